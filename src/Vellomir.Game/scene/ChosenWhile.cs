namespace Vellomir.Scene;

/// <summary>Marks a switch chosen exactly while what it switches on is showing.</summary>
sealed class ChosenWhile : Component
{
    Func<bool>? showing;
    Button? button;

    public void Set(Func<bool> showing) => (this.showing, button) = (showing, sceneObject.Find<Button>());

    protected override void OnLateFrame()
    {
        if (showing is not null && button is not null)
            button.Selected = showing();
    }
}
