namespace Vellomir.Engine;

public enum CanvasSpace
{
    /// <summary>Over everything, in screen points.</summary>
    Screen,

    /// <summary>In the world, seen through the main camera.</summary>
    World,
}
