/// <summary>
/// The map's window: it rides with the camera and clips the map to the room between the side panels, while
/// the ground under it stays where the world puts it.
/// </summary>
public class MapWindow : Component
{
    /// <summary>Everything on the map; it stands at the world's origin whatever the camera does.</summary>
    public Transform ground = null!;

    /// <summary>The scroller that moves the camera this window rides on.</summary>
    public MainScenesDrag scroller = null!;

    protected override void OnCreated()
    {
        scroller.Scrolled += Settle;
        Settle();
    }

    protected override void OnDestroyed() => scroller.Scrolled -= Settle;

    /// <summary>Where the drawer stood when the groups' names were last placed.</summary>
    float drawerSeenAt = float.NaN;

    /// <summary>While the outer region's drawer slides, the groups' names keep clear of it.</summary>
    protected override void OnLateFrame()
    {
        if (NodeGroupManager.Instance?.drawer is not { } drawer)
            return;
        var at = drawer.transform.LocalPosition.Y;
        if (at == drawerSeenAt)
            return;
        drawerSeenAt = at;
        Settle();
    }

    /// <summary>
    /// Puts the ground back at the origin after the camera moved it along, and the groups' names where
    /// they show.
    /// </summary>
    public void Settle()
    {
        ground.Position = Vector3.Zero;
        if (NodeGroupManager.Instance is { } views)
            foreach (var tag in views.tags)
                tag.KeepNameInSight();
    }
}
