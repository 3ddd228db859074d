/// <summary>The view block of a spirit beast: while it is dragged, every token shows its chance of the contract.</summary>
public class AnimalEvent_Info : OnNodeBuildInfo
{
    /// <summary>The beast shown.</summary>
    public AnimalEvent? re;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        re = view.onwer as AnimalEvent;
    }

    public override bool DragStart()
    {
        if (re is { } beast)
            NodeGroupManager.Instance!.ShowHerosPercentage(beast.NeedRandomValue);
        return base.DragStart();
    }

    public override void DragEnd()
    {
        NodeGroupManager.Instance!.HideHerosPercentage();
        base.DragEnd();
    }
}
