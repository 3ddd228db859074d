using System.Numerics;
using Vellomir.Scene;

namespace Utility;

/// <summary>
/// Opens panels made on demand from templates in the bundles, stacks each newly opened one above the others
/// with the dimmer just below when asked, and hides them kept, destroyed, or destroyed after a while.
/// </summary>
/// <remarks>
/// The game's own panels are scene objects of their own and do not come through here. A panel is
/// registered under its template's asset name, the panel name and <see cref="TEMPLATE_SUFFIX"/>.
/// </remarks>
public class UIManager : SingletonComponent<UIManager>
{
    /// <summary>The ending the asset catalogue gives templates.</summary>
    public const string TEMPLATE_SUFFIX = ObjectPoolManager.TemplateExtension;

    public const float DELAY_DESTROY_TIME = 10.0f;

    const string NoDecorator = " must carry a UIPanelDecorator to be opened as a panel";
    const string HidingInvisible = "Hiding invisible panel: ";

    /// <summary>The root of the normal layer; opened panels stand under it.</summary>
    public Transform rootNormal = null!;
    public Camera? rootNormalCamera;
    public UiRaycaster? rootNormalEventCamera;
    public Transform? rootTopMost;
    public Camera? rootTopMostCamera;
    public BackgroundPanel backgroundPanel = null!;
    public SceneObject? curUIOpenObj;

    readonly Map<string, UIPanelDecorator> m_visibleDict = new();
    readonly Map<string, UIPanelDecorator> m_hideDict = new();
    readonly Map<string, LoadResourceTask> m_loadingDict = new();
    readonly Map<string, Timer> m_delayDestroyDict = new();
    readonly List<TempHidePanelInfo> m_tempHidePanelQueue = [];
    string? m_lastOpenedPanel;
    string? m_curOpenPanel;
    Vector2 m_uiScreenSize;
    PanelOpenInfo? startingOpen;

    /// <summary>What an opening asked for, carried by the load while the template loads.</summary>
    public sealed class PanelOpenInfo
    {
        public PanelOpenType m_openType = PanelOpenType.Invalid;
        public bool m_isShowBlackBG;
    }

    /// <summary>A panel <see cref="HideCurrPanel"/> hid, and whether it was showing.</summary>
    public record struct TempHidePanelInfo(string name, bool isActive);

    public string? lastOpenedPanel => m_lastOpenedPanel;

    /// <summary>The current panel; a new one makes the old the previous one.</summary>
    public string? curOpenPanel
    {
        get => m_curOpenPanel;
        set
        {
            m_lastOpenedPanel = m_curOpenPanel;
            m_curOpenPanel = value;
        }
    }

    public Vector2 uiScreenSize
    {
        get => m_uiScreenSize;
        set => m_uiScreenSize = value;
    }

    /// <summary>The panel's decorator once it is open; the load under way, if the template had to load.</summary>
    public LoadResourceTask? OpenPanelFromBundle(
        string panelName,
        PanelOpenType openType,
        bool isShowBlackBG,
        Action<UIPanelDecorator?>? callBack
    )
    {
        var key = panelName + TEMPLATE_SUFFIX;
        m_visibleDict.TryGetValue(key, out var decorator);
        if (m_hideDict.TryGetValue(key, out var hidden))
        {
            decorator = hidden;
            if (hidden.sceneObject.Exists())
            {
                m_hideDict.Remove(key);
                m_visibleDict[key] = hidden;
                if (m_delayDestroyDict.TryGetValue(key, out var timer))
                {
                    TimerManager.Instance.RemoveTimer(timer);
                    m_delayDestroyDict.Remove(key);
                }
            }
        }
        if (!decorator.Exists())
        {
            if (!m_loadingDict.ContainsKey(key))
            {
                var info = new PanelOpenInfo { m_openType = openType, m_isShowBlackBG = isShowBlackBG };
                // A template whose bundle is in already arrives before the task is handed back.
                startingOpen = info;
                var task = AssetBundleLoadManager.Instance?.AddAssetTask(key, TemplateLoaded);
                startingOpen = null;
                if (task is null)
                    return null;
                task.multiTemplateInstances = false;
                task.userData = info;
                RegisterLoading(key, task, m_visibleDict);
                if (callBack is not null)
                    task.AddCallBack((instance, _) => callBack(Decorator(instance)));
                GC.Collect();
                return task;
            }
            // A second request while the template loads shares the first one's task and what it asked for.
            return m_loadingDict[key];
        }
        curOpenPanel = key;
        SetPanelOpenType(decorator, openType, isShowBlackBG);
        EventManager.Instance.DispatchEvent(EventID.PanelOpened, [decorator]);
        callBack?.Invoke(decorator);
        return null;
    }

