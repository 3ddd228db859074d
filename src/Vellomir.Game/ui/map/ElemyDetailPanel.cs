/// <summary>The detail panel of an opponent.</summary>
public class ElemyDetailPanel : Entity
{
    /// <summary>The panel, once the screen has one.</summary>
    public static ElemyDetailPanel? instance;

    /// <summary>Shows an opponent.</summary>
    public void OpenPanel(HeroEntity enemy) { }
}
