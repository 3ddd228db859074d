namespace Vellomir.Engine;

/// <summary>Where text or children sit across the width of their box.</summary>
public enum HorizontalAlign
{
    Left,
    Centre,
    Right,
}
