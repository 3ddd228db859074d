namespace Utility;

/// <summary>
/// The part every panel template of the panel framework carries: its registered name, its draw depth and
/// that of the panels inside it, and the hooks for opening, hiding and a click on the dimmer.
/// </summary>
/// <remarks>A panel's draw layer is the canvas on its root; a canvas with a higher order draws above.</remarks>
public class UIPanelDecorator : Entity
{
    const string NoPanel = "Panel should not be null";

    string m_templateName = "";
    Canvas? m_panel;
    List<Canvas>? m_childrenPanels;
    int m_maxChildDepth;
    PanelOpenType m_openType;
#pragma warning disable CS0414 // Kept for panels that choose to sound; none does.
    bool m_enableSoundEffect = true;
#pragma warning restore CS0414

    /// <summary>Set on the template: <see cref="UIManager.HideCurrPanel"/> leaves this panel alone.</summary>
    public bool isNotHide;

    public string templateName
    {
        get => m_templateName;
        set => m_templateName = value;
    }

    public PanelOpenType openType
    {
        get => m_openType;
        set => m_openType = value;
    }

    public int maxChildDepth => m_maxChildDepth;

    /// <summary>The panel's own draw layer, found on first use with those inside it.</summary>
    public Canvas? panel
    {
        get
        {
            if (m_panel is null)
            {
                m_panel = sceneObject.Find<Canvas>();
                if (m_panel is not null && m_childrenPanels is null)
                    m_childrenPanels = sceneObject.FindBelow<Canvas>(includeInactive: true);
            }
            return m_panel;
        }
    }

    /// <summary>The panel's depth; setting it moves the panels inside by as much, keeping their offsets.</summary>
    public int depth
    {
        get
        {
            if (panel is { } own)
                return own.Order;
            LogManager.Instance.Assert(false, NoPanel);
            return -1;
        }
        set
        {
            if (panel is not { } own)
            {
                LogManager.Instance.Assert(false, NoPanel);
                return;
            }
            m_maxChildDepth = value;
            var from = own.Order;
            foreach (var child in m_childrenPanels!)
            {
                child.Order = value + child.Order - from;
                m_maxChildDepth = Math.Max(m_maxChildDepth, child.Order);
            }
            own.Order = value;
        }
    }

    /// <summary>Shows or hides the panel's object and tells the panel.</summary>
    public void SetActive(bool isActive)
    {
        if (!sceneObject.Exists())
        {
            LogManager.Instance.Log(m_templateName);
            return;
        }
        sceneObject.Active = isActive;
        if (isActive)
            OnOpen();
        else
            OnHide(PanelHideType.Hide);
    }

    public bool IsVisible() => sceneObject.Active;

    public virtual void OnOpen() { }

    public virtual void OnHide(PanelHideType type) { }

    public virtual void OnClickBlackBG() { }
}
