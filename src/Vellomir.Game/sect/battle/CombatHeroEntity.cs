/// <summary>The figure of one fighter on the battle board, with battle statistics that nothing reads yet.</summary>
public class CombatHeroEntity : Component
{
    /// <summary>How far in front of its node a figure stands.</summary>
    public static readonly Vector3 InFrontOfNode = new(0, 0, -1);

    public CombatFaceObj faceObj = null!;

    /// <summary>The figure's own column and row; placing it does not change them.</summary>
    public int x;
    public int y;

    public int groupid;

    /// <summary>The disciple shown.</summary>
    public HeroEntity? onwer;

    public int hp;
    public int att;
    public float attSpeed;
    public float bulletSpeed;
    public int def;
    public float dodge;
    public float hit;
    public float moveSpeed;
    public float cir;
    public float cirDam;
    public float resistance;

    /// <summary>The node the figure stands on.</summary>
    public CombatNode? currnode;

    /// <summary>Stands the disciple's figure on node (x, y), a step in front of it, wearing his face.</summary>
    /// <exception cref="KeyNotFoundException">The board has no such node.</exception>
    public void InitHero(HeroEntity onwer, int x, int y)
    {
        this.onwer = onwer;
        Log.Info(x + "/" + y);
        currnode = CombatManager.Instance!.dic[x][y];
        transform.Position = currnode.transform.Position + InFrontOfNode;
        faceObj.Init(onwer);
    }
}
