using SDL;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>The desktop game: checks what it needs, opens the window and plays until the player quits.</summary>
static class Program
{
    const int Failure = 1;
    const int BadUsage = 2;

    /// <summary>The game quit in order, but what it had to keep could not all be written.</summary>
    const int NotKept = 3;

    /// <summary>Set to draw on the CPU even where OpenGL works, to try the fallback or to dodge a bad driver.</summary>
    const string SoftwareVariable = "VELLOMIR_SOFTWARE";

    static int Main(string[] args)
    {
        if (!Options.TryParse(args, out var options, out var problem))
            return Complain(problem, BadUsage);
        if (options.Help)
        {
            WindowsConsole.Reach();
            Console.Out.Write(Options.Usage);
            return 0;
        }
        if (options.Version)
        {
            WindowsConsole.Reach();
            Console.Out.WriteLine($"Vellomir {App.Version}");
            return 0;
        }
        var folder = options.DataDir ?? DataFolder.Default(App.Platform, Environment.GetEnvironmentVariable);
        if (DataFolder.Unwritable(folder) is { } refusal)
            return Refuse(refusal);
        if (!Fonts.Available)
            return Refuse(Refusals.NoFont(App.Platform, Refusals.OnDebian));
        return Play(folder, options.Seed ?? Environment.TickCount);
    }

    static int Play(string folder, int seed)
    {
        JitProfile.Start(DataFolder.Cache(App.Platform, Environment.GetEnvironmentVariable));
        SDL_SetHint(SDL_HINT_APP_NAME, "Vellomir");
        // The game quits in its own order on a signal; SDL's handlers would only turn it into a quit event.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Text fields draw the input method's composition themselves.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Refuse(Refusals.NoDisplay(App.Platform));
        try
        {
            var allowGpu = Environment.GetEnvironmentVariable(SoftwareVariable) is not { Length: > 0 };
            using var window = GameWindow.Open(allowGpu);
            if (window is null)
                return Refuse($"vellomir: no window could be opened: {SDL_GetError()}");
            ConsoleLog.Attach();
            Log.Info(window.OnGpu ? "Drawing with OpenGL." : "Drawing on the CPU.");
            Log.Info($"Writing in {Fonts.Family} from {Fonts.BundledFile ?? "the system's fonts"}.");
            App.Begin(folder, AppContext.BaseDirectory, new SeededRandom(seed));
            window.FollowSize();
            Input.ShareClipboard();
            using var audio = AudioOutput.Open();
            using var host = new Host(window);
            try
            {
                Stage.Load(Scene.Boot.Scene);
                host.Run();
            }
            catch (Exception error)
            {
                Log.Exception(error);
                App.End();
                return Failure;
            }
            return App.End() ? 0 : NotKept;
        }
        finally
        {
            SDL_Quit();
        }
    }

    static int Complain(string line, int code)
    {
        WindowsConsole.Reach();
        Console.Error.WriteLine(line);
        return code;
    }

    /// <summary>A failure before the window: printed, and shown in a box for a player who started it from his desktop.</summary>
    static unsafe int Refuse(string line)
    {
        Complain(line, Failure);
        // Where no display is to be had, the box is not shown and the printed line is all there is.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Vellomir", line, null);
        return Failure;
    }
}
