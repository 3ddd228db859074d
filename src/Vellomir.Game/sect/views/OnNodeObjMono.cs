/// <summary>The view of one object on the grid.</summary>
public class OnNodeObjMono : Component
{
    /// <summary>The object shown.</summary>
    public OnNodeObjBasic onwer = null!;

    /// <summary>The active block of per-kind behaviour.</summary>
    public OnNodeEachUIInfo? curr;

    /// <summary>Shows an object.</summary>
    public void InitObj(OnNodeObjBasic obj) => throw new NotImplementedException();

    /// <summary>Shows the object's description again.</summary>
    public void RefreshDesText() => throw new NotImplementedException();
}
