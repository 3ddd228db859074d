namespace Utility;

/// <summary>A console writer behind one switch.</summary>
public static class SimpleDebug
{
    public static bool isEnable = true;

    static SimpleDebug() => App.OnReset(() => isEnable = true);

    public static void Log(string msg)
    {
        if (isEnable)
            Vellomir.Engine.Log.Info(msg);
    }

    /// <summary>Writes the message alone; the data is not written.</summary>
    public static void Log(string msg, object? data) => Log(msg);
}
