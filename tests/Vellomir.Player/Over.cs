namespace Vellomir.Player;

/// <summary>What stands over the map, the topmost first.</summary>
public enum Over
{
    Nothing,
    Report,
    Dialog,
    LevelUp,
    Details,
    Rebirth,
    Store,
    Settings,

    /// <summary>A panel a tap on a card opened, such as a room's material limit.</summary>
    Panel,
}
