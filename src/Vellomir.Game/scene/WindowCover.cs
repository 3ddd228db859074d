namespace Vellomir.Scene;

/// <summary>
/// Keeps its object over the whole window, margins and all, from inside the design area: a painting laid
/// under a screen reaches the window's edges whatever the window's shape.
/// </summary>
public sealed class WindowCover : Component
{
    protected override void OnCreated()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDestroyed() => Screen.Resized -= Fit;

    void Fit()
    {
        var window = Screen.Window;
        transform.Stretch = null;
        transform.Size = window.Size;
        transform.LocalPosition = new(window.Centre - Screen.Size / 2, transform.LocalPosition.Z);
    }
}
