/// <summary>
/// The token's two dresses: a disciple's, in the sect's gold, and an opponent's, in the enemy's red, so that a
/// fight's figure is never taken at a glance for one of the sect's own.
/// </summary>
public class TokenDress : Component
{
    /// <summary>One dress: the portrait's ring, the realm badge's ground and edge, and the long bar's groove and looks.</summary>
    public sealed record Look(
        Sprite? Ring,
        Color BadgeGround,
        Color BadgeEdge,
        Sprite? Groove,
        List<Sprite>? BarLooks
    );

    public Image ring = null!;
    public Image badge = null!;
    public Image groove = null!;
    public HeroLongSliderObjMono bar = null!;

    public Look disciple = null!;
    public Look opponent = null!;

    /// <summary>Whether the token wears the opponent's dress.</summary>
    public bool asOpponent { get; private set; }

    /// <summary>Dresses the token as an opponent, or as a disciple again.</summary>
    public void Wear(bool opponent)
    {
        asOpponent = opponent;
        var look = opponent ? this.opponent : disciple;
        ring.Sprite = look.Ring;
        (badge.Color, badge.Outline) = (look.BadgeGround, look.BadgeEdge);
        groove.Sprite = look.Groove;
        bar.looks = look.BarLooks;
    }
}
