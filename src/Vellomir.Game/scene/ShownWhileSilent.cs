namespace Vellomir.Scene;

/// <summary>Shows a hint in place of a label only while the label says nothing.</summary>
sealed class ShownWhileSilent : Component
{
    Label? text;
    SceneObject? hint;

    public void Set(Label text, SceneObject hint) => (this.text, this.hint) = (text, hint);

    protected override void OnLateFrame()
    {
        if (text is not null && hint is not null)
            hint.Active = text.Text.Length == 0;
    }
}
