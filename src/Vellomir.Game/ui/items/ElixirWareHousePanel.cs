/// <summary>The pill library: the sect's pill stacks, strongest first, each tile opening its stack's popup.</summary>
public class ElixirWareHousePanel : Entity
{
    /// <summary>The container that receives the tiles.</summary>
    public Transform grid = null!;

    /// <summary>The tile template; its name keys the tile pool.</summary>
    public Template elixirUIobj = null!;

    /// <summary>What the empty library says.</summary>
    public const string NoneStoredText = "仓库中还没有丹药";

    /// <summary>The words over the empty list, when no stack holds a pill.</summary>
    public Label? emptyText;

    /// <summary>The pill library of the running game, once the screen has one.</summary>
    public static ElixirWareHousePanel? instance => PanelManager.Instance?.elixirWareHousePanel;

    /// <summary>Whether the library is up.</summary>
    public bool IsOpen => cachedSceneObject.Active;

    /// <summary>Shows the stacks that hold pills, by realm level and then rarity, highest first.</summary>
    public void OpenPanel()
    {
        cachedSceneObject.Active = true;
        List();
    }

    /// <summary>Lists the stacks on tiles, whether the library is up or not.</summary>
    public void List()
    {
        var pool = ObjectPoolManager.Instance;
        pool.DormantPool(elixirUIobj.Name);
        var stacks = MainWarehouse
            .instance.elixirMap.Select(static pair => pair.Value)
            .Where(static stack => stack.count > 0)
            .OrderByDescending(static stack => stack.level)
            .ThenByDescending(static stack => stack.rare)
            .ToList();
        var children = grid.Children;
        for (var i = 0; i < stacks.Count; i++)
        {
            if (pool.Acquire(elixirUIobj, grid) is not ElixirUIObj tile)
                continue;
            if (i >= children.Count || children[i] != tile.transform)
                tile.transform.AttachTo(grid);
            tile.InitObj(stacks[i]);
        }
        if (emptyText is { } words)
            words.Text = stacks.Count > 0 ? "" : NoneStoredText;
    }

    public void ClosePanel() => cachedSceneObject.Active = false;

    /// <summary>A disciple ate from the warehouse in his year: an open library lists afresh.</summary>
    public void HeroAutoElixir(object[]? payload)
    {
        if (IsOpen)
            OpenPanel();
    }

    protected override void PreInit() =>
        EventManager.Instance.AddEventListener(EventID.HeroAutoElixir, HeroAutoElixir);
}
