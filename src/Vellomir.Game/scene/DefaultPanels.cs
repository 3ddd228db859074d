using System.Numerics;

namespace Vellomir.Scene;

/// <summary>
/// The layers of the panel framework and its three default panels: a hint bubble, a landing card and a
/// waiting notice, each a template the bundles name.
/// </summary>
public static class DefaultPanels
{
    public const string BubblingHint = "BubblingHintPanel";
    public const string Landing = "LandingPanel";
    public const string HttpAwait = "HttpAwait";

    /// <summary>The default panels in the order they open.</summary>
    public static readonly string[] Names = [BubblingHint, Landing, HttpAwait];

    /// <summary>Above the game's own panels, so the framework's always draw on top of them.</summary>
    const int NormalOrder = 200;
    const int TopMostOrder = 400;

    /// <summary>A hint stands near the foot of the screen, clear of what it is about.</summary>
    const float HintY = -280;

    public static readonly Template BubblingHintPanel = new(
        BubblingHint,
        static () => Card(BubblingHint, 360, 120, "提示", "点击任意处继续", HintY)
    );
    public static readonly Template LandingPanel = new(
        Landing,
        static () => Card(Landing, 520, 300, "云岫仙门", "山门已开，静候道友。")
    );
    public static readonly Template HttpAwaitPanel = new(
        HttpAwait,
        static () => Card(HttpAwait, 300, 120, "请稍候", "正在连接……")
    );

    /// <summary>Gives the templates their names in the registry, as the bundles ask for them by name.</summary>
    public static void Register()
    {
        foreach (var template in (Template[])[BubblingHintPanel, LandingPanel, HttpAwaitPanel])
            Templates.Register(template);
    }

    /// <summary>Builds the normal and top-most layers and the dimmer under the manager's own object.</summary>
    internal static void BuildLayers(UIManager manager)
    {
        Register();
        var normal = Layer("normal layer", NormalOrder);
        manager.rootNormal = normal.transform;
        manager.rootTopMost = Layer("top-most layer", TopMostOrder).transform;
        manager.rootNormalEventCamera = UiRaycaster.Instance;

        var dimmer = new SceneObject("dimmer").CoveringWindow();
        dimmer.Add<Image>().Color = Theme.Dim;
        manager.backgroundPanel = dimmer.Add<BackgroundPanel>();
        manager.backgroundPanel.uipanel = dimmer.Add<Canvas>();
        dimmer.transform.AttachTo(normal.transform);
        dimmer.Active = false;

        normal.transform.AttachTo(manager.transform);
        manager.rootTopMost.AttachTo(manager.transform);

        SceneObject Layer(string name, int order)
        {
            var layer = new SceneObject(name);
            layer.Add<Canvas>().Order = order;
            return layer;
        }
    }

    static SceneObject Card(string name, float width, float height, string title, string body, float y = 0)
    {
        var root = new SceneObject(name).Stretched();
        root.Add<Canvas>();
        root.Add<UIPanelDecorator>();
        var card = Theme.Panel(width, height);
        // The body itself is the column, so the texts take its width rather than none.
        card.Body.Column(
            10,
            Theme.Heading(title, Theme.Title).sceneObject,
            Theme.Paragraph(body).sceneObject
        );
        return root.With(card.sceneObject.At(0, y));
    }
}
