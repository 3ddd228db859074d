namespace Utility;

/// <summary>How a panel opened through the panel framework shows itself.</summary>
public enum PanelOpenType
{
    /// <summary>Stacked on top and shown.</summary>
    PopUp = 0,

    /// <summary>Stacked on top but left as it was, shown or not.</summary>
    OpenInvisible = 1,
    Count = 2,
    Invalid = 3,
}
