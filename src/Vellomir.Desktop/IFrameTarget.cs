using SkiaSharp;

namespace Vellomir.Desktop;

/// <summary>What a frame is drawn onto and then shown in the window.</summary>
interface IFrameTarget : IDisposable
{
    /// <summary>Follows the window's drawable size, in device pixels.</summary>
    void Resize(int pixelWidth, int pixelHeight);

    /// <summary>Lets <paramref name="draw"/> fill the frame, then puts it on the screen.</summary>
    void Present(Action<SKCanvas> draw);
}
