/// <summary>The view of one object on the grid.</summary>
public class OnNodeObjMono : Component
{
    /// <summary>The object shown.</summary>
    public OnNodeObjBasic onwer = null!;

    /// <summary>The active block of per-kind behaviour.</summary>
    public OnNodeEachUIInfo? curr;

    /// <summary>The block of a realm-gate boss.</summary>
    public BossCombatEvent_Info BossCombatEvent_Info = new();

    /// <summary>The block of a monster or demonic cultivator.</summary>
    public CombatEvent_Info combatEvent_Info = new();

    /// <summary>The block of a fortune.</summary>
    public LuckEvent_Info luckEvent_Info = new();

    /// <summary>The block of a spirit-stone heap.</summary>
    public ADGoldEvent_Info ADGoldEvent_Info = new();

    /// <summary>Shows an object.</summary>
    public void InitObj(OnNodeObjBasic obj) => throw new NotImplementedException();

    /// <summary>Shows the object's description again.</summary>
    public void RefreshDesText() => throw new NotImplementedException();
}
