namespace Vellomir.Engine;

/// <summary>Where text or children sit across the height of their box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
