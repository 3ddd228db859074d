namespace Vellomir.Engine;

/// <summary>The kinds of component that the drawing asks an object about, so that it can skip the others.</summary>
[Flags]
enum DrawnKinds : byte
{
    None = 0,
    Graphic = 1,
    Canvas = 2,

    /// <summary>An alpha group or a clip, which change what the object's graphics inherit.</summary>
    Group = 4,
}
