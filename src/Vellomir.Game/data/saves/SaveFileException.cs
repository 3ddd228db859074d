namespace Utility;

/// <summary>A save file that cannot be loaded; the message is meant for the player.</summary>
public sealed class SaveFileException(SaveFault fault, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public SaveFault Fault { get; } = fault;
}
