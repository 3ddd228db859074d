using SDL;
using static SDL.SDL3;

namespace Vellomir.Desktop;

/// <summary>The desktop game: checks what it needs, opens the window and plays until the player quits.</summary>
static class Program
{
    const int Failure = 1;
    const int BadUsage = 2;

    /// <summary>Set to draw on the CPU even where OpenGL works, to try the fallback or to dodge a bad driver.</summary>
    const string SoftwareVariable = "VELLOMIR_SOFTWARE";

    static int Main(string[] args)
    {
        if (!Options.TryParse(args, out var options, out var problem))
            return Complain(problem, BadUsage);
        if (options.Help)
        {
            Console.Out.Write(Options.Usage);
            return 0;
        }
        if (options.Version)
        {
            Console.Out.WriteLine($"Vellomir {App.Version}");
            return 0;
        }
        var folder = options.DataDir ?? DataFolder.Default(App.Platform, Environment.GetEnvironmentVariable);
        if (DataFolder.Unwritable(folder) is { } refusal)
            return Complain(refusal, Failure);
        if (!Fonts.Available)
            return Complain(
                "vellomir: no Chinese font found; install one, on Debian: sudo apt-get install fonts-lxgw-wenkai",
                Failure
            );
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
            return Complain("vellomir: no display: run it on a desktop or under Xvfb", Failure);
        try
        {
            var allowGpu = Environment.GetEnvironmentVariable(SoftwareVariable) is not { Length: > 0 };
            using var window = GameWindow.Open(allowGpu);
            if (window is null)
                return Complain($"vellomir: no window could be opened: {SDL_GetError()}", Failure);
            ConsoleLog.Attach();
            Log.Info(window.OnGpu ? "Drawing with OpenGL." : "Drawing on the CPU.");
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
            App.End();
            return 0;
        }
        finally
        {
            SDL_Quit();
        }
    }

    static int Complain(string line, int code)
    {
        Console.Error.WriteLine(line);
        return code;
    }
}
