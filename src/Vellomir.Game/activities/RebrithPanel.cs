/// <summary>The rebirth offer to a disciple at the end of his life.</summary>
public class RebrithPanel : Entity
{
    /// <summary>The panel, once the screen has one.</summary>
    public static RebrithPanel? instance;

    /// <summary>Offers the disciple a rebirth.</summary>
    public void OpenPanel(HeroEntity hero) { }
}
