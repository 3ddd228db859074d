namespace Vellomir.Engine;

/// <summary>One playing of a clip, which the mixer's thread reads on and the game's thread may stop.</summary>
sealed class ClipVoice(AudioClip clip, bool loops, Func<float> loudness) : IVoice
{
    int frame;
    volatile bool stopped;

    public AudioClip Clip => clip;

    public bool IsDone => stopped;

    public void Stop() => stopped = true;

    public bool MixInto(Span<float> stereo)
    {
        if (stopped)
            return false;
        var source = clip.Samples;
        var gain = loudness();
        var frames = stereo.Length / Mixer.Channels;
        for (var i = 0; i < frames; i++)
        {
            if (frame >= clip.Frames)
            {
                if (!loops || clip.Frames == 0)
                {
                    stopped = true;
                    return false;
                }
                frame = 0;
            }
            stereo[i * Mixer.Channels] += source[frame * Mixer.Channels] * gain;
            stereo[i * Mixer.Channels + 1] += source[frame * Mixer.Channels + 1] * gain;
            frame++;
        }
        return true;
    }

    /// <summary>Moves on without sound, as the clock would with no device to hear it.</summary>
    public void Skip(int frames)
    {
        if (stopped)
            return;
        if (clip.Frames == 0)
            stopped = true;
        else if (loops)
            frame = (int)((frame + (long)frames) % clip.Frames);
        else if ((frame += frames) >= clip.Frames)
            stopped = true;
    }
}
