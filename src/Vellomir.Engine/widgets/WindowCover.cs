namespace Vellomir.Engine;

/// <summary>
/// Spreads an object that stands on a screen canvas over the whole window, margins and all, and keeps it
/// so as the window changes shape: a dimmer behind a panel shades the landscape at the window's edges too,
/// and a press there reaches it.
/// </summary>
public sealed class WindowCover : Component
{
    protected override void OnCreated()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDestroyed() => Screen.Resized -= Fit;

    /// <summary>The margins, outwards from the design area, that reach the window's edges.</summary>
    internal static Insets Margins
    {
        get
        {
            var window = Screen.Window;
            return new(window.Min.X, Screen.Height - window.Max.Y, Screen.Width - window.Max.X, window.Min.Y);
        }
    }

    void Fit() => transform.Stretch = Margins;
}
