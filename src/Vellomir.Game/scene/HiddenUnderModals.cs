namespace Vellomir.Scene;

/// <summary>
/// Hides what the screen's modals stand over while any of them shows, so that nothing of it peeks out
/// round a modal's edge under the dimmer.
/// </summary>
public sealed class HiddenUnderModals : Component
{
    /// <summary>What the modals stand over.</summary>
    public SceneObject covered = null!;

    /// <summary>The modals, each shown and hidden by the screen's own rules.</summary>
    public List<SceneObject> modals = [];

    /// <summary>Late in the frame, after whatever opened or closed a modal, and before the frame is drawn.</summary>
    protected override void OnLateFrame()
    {
        var open = false;
        foreach (var modal in modals)
            open |= modal.Active;
        if (covered.Active == open)
            covered.Active = !open;
    }
}