    void TemplateLoaded(object instance, object? userData)
    {
        if (Decorator(instance) is not { } decorator)
        {
            LogManager.Instance.LogError(UtilTools.CombineString([$"{instance}", NoDecorator]));
            return;
        }
        var name = decorator.sceneObject.Name;
        decorator.templateName = name;
        if (!m_visibleDict.ContainsKey(name))
            m_visibleDict.Add(name, decorator);
        var info = userData as PanelOpenInfo ?? startingOpen ?? new PanelOpenInfo();
        if (m_loadingDict.TryGetValue(name, out var task))
        {
            info = (PanelOpenInfo)task.userData!;
            m_loadingDict.Remove(name);
        }
        SetPanelOpenType(decorator, info.m_openType, info.m_isShowBlackBG);
        curOpenPanel = name;
        EventManager.Instance.DispatchEvent(EventID.PanelOpened, [decorator]);
    }

    /// <summary>Loads a panel into the hidden registry without showing it.</summary>
    public void PrecreateUIPanel(string panelName, Action<string>? callBack)
    {
        var key = panelName + TEMPLATE_SUFFIX;
        if (m_visibleDict.ContainsKey(key) || m_hideDict.ContainsKey(key) || m_loadingDict.ContainsKey(key))
            return;
        var task = AssetBundleLoadManager.Instance?.AddAssetTask(key, TemplatePrecreated);
        if (task is null)
            return;
        task.multiTemplateInstances = false;
        RegisterLoading(key, task, m_hideDict);
        if (callBack is not null)
            task.AddCallBack((instance, _) => callBack(Decorator(instance)?.templateName ?? ""));
    }

    /// <summary>
    /// Keeps a load in the loading registry until its template arrives. A template whose bundle was already
    /// open has arrived inside the request and is registered where it landed, so its finished task must not
    /// stay behind: later requests would get that task and never open the panel again. A template that
    /// arrived without a decorator stays registered, as any such template does.
    /// </summary>
    void RegisterLoading(string key, LoadResourceTask task, Map<string, UIPanelDecorator> landed)
    {
        if (!task.IsLoadEnd() || !landed.ContainsKey(key))
            m_loadingDict.Add(key, task);
    }

    void TemplatePrecreated(object instance, object? _)
    {
        if (Decorator(instance) is not { } decorator)
        {
            LogManager.Instance.LogError(UtilTools.CombineString([$"{instance}", NoDecorator]));
            return;
        }
        var name = decorator.sceneObject.Name;
        decorator.templateName = name;
        decorator.sceneObject.Active = false;
        if (!m_hideDict.ContainsKey(name))
            m_hideDict.Add(name, decorator);
        m_loadingDict.Remove(name);
    }

    /// <summary>Stacks the panel above every visible one, the dimmer below it when asked, and shows it.</summary>
    public void SetPanelOpenType(UIPanelDecorator? decorator, PanelOpenType openType, bool isShowBlackBG)
    {
        if (decorator is null)
            return;
        decorator.openType = openType;
        if (openType is not (PanelOpenType.PopUp or PanelOpenType.OpenInvisible))
            return;
        var top = 0;
        foreach (var visible in m_visibleDict.Values)
            top = Math.Max(top, visible.maxChildDepth);
        decorator.depth = top + 1;
        if (isShowBlackBG)
            backgroundPanel.AddUIPanelDecorator(decorator, decorator.depth);
        decorator.transform.AttachTo(rootNormal);
        decorator.transform.LocalPosition = Vector3.Zero;
        decorator.transform.Scale = Vector3.One;
        if (openType == PanelOpenType.PopUp)
            decorator.SetActive(true);
    }

    public void HidePanel(string panelName, PanelHideType type) =>
        HidePanel(
            m_visibleDict.TryGetValue(GetPanelName(panelName + TEMPLATE_SUFFIX), out var found)
                ? found
                : null,
            type
        );

