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

    /// <summary>Files every row of the tag table.</summary>
    public void InitCtrl() => throw new NotImplementedException();

    /// <summary>One row drawn by weight; an empty row when nothing can be drawn.</summary>
    public TagsConfig GetRanomTagConfig(int type, int level) => throw new NotImplementedException();
}
