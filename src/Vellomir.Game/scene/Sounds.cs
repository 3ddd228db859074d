namespace Vellomir.Scene;

/// <summary>
/// The game's sounds, made by its own synthesiser: a soft knock of wood for the buttons pressed often, a
/// plucked string for choosing, a small bell for the year, and the three sounds of the sound check.
/// </summary>
public static class Sounds
{
    public const string Wood = "wood";
    public const string String = "string";
    public const string Bell = "bell";

    const float WoodPitch = 620;
    const float StringPitch = 392;
    const float StringSeconds = 0.7f;
    const float BellPitch = 1046;
    const float BellSeconds = 1.1f;
    const float OccupyPitch = 480;
    const float UnlockPitch = 784;
    const float UnlockSeconds = 0.9f;
    const float BarPitch = 294;

    /// <summary>Below full loudness: the sounds answer a press, they do not announce it.</summary>
    const float Loudness = 0.6f;

    /// <summary>Puts the sound manager, with the game's set of sounds, on the scene's root.</summary>
    public static void Build(SceneObject root)
    {
        var manager = root.Add<AudioManager>();
        manager.volume = Loudness;
        manager.audionSettingConfigs.Add(
            new AudionSettingConfig
            {
                name = "game",
                configs =
                [
                    Entry(Synth.WoodBlock(Wood, WoodPitch), "按钮"),
                    Entry(Synth.Pluck(String, StringPitch, StringSeconds), "选择"),
                    Entry(Synth.Bell(Bell, BellPitch, BellSeconds), "下一年"),
                    Entry(Synth.WoodBlock(TestAudion.Occupy, OccupyPitch), "测试：占领"),
                    Entry(Synth.Bell(TestAudion.Unlock, UnlockPitch, UnlockSeconds), "测试：解锁"),
                    Entry(Synth.Pluck(TestAudion.Bar, BarPitch, StringSeconds), "测试：建造"),
                ],
            }
        );
    }

    /// <summary>Makes the button sound when clicked.</summary>
    public static T Sounding<T>(this T button, string sound)
        where T : Component
    {
        button.sceneObject.Add<ButtonAudioPlay>().audioName = sound;
        return button;
    }

    // Each entry is named as its clip is, so that a request that overrides finds the player it used.
    static AudionSettingConfig.AudionConfig Entry(AudioClip clip, string describe) =>
        new()
        {
            describe = describe,
            audionName = clip.Name,
            audionClip = clip,
        };
}
