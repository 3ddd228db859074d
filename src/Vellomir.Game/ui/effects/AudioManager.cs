/// <summary>
/// Plays sounds by name: the first entry of that name in its sets, on the first free player, or on a new one
/// when every player is busy.
/// </summary>
public class AudioManager : SingletonComponent<AudioManager>
{
    const string NotConfigured = "没有配置这个音效：";

    /// <summary>The players, in the order they were made.</summary>
    public List<AudionPlayElement> aps = [];

    string m_currBGM = "";

    /// <summary>Loudness of every sound, from 0 to 1.</summary>
    public float volume = 1;

    public List<AudionSettingConfig> audionSettingConfigs = [];

    /// <summary>The name last played as background music.</summary>
    public string currBGM => m_currBGM;

    /// <summary>The first player not busy; a new one when all are.</summary>
    public AudionPlayElement GetAudionPlayElementForPlay()
    {
        foreach (var player in aps)
            if (!player.isPlay)
                return player;
        var made = new AudionPlayElement();
        aps.Add(made);
        return made;
    }

    /// <summary>The first player that last played a clip of that name, busy or not.</summary>
    public AudionPlayElement? GetAudionPlayElementForName(string clipName)
    {
        foreach (var player in aps)
            if (player.clipName == clipName)
                return player;
        return null;
    }

    /// <summary>Forgets every player; their sources stay where they are.</summary>
    public void CloseAllAudio() => aps.Clear();

    public void AddAudionSettingConfig(AudionSettingConfig config)
    {
        if (!audionSettingConfigs.Exists(c => c.name == config.name))
            audionSettingConfigs.Add(config);
    }

    public void RemoveAudionSettingConfig(AudionSettingConfig config)
    {
        var index = audionSettingConfigs.FindIndex(c => c.name == config.name);
        if (index >= 0)
            audionSettingConfigs.RemoveAt(index);
    }

    /// <summary>The first entry of that name with a clip in any set; nothing, with a warning, when none.</summary>
    public AudionSettingConfig.AudionConfig? GetAudionConfig(string clipName)
    {
        foreach (var setting in audionSettingConfigs)
            if (setting.GetAudionConfig(clipName) is { } found)
                return found;
        LogManager.Instance.LogWarning(NotConfigured + clipName);
        return null;
    }

    public void SetVolume(float value)
    {
        volume = value;
        foreach (var player in aps)
            if (player.isPlay && player.source is { } source)
                source.Volume = value;
    }

    public AudionPlayElement PlayAudion(string clipName)
    {
        var player = GetAudionPlayElementForPlay();
        player.Play(GetAudionConfig(clipName));
        return player;
    }

    /// <summary>Plays a sound; when it overrides, on the player that last played that clip, stopped first.</summary>
    public AudionPlayElement PlayAudion(string clipName, bool isOverride)
    {
        AudionPlayElement player;
        if (isOverride && GetAudionPlayElementForName(clipName) is { } found)
        {
            found.StopClip();
            player = found;
        }
        else
            player = GetAudionPlayElementForPlay();
        player.Play(GetAudionConfig(clipName));
        return player;
    }

    public AudionPlayElement PlayBGM(string clipName)
    {
        m_currBGM = clipName;
        return PlayAudion(clipName);
    }

    public AudionPlayElement PlayBGMAudion(string clipName) => PlayAudion(clipName);

    public void StopAudion(string clipName) => GetAudionPlayElementForName(clipName)?.StopClip();

    public void StopBGM(string clipName) => GetAudionPlayElementForName(clipName)?.StopClip();

    public void StopBgm() => StopBGM(m_currBGM);

    /// <summary>Does nothing; kept for the sound switches that never came.</summary>
    public void StopAudion() { }

    /// <inheritdoc cref="StopAudion()"/>
    public void StopSound() { }

    /// <inheritdoc cref="StopAudion()"/>
    public void RecoverSound() { }

    /// <summary>Destroys every player's source and forgets the players and the sets.</summary>
    public override void Dispose()
    {
        foreach (var player in aps)
            player.DeleAudio();
        aps.Clear();
        audionSettingConfigs.Clear();
        base.Dispose();
    }
}
