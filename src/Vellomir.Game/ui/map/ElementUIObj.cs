/// <summary>One element icon, with a turning star when it is the disciple's best element.</summary>
public class ElementUIObj : PoolComponentBasic
{
    const float TurnSeconds = 5;
    const float FullTurn = -360;

    public Transform star = null!;
    public Image image = null!;

    public void Init(ElementType type, bool isbest)
    {
        star.sceneObject.Active = isbest;
        image.Sprite = IconSpritesManager.Instance!.Element(type);
    }

    // One full turn every five seconds at an even pace, for as long as the icon lives.
    protected override void OnStarted() => star.RotateTo(FullTurn, TurnSeconds).Eased(Ease.Linear).Repeat();
}