    /// <summary>
    /// Hides a visible panel, and the previous panel becomes the current one again. A kept panel takes the
    /// place of any hidden one still registered under its name, whose object was destroyed behind the
    /// registry's back (a reopening then loaded the template anew).
    /// </summary>
    public void HidePanel(UIPanelDecorator? panelDecorator, PanelHideType type)
    {
        if (panelDecorator is null)
            return;
        var name = panelDecorator.templateName;
        if (!m_visibleDict.ContainsKey(name))
        {
            Log.Warning(HidingInvisible + name);
            return;
        }
        m_visibleDict.Remove(name);
        panelDecorator.SetActive(false);
        switch (type)
        {
            case PanelHideType.DelayDestroy:
                // A timer still under the name was started for a panel destroyed early; it goes first.
                if (m_delayDestroyDict.TryGetValue(name, out var stale))
                {
                    TimerManager.Instance.RemoveTimer(stale);
                    m_delayDestroyDict.Remove(name);
                }
                Timer? timer = null;
                timer = TimerManager.Instance.AddTimer(
                    DELAY_DESTROY_TIME,
                    () => DelayedDestruction(name, panelDecorator, timer),
                    Timer.TimerType.GameTimeUpdate,
                    1
                );
                m_hideDict[name] = panelDecorator;
                m_delayDestroyDict.Add(name, timer!);
                break;
            case PanelHideType.Destroy:
                UtilTools.DestroySceneObject(panelDecorator.sceneObject, false);
                break;
            case PanelHideType.Hide:
                if (panelDecorator is not UIChildPanelDecorator)
                    m_hideDict[name] = panelDecorator;
                break;
        }
        (m_lastOpenedPanel, m_curOpenPanel) = (m_curOpenPanel, m_lastOpenedPanel);
    }

    /// <summary>
    /// The end of a delayed destruction. It takes down only the panel it was started for: a newer panel
    /// registered under the same name since then is left where it is.
    /// </summary>
    void DelayedDestruction(string name, UIPanelDecorator started, Timer? own)
    {
        if (m_delayDestroyDict.TryGetValue(name, out var timer) && timer == own)
            m_delayDestroyDict.Remove(name);
        if (m_hideDict.TryGetValue(name, out var hidden) && hidden == started)
            m_hideDict.Remove(name);
        if (started.sceneObject.Exists())
            UtilTools.DestroySceneObject(started.sceneObject, false);
    }

    /// <summary>Hides every visible panel that may be hidden, leaving them in the visible registry.</summary>
    public void HideCurrPanel()
    {
        m_tempHidePanelQueue.Clear();
        foreach (var (name, decorator) in Pairs(m_visibleDict))
            if (!decorator.isNotHide)
                m_tempHidePanelQueue.Add(new(name, decorator.sceneObject.Active));
        foreach (var hidden in m_tempHidePanelQueue)
            m_visibleDict[hidden.name].SetActive(false);
    }

    public void DestroyPanel(string templateName)
    {
        var name = GetPanelName(templateName);
        if (m_visibleDict.TryGetValue(name, out var visible) && visible.sceneObject.Exists())
        {
            m_visibleDict.Remove(name);
            visible.SetActive(false);
            UtilTools.DestroySceneObject(visible.sceneObject, false);
        }
        else if (m_hideDict.TryGetValue(name, out var hidden) && hidden.sceneObject.Exists())
        {
            m_hideDict.Remove(name);
            UtilTools.DestroySceneObject(hidden.sceneObject, true);
        }
    }

    /// <summary>Calls off every delayed destruction; the panels stay hidden.</summary>
    public void CloseDelayDestroyDict()
    {
        foreach (var timer in m_delayDestroyDict.Values)
            TimerManager.Instance.RemoveTimer(timer);
        m_delayDestroyDict.Clear();
    }

    public void CloseCurrShowPanel()
    {
        foreach (var decorator in m_visibleDict.Values.ToList())
            HidePanel(decorator, PanelHideType.Destroy);
    }

    public void DestroyAllPanels()
    {
        foreach (var registry in (Map<string, UIPanelDecorator>[])[m_hideDict, m_visibleDict])
        foreach (var name in registry.Keys.ToList())
        {
            UtilTools.DestroySceneObject(registry[name].sceneObject, false);
            registry.Remove(name);
        }
    }

