/// <summary>
/// The view block of a spirit beast: a paw for each try it still allows, and while it is dragged every token
/// shows its disciple's chance of the contract.
/// </summary>
public class AnimalEvent_Info : OnNodeBuildInfo
{
    /// <summary>One paw for each of the beast's tries, first to last.</summary>
    public List<Image> tries = [];

    /// <summary>The look of a try left and of one spent.</summary>
    public Color tryLeft = Color.White;
    public Color trySpent = Color.White;

    /// <summary>The beast shown.</summary>
    public AnimalEvent? re;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        re = view.onwer as AnimalEvent;
        foreach (var paw in tries)
            paw.sceneObject.Active = re is not null;
        Pro_Update();
    }

    public override void End()
    {
        base.End();
        foreach (var paw in tries)
            paw.sceneObject.Active = false;
        re = null;
    }

    /// <summary>A try is spent in the middle of a drop; the paws follow it at once.</summary>
    public override void Pro_Update()
    {
        if (re is null)
            return;
        for (var i = 0; i < tries.Count; i++)
            tries[i].Color = i < re.count ? tryLeft : trySpent;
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
