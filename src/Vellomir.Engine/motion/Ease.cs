namespace Vellomir.Engine;

/// <summary>How a tween's progress is shaped over its time.</summary>
public enum Ease
{
    /// <summary>Fast at first, gently to rest: what a tween does unless told otherwise.</summary>
    OutQuad,
    Linear,
    OutSine,
    InQuart,

    /// <summary>Past the end and back: a pop.</summary>
    OutBack,
}
