/// <summary>The weight tables that the three equipment kinds nobody creates all carry, kept once.</summary>
static class SpareEquipTables
{
    public static readonly int[] effectWidgets = [5, 5, 2, 2, 2, 2, 2, 0, 2, 2, 2, 2, 2];

    public static readonly List<int[]> rareWidgets =
    [
        [78, 20, 2, 0, 0],
        [55, 40, 5, 0, 0],
        [8, 60, 30, 5, 0],
        [0, 30, 45, 20, 5],
        [0, 10, 45, 35, 10],
        [0, 0, 10, 60, 30],
    ];

    public static readonly List<int[]> effectRareWidgets =
    [
        [0, 98, 2, 0, 0, 0],
        [0, 80, 18, 2, 0, 0],
        [0, 59, 35, 5, 1, 0],
        [0, 34, 40, 20, 5, 1],
        [0, 25, 25, 30, 15, 5],
        [0, 10, 20, 40, 20, 10],
    ];
}
