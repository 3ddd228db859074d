/*
 * Runs the game's sound manager inside a headless ShellScene and checks which of its players are
 * busy as scene time passes. Sounds are started either by clicks on buttons or by direct calls of
 * PlayAudion, and the players in aps are then read back. A test creates its scene before it
 * touches Sound, because the manager is looked up through a static instance. Where exact lengths
 * matter, Configure puts entries made by Entry and Tone ahead of the game's own settings. Each
 * test ends by requiring that the scene gathered no errors.
 */
using Vellomir.Scene;
using Vellomir.Tests.Model;
using Vellomir.Tests.Ui.Shell;

namespace Vellomir.Tests.Ui.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// Looked up at each use rather than kept in a field, so a test does not hold on to a manager
    /// from an earlier scene.
    /// </summary>
    static AudioManager Sound => AudioManager.Instance!;

    /// <summary>
    /// A constant level of 0.1 is enough here: these tests look at how long a clip runs, not at how
    /// it sounds.
    /// </summary>
    static AudioClip Tone(string name, float seconds) => AudioClip.Generate(name, seconds, static _ => 0.1f);

    /// <summary>A set of its own on the game's sound manager, so that the lengths are known.</summary>
    static void Configure(params AudionSettingConfig.AudionConfig[] entries) =>
        Sound.audionSettingConfigs.Insert(
            0,
            new AudionSettingConfig { name = "test", configs = [.. entries] }
        );

    /// <summary>
    /// The clip takes the entry's own name, and the override test relies on that to find the player
    /// which last played it.
    /// </summary>
    static AudionSettingConfig.AudionConfig Entry(
        string name,
        float seconds,
        float delay = 0,
        bool loop = false
    ) =>
        new()
        {
            audionName = name,
            audionClip = Tone(name, seconds),
            delayTime = delay,
            isLoop = loop,
        };

    [Fact]
    public void The_buttons_of_the_game_sound_their_clips_until_the_clip_has_run_its_length()
    {
        using var game = new ShellScene();
        ModelFixture.NewGame();
        game.ShowHud();

        game.Click(ShellScene.ButtonNamed("设置"));
        // Single also fails when one click starts two sounds, so this checks the count as well as
        // the clip.
        var wood = Assert.Single(Sound.aps, static p => p.isPlay);
        Assert.Equal((true, Sounds.Wood), (wood.isPlay, wood.clipName));
        Assert.True(wood.source!.IsPlaying);
        game.Click(ShellScene.ButtonNamed("close"));
        // The wait is taken from the clip itself plus a tenth of a second, so the test still holds
        // if the clip's length is changed.
        game.Wait(Sound.aps[0].clipConfig!.audionClip!.Seconds + 0.1f);
        Assert.All(Sound.aps, static p => Assert.False(p.isPlay));

        game.Click(ShellScene.ButtonNamed(MainScreen.SealName));
        Assert.Contains(Sound.aps, static p => p.isPlay && p.clipName == Sounds.Bell);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Players_are_taken_while_busy_reused_when_free_and_an_override_restarts_its_own()
    {
        using var game = new ShellScene();
        Configure(Entry("knock", 0.5f));

        var first = Sound.PlayAudion("knock");
        // The first player is still busy with its half second, so the same name has to take a
        // second one.
        var second = Sound.PlayAudion("knock");
        Assert.NotSame(first, second);
        game.Wait(0.6f);
        Assert.False(first.isPlay || second.isPlay);
        // After 0.6 s both 0.5 s clips are over, and the search for a free player starts again
        // from the first.
        Assert.Same(first, Sound.PlayAudion("knock"));

        // Named as its clip is, the sound is found on the player that played it, and starts over there.
        game.Wait(0.3f);
        Assert.Same(first, Sound.PlayAudion("knock", true));
        Assert.Equal(2, Sound.aps.Count);
        // Without the restart the clip would have ended 0.5 s after its start, and 0.7 s have
        // passed by now. Counted from the restart only 0.4 s have, so it must still sound; the
        // next 0.2 s bring it to 0.6 s and past its end.
        game.Wait(0.4f);
        Assert.True(first.isPlay, "the restarted clip runs its whole length again");
        game.Wait(0.2f);
        Assert.False(first.isPlay);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_delayed_sound_waits_on_game_time_a_looping_one_keeps_its_player_and_an_unknown_one_plays_nothing()
    {
        using var game = new ShellScene();
        Configure(Entry("late", 0.2f, delay: 0.5f), Entry("hum", 0.2f, loop: true));

        var late = Sound.PlayAudion("late");
        // With the clock stopped, a whole second of waiting must not use up any of the 0.5 s
        // delay. The speed is static, so it is set back to 1 before the test goes on.
        Clock.Speed = 0;
        game.Wait(1);
        Assert.False(late.source!.IsPlaying);
        Clock.Speed = 1;
        // The clip sounds from 0.5 s to 0.7 s of game time, so 0.55 s lands inside it.
        game.Wait(0.55f);
        Assert.True(late.source.IsPlaying);

        var hum = Sound.PlayAudion("hum");
        // Two seconds are ten lengths of the 0.2 s clip, so a player that did not loop would be
        // free long before.
        game.Wait(2);
        Assert.True(hum.isPlay && hum.source!.IsPlaying);
        Assert.NotSame(hum, Sound.PlayAudion("late"));
        Sound.StopAudion("hum");
        Assert.False(hum.isPlay || hum.source.IsPlaying);

        // An unknown name still gives back a player rather than null, but one that is not in play,
        // and the miss is logged.
        var silent = Sound.PlayAudion("没有的声音");
        Assert.False(silent.isPlay);
        Assert.Contains(game.LogLines, static l => l.Message == "没有配置这个音效：没有的声音");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_button_of_the_sound_check_plays_its_sound_once_a_press()
    {
        using var game = new ShellScene();
        var canvas = SceneObject.Spawn("debug").Add<Canvas>();
        // The highest order a short can hold puts this canvas over the game's own, so that the
        // clicks reach the check.
        canvas.Order = short.MaxValue;
        // The check spans 540..740 across and 340..460 up the screen; its buttons stack from the top left.
        var check = new SceneObject("sound check").Sized(200, 120).Add<TestAudion>();
        check.transform.AttachTo(canvas.transform);
        // Counts the busy players of a clip instead of asking whether there is one, so a press
        // that sounds twice shows up as 2.
        int Playing(string name) => Sound.aps.Count(p => p.isPlay && p.clipName == name);
        (int, int, int) Sounding() =>
            (Playing(TestAudion.Occupy), Playing(TestAudion.Unlock), Playing(TestAudion.Bar));
        // The immediate-mode GUI runs when it is drawn, as every frame of the window draws it.
        void Passes(int count)
        {
            for (var pass = 0; pass < count; pass++)
                game.Capture(Path.Combine(game.DataFolder, "check.png"));
        }
        Passes(1);

        // The three clicks share x = 560, 20 in from the left edge, and step down by 33 from y =
        // 446, which is 14 below the top edge at 460.
        game.Click(new Vector2(560, 446));
        // Several passes follow one press: if the press were answered on each pass, the count
        // would be 5 and not 1.
        Passes(5);
        Assert.Equal((1, 0, 0), Sounding());

        game.Click(new Vector2(560, 413));
        Passes(5);
        game.Click(new Vector2(560, 380));
        Passes(1);
        Assert.Equal((1, 1, 1), Sounding());

        // Beside the buttons nothing plays.
        game.Click(new Vector2(700, 446));
        Passes(2);
        Assert.Equal((1, 1, 1), Sounding());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_games_own_sounds_are_short_soft_and_start_and_end_in_silence()
    {
        using var game = new ShellScene();
        var names = new[]
        {
            Sounds.Wood,
            Sounds.String,
            Sounds.Bell,
            TestAudion.Occupy,
            TestAudion.Unlock,
            TestAudion.Bar,
        };
        foreach (var name in names)
        {
            // Configure is not called in this test, so the clips measured are those the game
            // itself sets up.
            var clip = Sound.GetAudionConfig(name)!.audionClip!;
            var samples = clip.Samples;
            var peak = 0f;
            foreach (var s in samples)
                peak = MathF.Max(peak, MathF.Abs(s));
            Assert.InRange(clip.Seconds, 0.1f, 1.5f);
            // The lower bound fails a clip that is silent throughout, the upper one a clip that is
            // too loud. The peak is taken from absolute values, so swings below zero count too.
            Assert.InRange(peak, 0.05f, 0.6f);
            // A jump from or to silence would click: the first and last samples are all but silent.
            Assert.True(
                MathF.Abs(samples[0]) < 0.01f && MathF.Abs(samples[1]) < 0.01f,
                $"{name} starts with a click"
            );
            Assert.True(
                MathF.Abs(samples[^1]) < 0.01f && MathF.Abs(samples[^2]) < 0.01f,
                $"{name} ends with a click"
            );
        }
        Assert.Empty(game.Errors);
    }
}
