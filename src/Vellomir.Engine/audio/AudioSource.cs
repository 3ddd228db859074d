namespace Vellomir.Engine;

/// <summary>
/// Plays its clip through the mixer, looping if asked. With no audio device the clip still runs its length
/// in real time, silently, so that <see cref="IsPlaying"/> means the same either way. Switching it off stops
/// what it plays.
/// </summary>
public sealed class AudioSource : Component
{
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

    /// <summary>Whether its own clip is sounding.</summary>
    public bool IsPlaying => main is { IsDone: false };

    /// <summary>Plays its clip from the start, stopping it if it was already playing; without a clip, nothing.</summary>
    public void Play()
    {
        main?.Stop();
        main = Clip is null || !IsRunning ? null : Start(Clip, Loop, Loudness);
    }

    public void Stop()
    {
        main?.Stop();
        main = null;
    }

    protected internal override void OnFrame()
    {
        if (!Mixer.HasDevice)
        {
            var frames = (int)MathF.Round(Clock.RealFrameSeconds * Mixer.SampleRate);
            main?.Skip(frames);
        }
    }

    protected override void OnDisabled() => Stop();

    float Loudness() => volume;

    ClipVoice Start(AudioClip clip, bool loops, Func<float> loudness)
    {
        var voice = new ClipVoice(clip, loops, loudness);
        if (Mixer.HasDevice)
            Mixer.Play(voice);
        return voice;
    }
}
