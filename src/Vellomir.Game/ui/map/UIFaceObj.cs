/// <summary>A portrait: nine pictures on one grid, stacked back to front, chosen by the disciple's face.</summary>
public class UIFaceObj : Component
{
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

    /// <summary>Shows the disciple's face from the part set of his sex, or a beast's portrait for a beast.</summary>
    public void Init(HeroEntity owner)
    {
        this.owner = owner;
        if (owner.speciesType == SpeciesType.animal && FaceCreaterManager.GetBeast(owner) is { } beast)
        {
            ShowBeast(beast);
            return;
        }
        ShowLayers(true);
        var kind = FaceCreaterManager.GetEachKind(owner);
        var face = owner.faceInfo;
        Set(fHair, kind.fHair, face.fHair);
        Set(nose, kind.nose, face.nose);
        Set(aHair, kind.aHair, face.aHair);
        Set(brow, kind.brow, face.brow);
        Set(body, kind.body, face.body);
        Set(eye, kind.eye, face.eye);
        Set(cloth, kind.cloth, face.cloth);
        Set(mouse, kind.mouse, face.mouse);
        ornament.sceneObject.Active = face.ornament >= 0;
        if (face.ornament >= 0)
            Set(ornament, kind.ornament, face.ornament);
    }

    // The beast's portrait takes the whole grid, in the body's place, and the human layers are hidden.
    void ShowBeast(Sprite beast)
    {
        ShowLayers(false);
        body.Sprite = beast;
        ornament.sceneObject.Active = false;
    }

    void ShowLayers(bool human)
    {
        foreach (var layer in (Image[])[fHair, nose, aHair, brow, eye, cloth, mouse])
            layer.sceneObject.Active = human;
    }

    // A face saved with a larger part set than the one loaded shows that layer empty rather than failing.
    static void Set(Image layer, List<Sprite> pictures, int index) =>
        layer.Sprite = index >= 0 && index < pictures.Count ? pictures[index] : null;
}
