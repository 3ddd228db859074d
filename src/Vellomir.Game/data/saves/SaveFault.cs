namespace Utility;

/// <summary>Why a save file was refused.</summary>
public enum SaveFault
{
    /// <summary>Not a save of this game at all.</summary>
    Foreign,

    /// <summary>Written by a later version of the game, whose form this one cannot know.</summary>
    Newer,

    /// <summary>Cut short, or longer than it says.</summary>
    Truncated,

    /// <summary>Its content no longer matches its checksum.</summary>
    Altered,

    /// <summary>Whole and unchanged, but its game cannot be rebuilt.</summary>
    Unreadable,
}
