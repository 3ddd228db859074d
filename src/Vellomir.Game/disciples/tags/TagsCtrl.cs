using ConfigTables;

/// <summary>The catalogue of trait tags by type and level, with its weighted draw.</summary>
public class TagsCtrl
{
    /// <summary>Type → level → rows of that type and level, in table order.</summary>
    public Dictionary<int, Dictionary<int, List<TagsConfig>>> tagsDic;

    /// <summary>Type → level → the sum of those rows' weights.</summary>
    public Dictionary<int, Dictionary<int, int>> tagsWigDic;

    public TagsCtrl()
    {
        tagsDic = [];
        tagsWigDic = [];
    }

    /// <summary>The catalogue of the running game.</summary>
    public static TagsCtrl instance => GameManager.Instance!.tagsCtrl;

    /// <summary>Files every row of the tag table, in table order; run once, when the tables are ready.</summary>
    public void InitCtrl()
    {
        foreach (var row in ConfigDataManager.Instance.GetConfigDataDictionary<TagsConfig>())
            File(row);
    }

    /// <summary>Files one row under its type and level, after the rows filed before it.</summary>
    public void File(TagsConfig row)
    {
        if (!tagsDic.TryGetValue(row.type, out var levels))
        {
            levels = [];
            tagsDic[row.type] = levels;
            tagsWigDic[row.type] = [];
        }
        var weights = tagsWigDic[row.type];
        if (!levels.TryGetValue(row.level, out var list))
        {
            list = [];
            levels[row.level] = list;
            weights[row.level] = 0;
        }
        list.Add(row);
        weights[row.level] += row.weight;
    }

    /// <summary>Whether the type has rows of that level.</summary>
    public bool HasLevel(int type, int level) =>
        tagsDic.TryGetValue(type, out var levels)
        && levels.TryGetValue(level, out var list)
        && list.Count > 0;

    /// <summary>
    /// One row drawn by weight, falling back to level 0 when the type lacks the level; an empty row, whose
    /// id 0 is the trait without effect, when nothing can be drawn.
    /// </summary>
    public TagsConfig GetRanomTagConfig(int type, int level)
    {
        // A type missing from the catalogue, or one without ordinary rows, cannot come from a complete
        // table; it draws nothing and yields the empty row.
        if (!tagsDic.TryGetValue(type, out var levels))
            return new TagsConfig();
        if (!levels.ContainsKey(level))
            level = 0;
        if (!levels.TryGetValue(level, out var rows))
            return new TagsConfig();
        var b = Dice.Between(0, tagsWigDic[type][level]);
        foreach (var row in rows)
        {
            if (b < row.weight)
                return row;
            b -= row.weight;
        }
        return new TagsConfig();
    }
}
