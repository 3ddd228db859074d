namespace Vellomir.Engine;

/// <summary>
/// The game's screen: a fixed area of design units, scaled uniformly into the window and centred there.
/// Screen points have their origin at the lower left of that area and y upwards.
/// </summary>
public static class Screen
{
    public const float DesignWidth = 1280;
    public const float DesignHeight = 800;

    static Screen() =>
        App.OnReset(() =>
        {
            Resized = null;
            (PixelsPerUnit, PixelSize, Window) = (1, Size, new(Vector2.Zero, Size));
            Invalidate();
        });

    /// <summary>The design area's size, which the game sees as its screen.</summary>
    public static Vector2 Size { get; } = new(DesignWidth, DesignHeight);

    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>The whole window in screen points: the design area and the margins that its shape leaves.</summary>
    public static Rect Window { get; private set; } = new(Vector2.Zero, new(DesignWidth, DesignHeight));

    /// <summary>Device pixels per design unit.</summary>
    public static float PixelsPerUnit { get; private set; } = 1;

    public static Vector2 PixelSize { get; private set; } = new(DesignWidth, DesignHeight);

    /// <summary>Set whenever something visible changed since the last frame was drawn.</summary>
    public static bool NeedsRedraw { get; private set; } = true;

    /// <summary>Raised after the window's size or density changed.</summary>
    public static event Action? Resized;

    /// <summary>
    /// Counts the changes to how the scene stands: what was worked out from it when it last stood at this
    /// count, such as where each graphic is drawn, still holds.
    /// </summary>
    internal static long Changes { get; private set; }

    /// <summary>Counts the changes after which nothing worked out from the scene before still holds.</summary>
    internal static long WholeChanges { get; private set; }

    /// <summary>
    /// Something moved, came, went or was stacked anew, and whatever was worked out from the scene is worked
    /// out again. A change to one object tells its transform instead, which spares the rest of the scene.
    /// </summary>
    public static void Invalidate()
    {
        WholeChanges++;
        Rearranged();
    }

    /// <summary>Something in the scene changed where or whether it is drawn; it has marked where itself.</summary>
    internal static void Rearranged()
    {
        NeedsRedraw = true;
        Changes++;
    }

    /// <summary>Something looks different where it stands, such as a text or a colour: only drawn again.</summary>
    public static void Repaint() => NeedsRedraw = true;

    /// <summary>Fits the design area into a window of so many device pixels.</summary>
    public static void Resize(float pixelWidth, float pixelHeight)
    {
        pixelWidth = MathF.Max(1, pixelWidth);
        pixelHeight = MathF.Max(1, pixelHeight);
        var scale = MathF.Min(pixelWidth / DesignWidth, pixelHeight / DesignHeight);
        var window = new Vector2(pixelWidth, pixelHeight) / scale;
        var margin = (window - Size) / 2;
        if (scale == PixelsPerUnit && PixelSize == new Vector2(pixelWidth, pixelHeight))
            return;
        PixelsPerUnit = scale;
        PixelSize = new(pixelWidth, pixelHeight);
        Window = new(-margin, Size + margin);
        Invalidate();
        foreach (var handler in Delegate.EnumerateInvocationList(Resized))
            Log.Guard(handler);
    }

    /// <summary>Where a device pixel (origin top left, y down) lies in screen points.</summary>
    public static Vector2 FromPixel(Vector2 pixel) =>
        new(pixel.X / PixelsPerUnit + Window.Min.X, Window.Max.Y - pixel.Y / PixelsPerUnit);

    /// <summary>The device pixel of a screen point.</summary>
    public static Vector2 ToPixel(Vector2 point) =>
        new((point.X - Window.Min.X) * PixelsPerUnit, (Window.Max.Y - point.Y) * PixelsPerUnit);

    /// <summary>Called by whoever draws, once the frame is on the screen.</summary>
    internal static void Drawn() => NeedsRedraw = false;
}
