/// <summary>The branch of grid objects for buildings.</summary>
[Serializable]
public abstract class BuildBasic : OnNodeObjBasic
{
    /// <summary>The building's level; always 1.</summary>
    public int level = 1;
}
