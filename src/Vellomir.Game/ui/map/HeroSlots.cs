/// <summary>What the item slots of a disciple share: who may act on them, and how the detail panel redraws.</summary>
public static class HeroSlots
{
    /// <summary>Whether the disciple is one of the sect's, not an opponent or a candidate.</summary>
    public static bool InSect(HeroEntity hero) => SaveCtrl.Instance.data?.group?.heros.Contains(hero) == true;

    /// <summary>The continuation the slots hand to the item panels: the detail panel redraws as a whole.</summary>
    public static void RefreshDetail() => HeroDetailPanel.instance?.Refresh();
}
