/// <summary>The two sets of face pictures, one per sex, and the random draw of a face.</summary>
public class FaceCreaterManager : SingletonComponent<FaceCreaterManager>
{
    /// <summary>The face pictures of one sex, one list per part.</summary>
    [Serializable]
    public class EachKind
    {
        /// <summary>The chance that a new face gets an ornament.</summary>
        public float ornamentPro;

        public List<Sprite> nose = [];
        public List<Sprite> aHair = [];
        public List<Sprite> brow = [];
        public List<Sprite> fHair = [];
        public List<Sprite> body = [];
        public List<Sprite> ornament = [];
        public List<Sprite> eye = [];
        public List<Sprite> cloth = [];
        public List<Sprite> mouse = [];

        /// <summary>A new random face from this set: one index per part, the ornament only by its chance.</summary>
        public FaceInfo CreatInfo()
        {
            var info = new FaceInfo
            {
                nose = Index(nose),
                aHair = Index(aHair),
                brow = Index(brow),
                fHair = Index(fHair),
                body = Index(body),
            };
            info.ornament = Dice.Unit() < ornamentPro ? Index(ornament) : FaceInfo.NoOrnament;
            info.eye = Index(eye);
            info.cloth = Index(cloth);
            info.mouse = Index(mouse);
            return info;
        }

        /// <summary>The list of a part by its name, ignoring case; "mouth" is the mouth too.</summary>
        public List<Sprite>? Part(string name) =>
            name.ToLowerInvariant() switch
            {
                "nose" => nose,
                "ahair" => aHair,
                "brow" => brow,
                "fhair" => fHair,
                "body" => body,
                "ornament" => ornament,
                "eye" => eye,
                "cloth" => cloth,
                "mouse" or "mouth" => mouse,
                _ => null,
            };

        /// <summary>The nine lists, in the order of the draw's parts.</summary>
        public IEnumerable<List<Sprite>> Parts() =>
            [nose, aHair, brow, fHair, body, ornament, eye, cloth, mouse];

        static int Index(List<Sprite> pictures) => Dice.Between(0, pictures.Count);
    }

    const string FacesFolder = "faces";
    const string ManFolder = "man";
    const string WomanFolder = "woman";

    public EachKind woman = new();
    public EachKind man = new();

    /// <summary>A new random face of the given sex.</summary>
    public static FaceInfo CreatInfo(bool isman) => Kind(Instance!, isman).CreatInfo();

    /// <summary>The part set of the disciple's sex.</summary>
    public static EachKind GetEachKind(HeroEntity hero) => Kind(Instance!, hero.isman);

    /// <summary>
    /// Fills both part sets from the face art, replacing what they held: a picture named
    /// "faces/man/eye-2" (any folders before, any extension after) goes into the man's eye list, the lists
    /// ordered by that number. The chances of an ornament are left as they are.
    /// </summary>
    public void SetPartSets(IEnumerable<Sprite> pictures) =>
        SetPartSets(pictures.Select(static p => (p.Name, p)));

    /// <summary>The same, with each picture's name given beside it, as a bundle lists its assets.</summary>
    public void SetPartSets(IEnumerable<(string Name, Sprite Picture)> named)
    {
        List<(EachKind Kind, List<Sprite> Part, int Number, Sprite Picture)> found = [];
        foreach (var (name, picture) in named)
        {
            if (Parse(name) is { } place)
                found.Add((place.Kind, place.Part, place.Number, picture));
            else if (name.Contains(FacesFolder + "/", StringComparison.OrdinalIgnoreCase))
                Log.Warning($"'{name}' is no face part: its name should read faces/man|woman/<part>-<n>.");
        }
        foreach (var part in man.Parts().Concat(woman.Parts()))
            part.Clear();
        foreach (var (_, part, _, picture) in found.OrderBy(static f => f.Number))
            part.Add(picture);
    }

    (EachKind Kind, List<Sprite> Part, int Number)? Parse(string name)
    {
        var segments = Path.ChangeExtension(name.Replace('\\', '/'), null).Split('/');
        if (segments.Length < 3 || !segments[^3].Equals(FacesFolder, StringComparison.OrdinalIgnoreCase))
            return null;
        var kind = segments[^2].ToLowerInvariant() switch
        {
            ManFolder => man,
            WomanFolder => woman,
            _ => null,
        };
        var dash = segments[^1].LastIndexOf('-');
        if (kind is null || dash <= 0)
            return null;
        if (
            kind.Part(segments[^1][..dash]) is not { } part
            || !int.TryParse(
                segments[^1][(dash + 1)..],
                System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture,
                out var number
            )
        )
            return null;
        return (kind, part, number);
    }

    static EachKind Kind(FaceCreaterManager faces, bool isman) => isman ? faces.man : faces.woman;
}
