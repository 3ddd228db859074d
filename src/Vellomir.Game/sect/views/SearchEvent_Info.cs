/// <summary>The view block of the secret realm: it remembers the event it shows.</summary>
public class SearchEvent_Info : OnNodeEventInfo
{
    /// <summary>The secret realm shown.</summary>
    public SearchEvent? re;

    public override void Start(OnNodeObjMono view)
    {
        base.Start(view);
        re = view.onwer as SearchEvent;
    }
}
