using SkiaSharp;

namespace Vellomir.Harness;

/// <summary>
/// One run of the engine without a window: a fresh world, a temporary data folder, a seeded random source
/// and a clock that moves only when told. Disposing it ends the run and forgets everything.
/// </summary>
public class Headless : IDisposable
{
    /// <summary>One frame at sixty a second.</summary>
    public const float FrameSeconds = 1f / 60;

    readonly List<LogEntry> log = [];
    readonly Lock logLock = new();
    bool ended;

    /// <summary>The run made its data folder and deletes it; one handed in outlives the run.</summary>
    readonly bool ownsFolder;

    /// <summary>
    /// Starts a run; given a data folder, it plays on what an earlier run left there, as the program
    /// started again does.
    /// </summary>
    public Headless(
        int seed = 1,
        IRandomSource? random = null,
        string? packageFolder = null,
        string? dataFolder = null
    )
    {
        App.Reset();
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("vellomir-").FullName;
        Log.Written += Record;
        App.Begin(DataFolder, packageFolder ?? AppContext.BaseDirectory, random ?? new SeededRandom(seed));
        Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
    }

    /// <summary>The per-user data folder of this run, deleted when it ends unless it was handed in.</summary>
    public string DataFolder { get; }

    /// <summary>Every line written to the console log so far.</summary>
    public IReadOnlyList<LogEntry> LogLines
    {
        get
        {
            lock (logLock)
                return log.ToArray();
        }
    }

    /// <summary>The lines that would fail a test: errors and exceptions.</summary>
    public IEnumerable<LogEntry> Errors => LogLines.Where(static e => e.Severity >= Severity.Error);

    /// <summary>Runs frames of <paramref name="step"/> seconds each until so much game time has passed.</summary>
    public void Wait(float seconds, float step = FrameSeconds)
    {
        for (var left = seconds; left > 0.0001f; left -= step)
            Stage.Step(step);
    }

    /// <summary>Runs a number of frames.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Stage.Step(FrameSeconds);
    }

    /// <summary>Moves the mouse to a screen point and lets a frame see it.</summary>
    public void MoveTo(Vector2 point)
    {
        Pointer.Moved(point);
        Frames();
    }

    /// <summary>Presses and releases the left button at a screen point, as a quick click does.</summary>
    public void Click(Vector2 point)
    {
        Pointer.Moved(point);
        Pointer.Pressed(point, Pointer.Left);
        Pointer.Released(point, Pointer.Left);
        Frames(3);
    }

    /// <summary>Presses at one point, moves to another in steps, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Hold(from, to, steps);
        Pointer.Released(to, Pointer.Left);
        Frames(2);
    }

    /// <summary>Moves the mouse to a screen point and presses there, a frame seeing each.</summary>
    public void Press(Vector2 at)
    {
        Pointer.Moved(at);
        Pointer.Pressed(at, Pointer.Left);
        Frames();
    }

    /// <summary>Presses at one point and moves to another in even steps, a frame each, still holding.</summary>
    public void Hold(Vector2 from, Vector2 to, int steps)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            Pointer.Moved(Vector2.Lerp(from, to, i / (float)steps));
            Frames();
        }
    }

    /// <summary>Turns the wheel over a screen point.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Pointer.Moved(point);
        Pointer.Wheel(notches);
        Frames();
    }

    /// <summary>Types text into whatever has the keyboard focus.</summary>
    public void Type(string text)
    {
        Keyboard.Type(text);
        Frames();
    }

    public void Press(Key key, bool shift = false)
    {
        Keyboard.Press(key, shift);
        Frames();
    }

    /// <summary>Draws the current frame onto a device canvas of <see cref="Screen.PixelSize"/>.</summary>
    public static void Draw(SKCanvas canvas) => Frame.Draw(canvas);

    /// <summary>How many graphics the last drawn frame painted.</summary>
    public static int GraphicsDrawn => Frame.GraphicsDrawn;

    /// <summary>Draws the current frame and writes it as a PNG, the window being so many pixels.</summary>
    public void Capture(string path, int width = 1280, int height = 800)
    {
        var (oldWidth, oldHeight) = (Screen.PixelSize.X, Screen.PixelSize.Y);
        Screen.Resize(width, height);
        Layout.Settle();
        using (
            var surface = SKSurface.Create(
                new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
            )
        )
        {
            Frame.Draw(surface.Canvas);
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, png.ToArray());
        }
        Screen.Resize(oldWidth, oldHeight);
    }

    /// <summary>Ends the run in order, as closing the window does.</summary>
    public void End()
    {
        if (ended)
            return;
        ended = true;
        App.End();
    }

    /// <summary>
    /// Ends the run as killing the program does: nobody is told and nothing more is written, though what was
    /// already on its way to the disk lands, as it may before a kill.
    /// </summary>
    public void Kill()
    {
        ended = true;
        App.Reset();
    }

    public virtual void Dispose()
    {
        End();
        Log.Written -= Record;
        App.Reset();
        if (!ownsFolder)
        {
            GC.SuppressFinalize(this);
            return;
        }
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    void Record(LogEntry entry)
    {
        lock (logLock)
            log.Add(entry);
    }
}
