/// <summary>The view block of an old storehouse building: the warehouse's stock of its kind, level by level.</summary>
public class Build6_Info : OnNodeBuildInfo
{
    /// <summary>The caption; its parent shows with the block.</summary>
    public Label text = null!;

    /// <summary>The figures' frame.</summary>
    public SceneObject obj = null!;

    /// <summary>One figure for each material level, level 1 first.</summary>
    public List<Label> counts = [];

    /// <summary>What the storehouse shown holds.</summary>
    public WarehouseType ty;

    /// <summary>The figures stand where a disciple would, and nobody stands on a storehouse.</summary>
    public override bool HoldsLeftSide => true;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        if (view.onwer is not Build6 store)
            return;
        ty = store.type;
        text.transform.Parent?.sceneObject.Active = true;
        obj.Active = true;
        // A view shows one object after another: a spirit-stone store must not keep another's figures.
        foreach (var count in counts)
            count.Text = "";
        Pro_Update();
    }

    public override void End()
    {
        base.End();
        text.transform.Parent?.sceneObject.Active = false;
        obj.Active = false;
    }

    public override bool DragStart() => true;

    /// <summary>Herbs or ores by level; a spirit-stone store shows no figures.</summary>
    public override void Pro_Update()
    {
        var stock = ty switch
        {
            WarehouseType.herb => MainWarehouse.instance.herbs,
            WarehouseType.ore => MainWarehouse.instance.ores,
            _ => null,
        };
        if (stock is null)
            return;
        for (var i = 0; i < counts.Count && i < stock.Length; i++)
            counts[i].Text = stock[i].ToString();
    }
}
