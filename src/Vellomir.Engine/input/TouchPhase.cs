namespace Vellomir.Engine;

/// <summary>Where touch 0 is in its life during the running frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
