/// <summary>The battle board: a grid of square nodes laid out when the service is created.</summary>
/// <remarks>Nothing in the game starts a battle; the board and a figure on it are all there is.</remarks>
public class CombatManager : SingletonComponent<CombatManager>
{
    /// <summary>Columns and rows of the board.</summary>
    public int mx;
    public int my;

    /// <summary>The template of a node, copied plainly for each.</summary>
    public Template nodeObj = null!;

    /// <summary>The parent of the nodes.</summary>
    public Transform root = null!;

    /// <summary>The spacing of columns and of rows.</summary>
    public float width;
    public float height;

    /// <summary>The nodes by column, then by row; row 0 is the lowest.</summary>
    public Map<int, Map<int, CombatNode>> dic = null!;

    protected override void PreInit()
    {
        base.PreInit();
        dic = new();
        for (var x = 0; x < mx; x++)
        {
            dic[x] = new();
            for (var y = 0; y < my; y++)
            {
                var copy = UtilTools.Instantiate(nodeObj, root, true);
                copy.Active = true;
                var node = copy.Get<CombatNode>();
                (node.x, node.y) = (x, y);
                copy.transform.LocalPosition = new(width * x, height * y, 0);
                dic[x][y] = node;
            }
        }
    }
}
