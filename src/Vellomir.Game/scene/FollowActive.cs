namespace Vellomir.Scene;

/// <summary>Shows another object exactly while its own object is shown, as the map goes with the HUD.</summary>
public sealed class FollowActive : Component
{
    public SceneObject target = null!;

    protected override void OnEnabled() => target.Active = true;

    protected override void OnDisabled() => target.Active = false;
}
