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

        /// <summary>A new random face from this set.</summary>
        public FaceInfo CreatInfo() => throw new NotImplementedException();
    }

    public EachKind woman = new();
    public EachKind man = new();

    /// <summary>A new random face of the given sex.</summary>
    public static FaceInfo CreatInfo(bool isman) => throw new NotImplementedException();

    /// <summary>The part set of the disciple's sex.</summary>
    public static EachKind GetEachKind(HeroEntity hero) => throw new NotImplementedException();
}
