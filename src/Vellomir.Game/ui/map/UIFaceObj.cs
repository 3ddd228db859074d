/// <summary>A disciple's portrait: the nine picture layers of his face, taken from the part set of his sex.</summary>
public class UIFaceObj : Component
{
    /// <summary>The disciple shown.</summary>
    public HeroEntity? owner;

    public Image fHair = null!;
    public Image nose = null!;
    public Image aHair = null!;
    public Image brow = null!;
    public Image body = null!;
    public Image ornament = null!;
    public Image eye = null!;
    public Image cloth = null!;
    public Image mouse = null!;

    /// <summary>Shows a disciple's face; the ornament only when he has one.</summary>
    public void Init(HeroEntity owner)
    {
        this.owner = owner;
        var kind = FaceCreaterManager.GetEachKind(owner);
        var face = owner.faceInfo;
        Show(fHair, kind.fHair, face.fHair);
        Show(nose, kind.nose, face.nose);
        Show(aHair, kind.aHair, face.aHair);
        Show(brow, kind.brow, face.brow);
        Show(body, kind.body, face.body);
        Show(eye, kind.eye, face.eye);
        Show(cloth, kind.cloth, face.cloth);
        Show(mouse, kind.mouse, face.mouse);
        ornament.sceneObject.Active = face.ornament >= 0;
        if (face.ornament >= 0)
            Show(ornament, kind.ornament, face.ornament);
    }

    // A part set without that picture leaves the layer empty rather than failing the whole portrait.
    static void Show(Image layer, List<Sprite> pictures, int index) =>
        layer.Sprite = index >= 0 && index < pictures.Count ? pictures[index] : null;
}
