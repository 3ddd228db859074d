/// <summary>The view block of the wandering merchant: the figure of the merchant it names.</summary>
public class StoreEvent_Info : OnNodeEventInfo
{
    /// <summary>The merchants' figures, one of which stands on the view.</summary>
    public List<SceneObject> npcsList = [];

    /// <summary>A bar of the view that this block leaves alone.</summary>
    public Image? slider;

    /// <summary>The merchant shown.</summary>
    public StoreEvent? re;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        if (view.onwer is not StoreEvent merchant)
            return;
        re = merchant;
        Figure()?.Active = true;
    }

    public override void End()
    {
        base.End();
        Figure()?.Active = false;
        re = null;
    }

    /// <summary>The figure the merchant names; a saved number past the list shows none.</summary>
    SceneObject? Figure() => re is { } m && m.id >= 0 && m.id < npcsList.Count ? npcsList[m.id] : null;
}
