using ConfigTables;

/// <summary>The summary of a sect level-up; the yearly turn waits while it is open.</summary>
public class GroupLevelUpPanel : Entity
{
    public void OpenPanel(
        GroupLevelConfig oldconfig,
        GroupLevelConfig currconfig,
        List<OnNodeObjBasic> builds,
        OnNodeObjBasic? outPlace
    ) => throw new NotImplementedException();
}
