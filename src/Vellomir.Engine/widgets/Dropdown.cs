namespace Vellomir.Engine;

/// <summary>
/// One choice among options: shows the current one in <see cref="Caption"/>, and when pressed opens the
/// list over everything, below itself or above when the window has no room below. A choice, or a press
/// outside the list, closes it. It needs a <see cref="Button"/> on its object.
/// </summary>
public sealed class Dropdown : Component
{
    /// <summary>Above every other canvas.</summary>
    public const int PopupOrder = 1000;

    const float FadeSeconds = 0.12f;

    readonly List<string> options = [];
    int value;
    SceneObject? popup;

    public Label? Caption { get; set; }

    public DropdownLook Look { get; set; } = DropdownLook.Default;

    /// <summary>Options shown before the list scrolls.</summary>
    public int MaxVisible { get; set; } = 6;

    /// <summary>Space between the list's frame and its options, and between the dropdown and the list.</summary>
    public float ListPadding { get; set; } = 4;

    public float OptionGap { get; set; } = 2;

    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => popup is { IsDestroyed: false };

    /// <summary>The list while it is open, for tests and for looks that want to reach into it.</summary>
    public SceneObject? Popup => IsOpen ? popup : null;

    public int Value
    {
        get => value;
        set => Choose(value, notify: true);
    }

    public string? Chosen => value >= 0 && value < options.Count ? options[value] : null;

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        Choose(Math.Clamp(value, 0, Math.Max(0, options.Count - 1)), notify: false, force: true);
    }

    public void SetWithoutNotify(int index) => Choose(index, notify: false);

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (IsOpen || options.Count == 0 || !IsRunning)
            return;
        popup = SceneObject.Spawn($"{sceneObject.Name} list");
        var canvas = popup.Add<Canvas>();
        canvas.CoversWindow = true;
        canvas.Order = PopupOrder;
        var fade = popup.Add<AlphaGroup>();
        fade.Alpha = 0;
        fade.FadeTo(1, FadeSeconds).InRealTime();

        var blocker = SceneObject.Spawn("blocker", popup.transform).Stretched();
        blocker.Add<Image>().Color = Color.Transparent;
        blocker.Add<PopupBlocker>().Pressed += Close;

        var frame = Look.Frame();
        frame.transform.AttachTo(popup.transform);
        var viewport = SceneObject.Spawn("viewport", frame.transform).Stretched(new(ListPadding));
        viewport.Add<Image>().Color = Color.Transparent;
        viewport.Add<Clip>();
        var scroll = viewport.Add<ScrollView>();
        var content = SceneObject.Spawn("options", viewport.transform);
        var column = content.Add<Column>();
        (column.Gap, column.Across, column.FitHeight) = (OptionGap, LayoutAlign.Stretch, true);
        scroll.Content = content.transform;
        var bar = SceneObject.Spawn("bar", viewport.transform).Add<ScrollBar>();
        bar.Color = new(0, 0, 0, 0.3f);
        scroll.VerticalBar = bar;

        var optionHeight = 0f;
        for (var i = 0; i < options.Count; i++)
        {
            var option = Look.Option(options[i], i == value);
            option.transform.AttachTo(content.transform);
            optionHeight = MathF.Max(optionHeight, option.transform.Size.Y);
            var index = i;
            var button = option.Get<Button>();
            button.Selected = i == value;
            button.Clicked += () =>
            {
                Choose(index, notify: true);
                Close();
            };
        }
        var shown = Math.Min(options.Count, MaxVisible);
        // A list that scrolls keeps its options clear of the bar along its right edge.
        if (options.Count > shown)
            column.Padding = new(0, 0, bar.Thickness + bar.Inset, 0);
        var height = shown * optionHeight + (shown - 1) * OptionGap + 2 * ListPadding;
        Place(frame.transform, new(transform.Size.X, height));
        Layout.Settle();
        if (content.transform.Children.Count > value)
            scroll.ScrollTo(content.transform.Children[value]);
    }

    public void Close()
    {
        popup?.DestroyNow();
        popup = null;
        Screen.Invalidate();
    }

    protected override void OnCreated()
    {
        if (sceneObject.Find<Button>() is { } button)
            button.Clicked += Toggle;
        Show();
    }

    protected override void OnDisabled() => Close();

    protected override void OnDestroyed() => Close();

    /// <summary>Below the dropdown if the window has room there, else above it; never past the window's sides.</summary>
    void Place(Transform frame, Vector2 size)
    {
        var own = Widgets.ScreenRect(sceneObject);
        var window = Screen.Window;
        frame.Size = size;
        var below = own.Min.Y - ListPadding - size.Y / 2;
        var above = own.Max.Y + ListPadding + size.Y / 2;
        var y = below - size.Y / 2 >= window.Min.Y || above + size.Y / 2 > window.Max.Y ? below : above;
        var x = Math.Clamp(own.Centre.X, window.Min.X + size.X / 2, window.Max.X - size.X / 2);
        frame.Position = new(x, y, 0);
    }

    void Choose(int index, bool notify, bool force = false)
    {
        if (options.Count == 0)
            index = 0;
        else
            index = Math.Clamp(index, 0, options.Count - 1);
        if (index == value && !force)
            return;
        var changed = index != value;
        value = index;
        Show();
        if (notify && changed)
            Log.Guard(() => ValueChanged?.Invoke(value));
    }

    void Show()
    {
        if (Caption is { } caption)
            caption.Text = Chosen ?? "";
    }
}
