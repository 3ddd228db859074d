/*
 * Plays clips of one constant level, so that an expected sample is plain arithmetic on levels and
 * volumes. Each test opens a Headless game before it makes sources. With Mixer.HasDevice set, the
 * test stands in for the device: each Fill pulls the next buffer and so moves the clips on.
 * Without a device the game's frames move them on instead.
 */
namespace Vellomir.Tests.Engine.Audio;

public sealed class AudioSourceTests
{
    const int BufferFrames = 256;

    static AudioClip Level(float level, float seconds = 1) =>
        AudioClip.Generate($"level {level}", seconds, _ => level);

    static AudioSource Source(float volume = 1)
    {
        var source = SceneObject.Spawn("sound").Add<AudioSource>();
        source.Volume = volume;
        return source;
    }

    static float[] Fill()
    {
        var buffer = new float[BufferFrames * Mixer.Channels];
        Mixer.Fill(buffer);
        return buffer;
    }

    [Fact]
    public void The_mixer_adds_the_sources_at_their_volumes_and_clips_the_sum()
    {
        using var game = new Headless();
        Mixer.HasDevice = true;
        var music = Source(0.5f);
        music.Clip = Level(0.8f);
        music.Loop = true;
        music.Play();
        var knock = Source();
        knock.Clip = Level(0.3f);
        knock.Play();
        // 0.8 at volume 0.5 plus 0.3 at full volume gives 0.7.
        Assert.Equal(0.7f, Fill()[10], 4);

        var bell = Source();
        bell.Clip = Level(0.9f);
        bell.Play();
        // The sum is now 0.7 + 0.9 = 1.6, which is clipped to 1.
        Assert.Equal(1, Fill()[11]);

        music.Stop();
        Mixer.Volume = 0.5f;
        // Without the music, (0.3 + 0.9) × 0.5 = 0.6. Clipping before the mixer's volume was
        // applied would give 0.5.
        Assert.Equal(0.6f, Fill()[12], 4);
    }

    [Fact]
    public void A_clip_that_ends_leaves_the_mixer_and_a_looping_one_starts_over()
    {
        using var game = new Headless();
        Mixer.HasDevice = true;
        // One and a half buffers, 384 frames, so the clip runs out in the middle of the second
        // Fill.
        var shortClip = AudioClip.Generate("tick", BufferFrames * 1.5f / Mixer.SampleRate, _ => 0.5f);
        var once = Source();
        once.Clip = shortClip;
        once.Play();
        var looped = Source();
        looped.Clip = shortClip;
        looped.Loop = true;
        looped.Play();

        Fill();
        var second = Fill();
        Fill();
        game.Frames();

        // Both sources still sound at the start of the second buffer, 0.5 + 0.5; by its end only
        // the looped one is left.
        Assert.Equal(1, second[0], 4);
        Assert.Equal(0.5f, second[^1], 4);
        Assert.False(once.IsPlaying);
        Assert.True(looped.IsPlaying);
        Assert.Equal(0.5f, Fill()[0], 4);
    }

    [Fact]
    public void Without_a_device_a_clip_runs_its_length_in_real_time_silently()
    {
        using var game = new Headless();
        var source = Source();
        source.Clip = Level(0.5f, seconds: 0.5f);
        source.Play();
        var loop = Source();
        (loop.Clip, loop.Loop) = (Level(0.5f, seconds: 0.2f), true);
        loop.Play();
        // Game time stands still, so clips that still run out must be following real time.
        Clock.Speed = 0;

        // The half-second clip must outlast 20 frames and be over by 35, which holds for frames of
        // about 0.0143 to 0.025 seconds.
        game.Frames(20);
        Assert.True(source.IsPlaying);
        game.Frames(15);

        Assert.False(source.IsPlaying);
        Assert.True(loop.IsPlaying);
        Assert.Equal(new float[8], Fill()[..8]);
    }

    [Fact]
    public void Stopping_or_switching_off_a_source_ends_all_it_plays()
    {
        using var game = new Headless();
        Mixer.HasDevice = true;
        var source = Source();
        (source.Clip, source.Loop) = (Level(0.2f), true);
        source.Play();
        Assert.Equal(0.2f, Fill()[0], 4);

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Fill()[0]);

        source.Enabled = true;
        source.Play();
        source.Stop();
        Assert.Equal(0, Fill()[0]);
        Assert.Empty(game.Errors);
    }
}
