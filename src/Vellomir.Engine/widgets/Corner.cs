namespace Vellomir.Engine;

/// <summary>The corner a grid fills from.</summary>
public enum Corner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
