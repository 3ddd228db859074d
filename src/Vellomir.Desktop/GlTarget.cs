using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>Skia drawing straight into the window's OpenGL framebuffer.</summary>
sealed unsafe class GlTarget : IFrameTarget
{
    // The colour format of the default framebuffer, as OpenGL names it.
    const uint GlRgba8 = 0x8058;
    const int DefaultFramebuffer = 0;
    const int NoMultisampling = 0;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface gl;
    readonly GRContext skia;
    readonly int stencilBits;
    GRBackendRenderTarget? renderTarget;
    SKSurface? surface;

    GlTarget(SDL_Window* window, SDL_GLContextState* context, GRGlInterface gl, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.gl = gl;
        this.skia = skia;
        int bits;
        stencilBits = SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &bits) ? bits : 0;
    }

    /// <summary>A GPU canvas for an OpenGL window, or null when the machine cannot give one.</summary>
    public static GlTarget? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        SDL_GL_MakeCurrent(window, context);
        // Waiting for the display's refresh is kinder than spinning; where it is not offered, the loop's cap holds.
        SDL_GL_SetSwapInterval(1);
        // Skia would otherwise take the EGL entry points that SDL's loader answers for, and mix the two APIs.
        var gl = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        var skia = gl is null ? null : GRContext.CreateGl(gl);
        if (skia is null)
        {
            gl?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }
        return new GlTarget(window, context, gl!, skia);
    }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        surface?.Dispose();
        renderTarget?.Dispose();
        renderTarget = new GRBackendRenderTarget(
            pixelWidth,
            pixelHeight,
            NoMultisampling,
            stencilBits,
            new GRGlFramebufferInfo(DefaultFramebuffer, GlRgba8)
        );
        surface = SKSurface.Create(skia, renderTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present(Action<SKCanvas> draw)
    {
        if (surface is null)
            return;
        draw(surface.Canvas);
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        renderTarget?.Dispose();
        skia.AbandonContext(true);
        skia.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
