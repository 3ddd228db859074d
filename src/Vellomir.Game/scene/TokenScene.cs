namespace Vellomir.Scene;

/// <summary>
/// What the tokens and their rewards need in the game's scene: the shared picture lists, the face part
/// sets, the reward fly-in above the panels and the duel report's template.
/// </summary>
public static class TokenScene
{
    static readonly string[] ElementArt =
    [
        "wood",
        "fire",
        "water",
        "earth",
        "metal",
        "thunder",
        "ice",
        "wind",
    ];
    internal const int Bands = 6;

    /// <summary>The pill pictures in the order of the pill kinds, the dregs last.</summary>
    static readonly string[] PillArt = ["realm", "heal", "breakthrough", "longevity", "dregs"];

    /// <summary>
    /// The beast portraits and a word of the names of the beasts each shows; a red-scaled or netherworld
    /// serpent-dragon before the plain one, which also stands for any dragon.
    /// </summary>
    static readonly (string Art, string Word)[] BeastArt =
    [
        ("jiao-red", "赤鳞"),
        ("jiao-dark", "九幽"),
        ("jiao", "蛟"),
        ("jiao", "龙"),
        ("fox", "狐"),
        ("wolf", "狼"),
        ("tiger", "虎"),
        ("hou", "犼"),
        ("kun", "鲲"),
        ("taotie", "饕餮"),
    ];

    /// <summary>Puts the services on the scene's root and the flying icons on the top canvas.</summary>
    public static void Build(SceneObject root, Transform top)
    {
        Icons(root.Add<IconSpritesManager>());
        var faces = root.Add<FaceCreaterManager>();
        faces.SetPartSets(FacePictures());
        faces.beasts = [.. BeastArt.Select(static b => (b.Word, Art.Get("faces/beast/beast-" + b.Art)))];
        FlyIn.Build(top, root);
    }

    /// <summary>The lists of the shared pictures, from the icon art.</summary>
    public static void Icons(IconSpritesManager icons)
    {
        icons.elements = [.. ElementArt.Select(static e => Art.Get("icons/element-" + e))];
        icons.rareSlider = [.. Enumerable.Range(1, Bands).Select(static b => Art.Get($"icons/band-{b}"))];
        icons.rareLongSlider = [.. Enumerable.Range(0, Bands).Select(static b => Art.Get($"icons/look-{b}"))];
        icons.groupBtn = [Art.Get("ui/button-selected"), Art.Get("ui/button")];
        icons.rareGARSprite =
        [
            Art.Get("icons/slot-locked"),
            .. Enumerable.Range(1, Bands).Select(static r => Art.Get($"icons/slot-{r}")),
        ];
        icons.exlirSpites = [.. PillArt.Select(static p => Art.Get("icons/pill-" + p))];
    }

    /// <summary>Every face picture of both sexes, named as the art names them.</summary>
    public static IEnumerable<(string Name, Sprite Picture)> FacePictures()
    {
        foreach (var sex in (string[])["man", "woman"])
        foreach (var part in TokenLayout.FaceOrder)
            for (var n = 1; Find($"faces/{sex}/{sex}-{part}-{n}") is { } picture; n++)
                yield return ($"faces/{sex}/{sex}-{part}-{n}", picture);
    }

    static Sprite? Find(string name)
    {
        try
        {
            return Art.Get(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
