namespace Utility;

/// <summary>What becomes of a panel the panel framework hides.</summary>
public enum PanelHideType
{
    /// <summary>Kept for the next opening.</summary>
    Hide = 0,

    /// <summary>Destroyed at the end of the frame.</summary>
    Destroy = 1,

    /// <summary>Kept for a while, then destroyed unless opened again.</summary>
    DelayDestroy = 2,
}
