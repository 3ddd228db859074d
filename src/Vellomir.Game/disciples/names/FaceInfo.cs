/// <summary>A disciple's face: the index of each of its nine parts in the part set of his sex.</summary>
[Serializable]
public class FaceInfo
{
    /// <summary>The ornament index of a face without one.</summary>
    public const int NoOrnament = -1;

    /// <summary>Never written or read; the part set follows the disciple's sex.</summary>
    public int sex;

    public int nose;
    public int aHair;
    public int brow;
    public int fHair;
    public int body;

    /// <summary>The ornament, or -1 for none.</summary>
    public int ornament;

    public int eye;
    public int cloth;
    public int mouse;
}