    public void OnEnterLoading()
    {
        List<string> names = [.. m_visibleDict.Values.Select(static d => d.templateName)];
        names.AddRange(m_hideDict.Values.Select(static d => d.templateName));
        foreach (var name in names)
            DestroyPanel(name);
        m_visibleDict.Clear();
        m_hideDict.Clear();
    }

    public UIPanelDecorator? GetPanelDecorator(string templateName, bool isVisible) =>
        (isVisible ? m_visibleDict : m_hideDict).TryGetValue(GetPanelName(templateName), out var found)
            ? found
            : null;

    public T? GetPanelDecorator<T>(bool isVisible)
        where T : UIPanelDecorator =>
        (isVisible ? m_visibleDict : m_hideDict).Values.OfType<T>().FirstOrDefault();

    /// <summary>The part of a path after its last "/".</summary>
    public static string GetPanelName(string rawPanelName) =>
        rawPanelName[(rawPanelName.LastIndexOf('/') + 1)..];

    /// <summary>Opens the three default panels and calls back once their loads have ended.</summary>
    public void InitDefUI(Action? callBack)
    {
        var group = new LoadResourceTaskGroup(callBack);
        foreach (var name in DefaultPanels.Names)
            group.AddTask(OpenPanelFromBundle(name, PanelOpenType.PopUp, false, static _ => { }));
        group.StartUpdate();
    }

    public void DisplayLevelUI() { }

    public void DisPlayMainUI() { }

    /// <summary>Makes the panels deaf to the pointer.</summary>
    public void CloseUICamareEvent() => PointerEvents.Current.Remove(UiRaycaster.Instance);

    public void OpenUICamareEvent() => PointerEvents.Current.Add(UiRaycaster.Instance);

    /// <summary>Whether a panel's graphic is under the screen point.</summary>
    public bool IsPickUpUIObject(Vector2 mousePos)
    {
        List<RaycastHit> hits = [];
        UiRaycaster.Instance.Raycast(mousePos, hits);
        return hits.Count > 0;
    }

    /// <summary>The point of the normal layer that shows a point of the world.</summary>
    public Vector3 WorldToUIWorld(Vector3 worldPos)
    {
        var screen = (CurrMainCamera.mainCamera ?? Camera.Main)?.WorldToScreen(worldPos) ?? worldPos.Flat();
        var ui = rootNormalCamera?.ScreenToWorld(screen) ?? new Vector3(screen, 0);
        return new(ui.X, ui.Y, 0);
    }

    /// <summary>
    /// Scrolls a scroll view so that the target, a child of its content, comes into view; where the target
    /// stands in the content counts, not where the view stands on the screen.
    /// </summary>
    public static void SetScrollView(Transform target, ScrollView scrollView)
    {
        if (scrollView.Content is not { } content)
            return;
        var bounds = content.Size;
        if (scrollView.Horizontal && !scrollView.Vertical)
        {
            var (c, s) = (target.LocalPosition.X, bounds.X);
            var centre = content.LocalPosition.X;
            var e = s / 2 - c;
            if (e > 0 && e > centre)
                e = centre;
            else if (e <= 0 && e < -centre)
                e = -centre;
            scrollView.ScrollTo(new Vector2(2 * (c - e) / s, 0));
        }
        else if (scrollView.Vertical && !scrollView.Horizontal)
        {
            var (c, s) = (target.LocalPosition.Y, bounds.Y);
            var e = c + s / 2;
            scrollView.ScrollTo(new Vector2(0, 2 * (-c - e) / s));
        }
    }

    protected override void PreInit()
    {
        base.PreInit();
        UtilTools.SetKeepAcrossSceneLoads(sceneObject);
        if (rootNormal is null)
            DefaultPanels.BuildLayers(this);
        InitEventCallBacks();
    }

    public void InitEventCallBacks() =>
        EventManager.Instance.AddEventListener(EventID.ConfigDataReady, OnConfigDataReady);

    public void OnConfigDataReady(object[]? payload) =>
        EventManager.Instance.RemoveEventListener(EventID.ConfigDataReady, OnConfigDataReady);

    static UIPanelDecorator? Decorator(object instance) =>
        (instance as SceneObject)?.Find<UIPanelDecorator>();

    static IEnumerable<(string Name, UIPanelDecorator Decorator)> Pairs(
        Map<string, UIPanelDecorator> registry
    )
    {
        foreach (var name in registry.Keys.ToList())
            yield return (name, registry[name]);
    }
}
