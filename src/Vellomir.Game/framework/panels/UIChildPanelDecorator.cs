namespace Utility;

/// <summary>A popup of the panel framework that opens and closes itself, outside the registries.</summary>
public class UIChildPanelDecorator : UIPanelDecorator
{
    public virtual void OpenUIPanel() { }

    public virtual void CloseUIPanel() { }

    public void OpenPanel(bool isShowBlackBG)
    {
        UIManager.Instance!.SetPanelOpenType(this, PanelOpenType.PopUp, isShowBlackBG);
        OpenUIPanel();
    }

    /// <summary>Hides the popup when it was opened through the framework; otherwise only a warning is written.</summary>
    public void ClosePanel()
    {
        UIManager.Instance!.HidePanel(this, PanelHideType.Hide);
        CloseUIPanel();
    }
}
