namespace Vellomir.Scene;

/// <summary>
/// Hands the services that draw from picture lists their pictures once the game's scene is up: the face parts
/// of both sexes and the rarity frames. A list that something filled already is left alone.
/// </summary>
public sealed class PictureSets : Component
{
    /// <summary>The chance that a new face wears an ornament, by sex.</summary>
    public const float ManOrnamentChance = 0.5f;
    public const float WomanOrnamentChance = 0.6f;

    const string FaceFolder = "faces";

    static readonly string[] Sexes = ["man", "woman"];

    static readonly string[] Parts =
    [
        "back-hair",
        "body",
        "brow",
        "cloth",
        "eye",
        "front-hair",
        "mouth",
        "nose",
        "ornament",
    ];

    /// <summary>The frame of a locked slot first, then rarity 1 to 6.</summary>
    static readonly string[] RarityFrames =
    [
        "icons/slot-locked",
        "icons/slot-1",
        "icons/slot-2",
        "icons/slot-3",
        "icons/slot-4",
        "icons/slot-5",
        "icons/slot-6",
    ];

    // Once the scene is the loaded one, so that the services are found in it or made in it.
    protected override void OnStarted() => Give();

    /// <summary>
    /// Gives both services their pictures, unless they hold some already, and the faces their chances of an
    /// ornament, unless something set one: the scene's face service comes with its pictures but no chances.
    /// </summary>
    public static void Give()
    {
        var faces = FaceCreaterManager.Instance!;
        if (faces.man.Parts().Concat(faces.woman.Parts()).All(static p => p.Count == 0))
            faces.SetPartSets(FacePictures());
        if (faces.man.ornamentPro == 0 && faces.woman.ornamentPro == 0)
            (faces.man.ornamentPro, faces.woman.ornamentPro) = (ManOrnamentChance, WomanOrnamentChance);
        var icons = IconSpritesManager.Instance!;
        if (icons.rareGARSprite.Count == 0)
            icons.rareGARSprite.AddRange(RarityFrames.Select(Art.Get));
    }

    /// <summary>Every face picture, numbered from 1 up to the first number the art lacks.</summary>
    static IEnumerable<(string, Sprite)> FacePictures()
    {
        foreach (var sex in Sexes)
        foreach (var part in Parts)
            for (var number = 1; ; number++)
            {
                var name = $"{FaceFolder}/{sex}/{sex}-{part}-{number}";
                Sprite picture;
                try
                {
                    picture = Art.Get(name);
                }
                catch (FileNotFoundException)
                {
                    break;
                }
                yield return (name, picture);
            }
    }
}
