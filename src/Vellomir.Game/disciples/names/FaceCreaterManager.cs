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

        /// <summary>
        /// The list of a part by its name, ignoring case, hyphens and underscores: "aHair" or "back-hair",
        /// "fHair" or "front-hair", and "mouth" for the mouth.
        /// </summary>
        public List<Sprite>? Part(string name) =>
            name.Replace("-", "").Replace("_", "").ToLowerInvariant() switch
            {
                "nose" => nose,
                "ahair" or "backhair" => aHair,
                "brow" => brow,
                "fhair" or "fronthair" => fHair,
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

    /// <summary>
    /// The portraits of beasts, each beside a word that the names of the beast it shows hold, the more
    /// particular words first.
    /// </summary>
    public List<(string Word, Sprite Picture)> beasts = [];

    /// <summary>A new random face of the given sex.</summary>
    public static FaceInfo CreatInfo(bool isman) => Kind(Instance!, isman).CreatInfo();

    /// <summary>The part set of the disciple's sex.</summary>
    public static EachKind GetEachKind(HeroEntity hero) => Kind(Instance!, hero.isman);

    /// <summary>
    /// The portrait of a beast: the first whose word his name holds, else one that his face settles, so
    /// that one beast keeps one portrait; null when there are no beast portraits.
    /// </summary>
    public static Sprite? GetBeast(HeroEntity hero)
    {
        var beasts = Instance!.beasts;
        if (beasts.Count == 0)
            return null;
        var name = hero.name;
        foreach (var (word, picture) in beasts)
            if (name.Contains(word, StringComparison.Ordinal))
                return picture;
        var face = hero.faceInfo;
        var pick = Math.Abs(face.fHair * 31 + face.eye * 7 + face.cloth) % beasts.Count;
        return beasts[pick].Picture;
    }

    /// <summary>
    /// Fills both part sets from the face art, replacing what they held. A picture goes by its name, any
    /// folders before and any extension after: "faces/man/eye-2", "faces/man/man-back-hair-2" and
    /// "man-back-hair-2" all go second into the man's back hair, each list ordered by that number. The
    /// chances of an ornament are left as they are.
    /// </summary>
    public void SetPartSets(IEnumerable<Sprite> pictures) =>
        SetPartSets(pictures.Select(static p => (p.Name, p)));

    /// <summary>The same, with each picture's name given beside it, as a bundle lists its assets.</summary>
    public void SetPartSets(IEnumerable<(string Name, Sprite Picture)> named)
    {
        List<(List<Sprite> Part, int Number, Sprite Picture)> found = [];
        foreach (var (name, picture) in named)
        {
            var segments = Path.ChangeExtension(name.Replace('\\', '/'), null).Split('/');
            var inFaces =
                segments.Length >= 3 && segments[^3].Equals(FacesFolder, StringComparison.OrdinalIgnoreCase);
            if (Place(inFaces ? segments[^2] : null, segments[^1]) is { } place)
                found.Add((place.Part, place.Number, picture));
            else if (inFaces)
                Log.Warning($"'{name}' is no face part: faces/man|woman/[man-|woman-]<part>-<n> is.");
        }
        foreach (var part in man.Parts().Concat(woman.Parts()))
            part.Clear();
        foreach (var (part, _, picture) in found.OrderBy(static f => f.Number))
            part.Add(picture);
    }

    /// <summary>The list and number that a picture's folder (when in the face art) and file name give.</summary>
    (List<Sprite> Part, int Number)? Place(string? folder, string stem)
    {
        var kind = Sex(folder);
        // The sex may lead the file name too; it must then agree with the folder.
        foreach (var (prefix, named) in new[] { (WomanFolder + "-", woman), (ManFolder + "-", man) })
            if (stem.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            {
                if (kind is not null && kind != named)
                    return null;
                (kind, stem) = (named, stem[prefix.Length..]);
                break;
            }
        var dash = stem.LastIndexOf('-');
        if (
            kind is null
            || dash <= 0
            || kind.Part(stem[..dash]) is not { } part
            || !int.TryParse(
                stem[(dash + 1)..],
                System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture,
                out var number
            )
        )
            return null;
        return (part, number);
    }

    EachKind? Sex(string? folder) =>
        folder?.ToLowerInvariant() switch
        {
            ManFolder => man,
            WomanFolder => woman,
            _ => null,
        };

    static EachKind Kind(FaceCreaterManager faces, bool isman) => isman ? faces.man : faces.woman;
}
