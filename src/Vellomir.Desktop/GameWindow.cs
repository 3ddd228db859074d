using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>The game's one window: resizable, sharp on dense displays, drawn by the GPU where it can be.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "云岫仙门";
    const int MinimumWidth = 960;
    const int MinimumHeight = 600;
    const int StencilBits = 8;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly IFrameTarget target;
    (int Width, int Height) pixels;

    GameWindow(SDL_Window* handle, IFrameTarget target, bool onGpu)
    {
        Handle = handle;
        this.target = target;
        OnGpu = onGpu;
        Id = SDL_GetWindowID(handle);
        SDL_SetWindowMinimumSize(handle, MinimumWidth, MinimumHeight);
        icon = WindowIcon.Draw();
        FollowSize();
    }

    /// <summary>The icon being drawn, until the window has it.</summary>
    Task<SKBitmap?>? icon;

    /// <summary>Gives the window its icon once it is drawn; called every frame, it costs nothing after.</summary>
    public void TakeIcon()
    {
        if (icon is not { IsCompleted: true } drawn)
            return;
        icon = null;
        if (drawn.Status != TaskStatus.RanToCompletion || drawn.Result is not { } seal)
            return;
        using (seal)
            WindowIcon.Give(Handle, seal);
    }

    public SDL_Window* Handle { get; }

    public SDL_WindowID Id { get; }

    public bool OnGpu { get; }

    /// <summary>Device pixels per window coordinate: 2 on a typical dense display.</summary>
    public float Density { get; private set; } = 1;

    /// <summary>Opens the window on OpenGL, else on the CPU canvas; null when neither could be had.</summary>
    public static GameWindow? Open(bool allowGpu)
    {
        if (allowGpu && OpenOnGpu() is { } window)
            return window;
        var handle = SDL_CreateWindow(Title, (int)Screen.DesignWidth, (int)Screen.DesignHeight, Flags);
        return handle is null ? null : new GameWindow(handle, new CpuTarget(handle), onGpu: false);
    }

    static GameWindow? OpenOnGpu()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var handle = SDL_CreateWindow(
            Title,
            (int)Screen.DesignWidth,
            (int)Screen.DesignHeight,
            Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL
        );
        if (handle is null)
            return null;
        if (GlTarget.TryCreate(handle) is { } gl)
            return new GameWindow(handle, gl, onGpu: true);
        SDL_DestroyWindow(handle);
        return null;
    }

    /// <summary>Reads the drawable size and density again and passes a change on to the screen.</summary>
    public void FollowSize()
    {
        int width,
            height;
        if (!SDL_GetWindowSizeInPixels(Handle, &width, &height) || width <= 0 || height <= 0)
            return;
        var density = SDL_GetWindowPixelDensity(Handle);
        Density = density > 0 ? density : 1;
        if ((width, height) == pixels)
            return;
        pixels = (width, height);
        target.Resize(width, height);
        Screen.Resize(width, height);
        Screen.Invalidate();
    }

    public void Present(Action<SKCanvas> draw) => target.Present(draw);

    /// <summary>Window coordinates, as the mouse reports them, to screen points.</summary>
    public Vector2 ToScreen(float x, float y) => Screen.FromPixel(new Vector2(x, y) * Density);

    /// <summary>A rectangle in screen points to window coordinates, top left first.</summary>
    public SDL_Rect ToWindow(Rect area)
    {
        var topLeft = Screen.ToPixel(new(area.Min.X, area.Max.Y)) / Density;
        var bottomRight = Screen.ToPixel(new(area.Max.X, area.Min.Y)) / Density;
        return new()
        {
            x = (int)MathF.Floor(topLeft.X),
            y = (int)MathF.Floor(topLeft.Y),
            w = (int)MathF.Ceiling(bottomRight.X - topLeft.X),
            h = (int)MathF.Ceiling(bottomRight.Y - topLeft.Y),
        };
    }

    public void Dispose()
    {
        target.Dispose();
        SDL_DestroyWindow(Handle);
    }
}
