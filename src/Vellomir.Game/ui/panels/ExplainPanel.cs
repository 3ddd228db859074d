/// <summary>The confirm dialog: a title, a message, and the caller's continuation for the button pressed.</summary>
public class ExplainPanel : Entity
{
    public Label titleText = null!;

    public Label massageText = null!;

    /// <summary>Run after the confirm button; kept, so a continuation may open the dialog again.</summary>
    public Action? confirmAction;

    /// <summary>Run after the close button.</summary>
    public Action? cancelAction;

    /// <summary>The confirm dialog of the game.</summary>
    public static ExplainPanel instance => PanelManager.Instance!.explainPanel;

    /// <summary>Shows the dialog, replacing the request it may be showing.</summary>
    public void OpenPanel(string title, string massage, Action? confirmAction, Action? cancelAction)
    {
        cachedSceneObject.Active = true;
        titleText.Text = title;
        massageText.Text = massage;
        this.confirmAction = confirmAction;
        this.cancelAction = cancelAction;
    }

    // Hidden before the continuation runs, so a continuation that opens the dialog again leaves it showing.
    public void ConfirmClick()
    {
        cachedSceneObject.Active = false;
        confirmAction?.Invoke();
    }

    public void ClosePanel()
    {
        cachedSceneObject.Active = false;
        cancelAction?.Invoke();
    }
}
