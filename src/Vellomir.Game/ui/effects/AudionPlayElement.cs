/// <summary>One player of the sound manager: a sound source of its own, busy from a request until its clip ends.</summary>
public class AudionPlayElement
{
    const string SourceName = "ASC";
    const string PlayFailure = " 音效失败";

    public bool isPlay;
    public AudionSettingConfig.AudionConfig? clipConfig;
    public AudioSource? source;

    /// <summary>The name of the clip last played, which a request that overrides looks players up by.</summary>
    public string? clipName;

    public Action? callBackEnd;
    public Timer? timer;
    public Timer? delayTimer;

    /// <summary>Plays an entry, after its delay if it has one; nothing when there is no entry.</summary>
    public void Play(AudionSettingConfig.AudionConfig? config)
    {
        if (config is null)
            return;
        try
        {
            if (source is null)
            {
                var manager = AudioManager.Instance!;
                var item = SceneObject.Spawn(SourceName, manager.transform);
                source = item.Add<AudioSource>();
            }
            // Clips are held in memory whole, so there is nothing to load before playing.
            var clip = config.audionClip!;
            (clipName, clipConfig, isPlay) = (clip.Name, config, true);
            (source.Clip, source.Loop) = (clip, config.isLoop);
            if (config.delayTime > 0)
                delayTimer = TimerManager.Instance.AddTimer(
                    config.delayTime,
                    PlayAudion,
                    Timer.TimerType.GameTimeUpdate,
                    1
                );
            else
                PlayAudion();
        }
        catch (Exception error)
        {
            LogManager.Instance.LogError(error.ToString());
        }
    }

    /// <summary>Starts the source's clip and, unless it loops, the timer that ends it.</summary>
    public void PlayAudion()
    {
        if (source?.Clip is not { } clip)
            return;
        try
        {
            source.Volume = AudioManager.Instance!.volume;
            source.Play();
            if (clip.Seconds > 0 && !source.Loop)
                timer = TimerManager.Instance.AddTimer(
                    clip.Seconds,
                    AudionEnd,
                    Timer.TimerType.GameTimeUpdate,
                    1
                );
        }
        catch (Exception error)
        {
            LogManager.Instance.LogError(clipName + PlayFailure + error.StackTrace);
        }
    }

    /// <summary>Stops at once; the end callback is dropped without running.</summary>
    public void StopClip()
    {
        isPlay = false;
        if (source is null)
            return;
        source.Stop();
        RemoveTimers();
        callBackEnd = null;
    }

    /// <summary>The end of the clip: the player is free again and the end callback runs.</summary>
    public void AudionEnd()
    {
        isPlay = false;
        if (source is null)
            return;
        source.Stop();
        RemoveTimers();
        var ended = callBackEnd;
        callBackEnd = null;
        ended?.Invoke();
    }

    /// <summary>Sets the callback run at the end of the clip, in place of any.</summary>
    public void AddCallBack(Action callBack) => callBackEnd = callBack;

    public void DeleAudio()
    {
        if (source.Exists())
            source.sceneObject.Destroy();
    }

    void RemoveTimers()
    {
        TimerManager.Instance.RemoveTimer(timer);
        TimerManager.Instance.RemoveTimer(delayTimer);
        (timer, delayTimer) = (null, null);
    }
}
