/// <summary>A special equipment kind that nothing creates; it carries only its weight tables.</summary>
[Serializable]
public class TheGodEntity : EquipEntity
{
    public static int[] effectWidgets = SpareEquipTables.effectWidgets;

    public static List<int[]> rareWidgets = SpareEquipTables.rareWidgets;

    public static List<int[]> effectRareWidgets = SpareEquipTables.effectRareWidgets;

    public TheGodEntity() { }

    public TheGodEntity(int value, int underpinCount, int effectValue) { }
}
