/// <summary>The view block of the old technique library: how many techniques the warehouse holds, of how many.</summary>
public class Build7_Info : OnNodeBuildInfo
{
    /// <summary>The figure; its parent shows with the block.</summary>
    public Label text = null!;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        if (view.onwer is not Build7)
            return;
        text.transform.Parent?.sceneObject.Active = true;
        Pro_Update();
    }

    public override void End()
    {
        base.End();
        text.transform.Parent?.sceneObject.Active = false;
    }

    public override bool DragStart() => true;

    public override void Pro_Update() =>
        text.Text = $"{MainWarehouse.instance.gongfas.Count}/{MainWarehouse.gongfaMAX}";
}
