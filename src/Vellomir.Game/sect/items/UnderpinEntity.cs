/// <summary>An underpinning equipment kind that nothing creates; it carries only its weight tables.</summary>
[Serializable]
public class UnderpinEntity : EquipEntity
{
    public static int[] effectWidgets = SpareEquipTables.effectWidgets;

    public static List<int[]> rareWidgets = SpareEquipTables.rareWidgets;

    public static List<int[]> effectRareWidgets = SpareEquipTables.effectRareWidgets;

    public UnderpinEntity() { }

    public UnderpinEntity(int value, int underpinCount, int effectValue) { }
}
