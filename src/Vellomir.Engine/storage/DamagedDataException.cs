namespace Vellomir.Engine;

/// <summary>Stored data that cannot be read back: cut short, changed, or written for another root.</summary>
public sealed class DamagedDataException(string message, Exception? cause = null) : Exception(message, cause);
