using System.Diagnostics;
using System.Globalization;

namespace Vellomir.Lab;

/// <summary>
/// The real game's window against the bare one, in the same display: each launched and timed to its first
/// picture, the game then continued on a grown sect and left resting on its map while its processor time
/// is counted, and the peak memory of each read from the system. Both draw on the CPU canvas. Without a
/// display, one is started in a virtual frame buffer when the machine has one.
/// </summary>
sealed record WindowBench(
    double[] StartMs,
    double[] FloorStartMs,
    double FirstStartMs,
    double IdleCpuPercent,
    long PeakKb,
    long FloorPeakKb
)
{
    /// <summary>
    /// Each program is launched so many times, one after the other, for the medians of their times to the
    /// first picture: one launch alone tells more of what else the machine is doing than of the program.
    /// The game's first launch, with no record of its start-up in its cache yet, is timed apart.
    /// </summary>
    const int Launches = 5;

    const string FloorFirstFrame = "floor: first frame shown";
    const string TitleShown = "title screen shown";
    const string SlotLoaded = "slot 0 loaded";
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Counted = TimeSpan.FromSeconds(5);

    public double StartRatio => SectBench.Median(StartMs) / SectBench.Median(FloorStartMs);

    /// <summary>The first launch, with no record of its start-up, over the bare window's first frame.</summary>
    public double ColdStartRatio => FirstStartMs / SectBench.Median(FloorStartMs);

    public double MemoryRatio => PeakKb / (double)FloorPeakKb;

    public string Describe() =>
        $"window: title after {Spread(StartMs)} ms (the first launch, with no record of its start-up, "
        + $"{FirstStartMs:F0} ms) against the bare window's first frame after {Spread(FloorStartMs)} ms; "
        + $"peak memory {PeakKb >> 10} MB against {FloorPeakKb >> 10} MB; {IdleCpuPercent:F1} % of a core "
        + "on the resting map";

    /// <summary>The median of so many times, with their range.</summary>
    static string Spread(double[] times) =>
        $"{SectBench.Median(times):F0} ({times.Min():F0} to {times.Max():F0}, {times.Length} launches)";

    /// <summary>The figures, or none when no display can be had or a program did not answer.</summary>
    public static WindowBench? Run()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var built = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", ".."));
        var game = Path.Combine(built, "Vellomir.Desktop", "release", "Vellomir");
        var floor = Path.Combine(built, "Vellomir.Floor", "release", "Vellomir.Floor");
        if (!File.Exists(game) || !File.Exists(floor))
        {
            Console.Error.WriteLine("bench: the game or the bare window is not built");
            return null;
        }
        using var display = VirtualDisplay.Open();
        if (display is null)
            return null;
        var folder = Directory.CreateTempSubdirectory("vellomir-window-").FullName;
        try
        {
            using (var sect = new Headless(seed: 7, dataFolder: folder))
                GrownSect.Found(sect);
            return Measure(game, floor, folder, display.Name);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            if (Directory.Exists(folder + "-cache"))
                Directory.Delete(folder + "-cache", recursive: true);
        }
    }

    static WindowBench? Measure(string game, string floor, string folder, string display)
    {
        // A cache of the game's own, beside its data, so that its first launch finds no record of its
        // start-up and the player's own cache is left be.
        var cache = new Dictionary<string, string> { ["XDG_CACHE_HOME"] = folder + "-cache" };
        string[] arguments = ["--data-dir", folder, "--seed", "7"];
        var floorStarts = new List<double>();
        var starts = new List<double>();
        double? first = null;
        for (var launch = 1; launch < Launches; launch++)
        {
            using (var bare = Launched.Start(floor, [], display))
                if (bare.Await(FloorFirstFrame) is { } shown)
                    floorStarts.Add(shown);
                else
                    return Failed("the bare window showed no frame", bare);
            using var titled = Launched.Start(game, arguments, display, cache);
            if (titled.Await(TitleShown) is not { } title)
                return Failed("the game showed no title screen", titled);
            if (first is null)
                first = title;
            else
                starts.Add(title);
        }

        using var bareLast = Launched.Start(floor, [], display);
        if (bareLast.Await(FloorFirstFrame) is not { } floorStart)
            return Failed("the bare window showed no frame", bareLast);
        floorStarts.Add(floorStart);
        Thread.Sleep(Settle);
        var floorPeak = bareLast.PeakKb();
        bareLast.Stop();

        using var played = Launched.Start(game, arguments, display, cache);
        if (played.Await(TitleShown) is not { } start)
            return Failed("the game showed no title screen", played);
        starts.Add(start);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var window = Xdotool(display, "search", "--class", "^Vellomir$").Split('\n')[0].Trim();
        var geometry = Xdotool(display, "getwindowgeometry", "--shell", window)
            .Split('\n')
            .Select(static line => line.Split('='))
            .Where(static pair => pair.Length == 2)
            .ToDictionary(
                static pair => pair[0],
                static pair => int.Parse(pair[1], CultureInfo.InvariantCulture)
            );
        void Click(float x, float y)
        {
            var (w, h) = (geometry["WIDTH"], geometry["HEIGHT"]);
            var s = MathF.Min(w / Screen.DesignWidth, h / Screen.DesignHeight);
            var px = (int)((w - Screen.DesignWidth * s) / 2 + x * s);
            var py = (int)((h - Screen.DesignHeight * s) / 2 + (Screen.DesignHeight - y) * s);
            Xdotool(display, "mousemove", "--window", window, $"{px}", $"{py}", "click", "1");
            Thread.Sleep(TimeSpan.FromMilliseconds(600));
        }
        // 登录 signs in with the local account; then the title's 开始游戏, and the first slot, which holds
        // the grown sect.
        Click(640, 289);
        if (played.Await(login.PlayLine) is null)
            return Failed("the login did not let play begin", played);
        Click(640, 304);
        Click(361, 360);
        if (played.Await(SlotLoaded) is null)
            return Failed("the grown sect did not load", played);
        Thread.Sleep(Settle);
        var before = played.CpuSeconds();
        Thread.Sleep(Counted);
        var cpu = (played.CpuSeconds() - before) / Counted.TotalSeconds * 100;
        var peak = played.PeakKb();
        played.Stop();
        return new([.. starts], [.. floorStarts], first!.Value, cpu, peak, floorPeak);
    }

    static WindowBench? Failed(string what, Launched program)
    {
        Console.Error.WriteLine($"bench: {what}");
        Console.Error.Write(program.Output);
        return null;
    }

    static string Xdotool(string display, params string[] args)
    {
        var start = new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display;
        using var run = Process.Start(start)!;
        var output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return output;
    }
}
