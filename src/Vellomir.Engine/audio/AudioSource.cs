namespace Vellomir.Engine;

/// <summary>
/// Plays clips through the mixer: one clip of its own that may loop, and any number of sounds on top. With
/// no audio device, what it plays still runs its length in real time, silently, so that
/// <see cref="IsPlaying"/> means the same either way. Switching it off stops everything it plays.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<ClipVoice> voices = [];
    ClipVoice? main;
    float volume = 1;

    public AudioClip? Clip { get; set; }

    /// <summary>Loudness from 0 to 1, heard at once, even by sounds that are playing.</summary>
    public float Volume
    {
        get => volume;
        set => volume = Maths.Saturate(value);
    }

    /// <summary>Whether <see cref="Play"/> starts the clip over at its end; read when it starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether its own clip is sounding.</summary>
    public bool IsPlaying => main is { IsDone: false };

    /// <summary>Plays its clip from the start, stopping it if it was already playing; without a clip, nothing.</summary>
    public void Play()
    {
        main?.Stop();
        main = Clip is null || !IsRunning ? null : Start(Clip, Loop, () => Loudness(1));
    }

    /// <summary>Plays a clip once over whatever is sounding, at a share of the source's volume.</summary>
    public void PlayOneShot(AudioClip clip, float share = 1)
    {
        if (IsRunning)
            Start(clip, false, () => Loudness(share));
    }

    /// <summary>Stops its own clip and every sound it started.</summary>
    public void Stop()
    {
        foreach (var voice in voices)
            voice.Stop();
        voices.Clear();
        main = null;
    }

    protected internal override void OnFrame()
    {
        if (!Mixer.HasDevice)
        {
            var frames = (int)MathF.Round(Clock.RealFrameSeconds * Mixer.SampleRate);
            foreach (var voice in voices)
                voice.Skip(frames);
        }
        voices.RemoveAll(static voice => voice.IsDone);
    }

    protected override void OnDisabled() => Stop();

    float Loudness(float share) => Mute ? 0 : volume * share;

    ClipVoice Start(AudioClip clip, bool loops, Func<float> loudness)
    {
        var voice = new ClipVoice(clip, loops, loudness);
        voices.Add(voice);
        if (Mixer.HasDevice)
            Mixer.Play(voice);
        return voice;
    }
}
