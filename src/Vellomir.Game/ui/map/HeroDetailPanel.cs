/// <summary>The disciple detail panel, opened with a disciple.</summary>
public class HeroDetailPanel : Entity
{
    /// <summary>Opens the panel on a disciple; until the panel is built there is nothing to open.</summary>
    public static void OpenPanel(HeroEntity hero) { }
}
