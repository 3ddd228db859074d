/// <summary>The views of the sect grid: cells, group tags, objects and disciple tokens.</summary>
public class NodeGroupManager : SingletonComponent<NodeGroupManager>
{
    /// <summary>Cells per row in every node group.</summary>
    public const int MAXX = 4;

    /// <summary>The object view of each occupied cell.</summary>
    public Dictionary<Int3, OnNodeObjMono> onNodeDic = [];

    /// <summary>The token of each disciple of the sect.</summary>
    public Dictionary<HeroEntity, HeroObjMono> herosDic = [];

    /// <summary>The template of a disciple token.</summary>
    public Template heroObj = null!;

    /// <summary>The parent of the disciple tokens.</summary>
    public Transform heroParent = null!;

    /// <summary>The total height of the laid-out grid.</summary>
    public float curry;

    /// <summary>The height of one row.</summary>
    public float height;

    /// <summary>A new map from cell to the token of every disciple standing on the grid.</summary>
    public Dictionary<Int3, HeroObjMono> heroMonoDic => throw new NotImplementedException();

    /// <summary>Binds the grid and the sect and builds every view.</summary>
    public void InitManager(NodeGroupBasic save, PowerGroupEntity powerGroup) =>
        throw new NotImplementedException();

    public NodeBaiscMono? GetNodeMono(int x, int y, int z) => throw new NotImplementedException();

    public NodeBaiscMono? GetNodeMono(Int3 point) => throw new NotImplementedException();

    public void AddHeroObj(HeroEntity heroEntity, bool showAnimation) => throw new NotImplementedException();

    public void RefreshHeroShowInfo(int typeid, HeroObjMono? one) => throw new NotImplementedException();

    public void ShowHerosPercentage(ShowPercentageAction action) => throw new NotImplementedException();

    public void HideHerosPercentage() => throw new NotImplementedException();

    public void RefreshHeroObjs() => throw new NotImplementedException();
}
