using System.Globalization;

/// <summary>
/// What the item popups share: they stand over the spot that was tapped, wholly inside the window, take the
/// pointer while shown, hide at the next end of a touch after the frame they opened in, and sell or release a
/// rare item only once the player confirms.
/// </summary>
public abstract class ItemDetailUIObj : Component
{
    /// <summary>The rarity from which a single sale asks first.</summary>
    public const int ConfirmedSaleRare = 5;

    public const string SaleTitle = "出售确认";
    public const string HighRareMessage = "高稀有警告";
    public const string GainedFormat = "灵石 +{0}";

    /// <summary>Run after every action, so that the opener redraws.</summary>
    public Action? refreshAction;

    /// <summary>Screen points kept free between a popup and the window's edge.</summary>
    public const float EdgeRoom = 8;

    /// <summary>The popup's own x where it was built; a popup leans halfway from there towards the tap.</summary>
    public float startX;

    /// <summary>Never set or read.</summary>
    public float startY;

    /// <summary>The popup was shown in the running frame, whose touch must not hide it again.</summary>
    public bool fshow;

    /// <summary>Whether the popup is up.</summary>
    public bool IsOpen => sceneObject.Active;

    protected override void OnCreated() => startX = transform.Position.X;

    /// <summary>Shows the popup halfway between where it was built and the point across, at the point's height.</summary>
    protected void Place(Vector3 point)
    {
        sceneObject.Active = true;
        fshow = true;
        var at = transform.Position;
        var x = startX + (point.X - startX) * 0.5f;
        // Kept wholly inside the window, whatever the point, with a little room to spare: a slot at the
        // screen's edge opens it too, and a frame flush with the edge reads as cut off.
        var half = transform.Size / 2 + new Vector2(EdgeRoom);
        transform.Position = new(
            Math.Clamp(x, half.X, MathF.Max(half.X, Screen.Width - half.X)),
            Math.Clamp(point.Y, half.Y, MathF.Max(half.Y, Screen.Height - half.Y)),
            at.Z
        );
    }

    /// <summary>Hides the popup; its actions run first, since a touch ends before this frame's check.</summary>
    public void Hide() => sceneObject.Active = false;

    // After the frame's input: the touch that opened the popup is let be; the next one to end hides it.
    protected override void OnFrame()
    {
        if (fshow)
        {
            fshow = false;
            return;
        }
        if (Pointer.TouchCount > 0 && Pointer.Touch.Phase == TouchPhase.Ended)
            Hide();
    }

    /// <summary>Runs a sale at once below rarity 5; from there the player confirms it first.</summary>
    protected static void SellAsked(int rare, Action sale)
    {
        if (rare >= ConfirmedSaleRare)
            ExplainPanel.instance.OpenPanel(SaleTitle, HighRareMessage, sale, null);
        else
            sale();
    }

    /// <summary>The toast of spirit stones gained by a sale.</summary>
    protected static void ToastGained(int gained) =>
        TopMassagePanel.instance?.Send(string.Format(CultureInfo.InvariantCulture, GainedFormat, gained));

    protected void Refresh() => refreshAction?.Invoke();

    protected static void Show(Button? button, bool shown) => button?.sceneObject.Active = shown;
}
