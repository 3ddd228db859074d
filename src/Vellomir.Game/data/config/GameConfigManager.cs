using System.Collections;

/// <summary>Reads the start-up switches file: whether the game is online, and the two server addresses.</summary>
/// <remarks>
/// Lines read key=value; an empty line or one that starts with "//" is a comment. Nothing in the game loads
/// the file; the reader waits for a caller.
/// </remarks>
public sealed class GameConfigManager : Singleton<GameConfigManager>
{
    const string FileName = "/GameConfig.text";
    const string CommentMark = "//";
    const string MissingFile = "文件不存在";
    const string Done = "完成";

    bool m_isOnline;
    string? m_logicServer;
    string? m_assetServer;

    public string gameConfigPath = UtilTools.CombineString([Folders.Package, FileName]);

    public bool isOnline
    {
        get => m_isOnline;
        set => m_isOnline = value;
    }

    public string? logicServer => m_logicServer;

    public string? assetServer => m_assetServer;

    /// <summary>Starts reading the file; <paramref name="callBack"/> runs when every line was read.</summary>
    public void LoadConfig(Action? callBack) => StaticUpdater.Instance.StartRoutine(Load(callBack));

    /// <summary>The reading routine, stepped once a frame.</summary>
    public IEnumerator Load(Action? callBack)
    {
        Log.Info(gameConfigPath);
        var reading = UtilTools.ReadTextInBackground(gameConfigPath);
        while (!reading.IsCompleted)
            yield return null;
        var (text, error) = reading.Result;
        if (error is not null)
        {
            Log.Error(UtilTools.CombineString([Folders.Package, MissingFile, gameConfigPath]));
            Log.Error(error);
            yield break;
        }
        try
        {
            foreach (var line in text!.Split('\n'))
                if (line.Length > 0 && !line.StartsWith(CommentMark, StringComparison.Ordinal))
                    Read(line.Replace("\r", "", StringComparison.Ordinal).Split('='));
        }
        catch (Exception failed) when (failed is FormatException or IndexOutOfRangeException)
        {
            // What the lines before set stays; the caller is not told the file was read.
            Log.Error(failed.ToString());
            yield break;
        }
        callBack?.Invoke();
        Log.Info(Done);
    }

    /// <summary>One line split at its '=': the key, then the value; further pieces are ignored.</summary>
    void Read(string[] pieces)
    {
        switch (pieces[0])
        {
            case nameof(isOnline):
                m_isOnline = bool.Parse(pieces[1]);
                break;
            case nameof(logicServer):
                m_logicServer = pieces[1];
                break;
            case nameof(assetServer):
                m_assetServer = pieces[1];
                break;
        }
    }
}
