using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Vellomir.Lab;

/// <summary>A program started in a display, its output kept, its processor time and peak memory read from the system.</summary>
sealed class Launched : IDisposable
{
    /// <summary>Clock ticks a second in the counts of the process's status, on every Linux of today.</summary>
    const double TicksPerSecond = 100;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(10);

    readonly Process process;
    readonly Stopwatch clock;
    readonly StringBuilder output = new();
    readonly Lock outputLock = new();

    Launched(Process process, Stopwatch clock)
    {
        this.process = process;
        this.clock = clock;
    }

    public string Output
    {
        get
        {
            lock (outputLock)
                return output.ToString();
        }
    }

    public static Launched Start(
        string program,
        string[] args,
        string display,
        IReadOnlyDictionary<string, string>? environment = null
    )
    {
        var start = new ProcessStartInfo(program, args)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        // The bare window draws on the CPU, and so does the game it is measured against.
        start.Environment["VELLOMIR_SOFTWARE"] = "1";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        var clock = Stopwatch.StartNew();
        var launched = new Launched(Process.Start(start)!, clock);
        launched.process.OutputDataReceived += (_, line) => launched.Keep(line.Data);
        launched.process.ErrorDataReceived += (_, line) => launched.Keep(line.Data);
        launched.process.BeginOutputReadLine();
        launched.process.BeginErrorReadLine();
        return launched;
    }

    /// <summary>The milliseconds from the launch to the first line holding the text, or none.</summary>
    public double? Await(string text)
    {
        while (clock.Elapsed < Patience && !process.HasExited)
        {
            lock (outputLock)
                if (seen.TryGetValue(text, out var at) || Find(text, out at))
                    return at;
            Thread.Sleep(5);
        }
        return null;
    }

    readonly Dictionary<string, double> seen = [];
    readonly List<(string Line, double At)> lines = [];

    bool Find(string text, out double at)
    {
        foreach (var (line, when) in lines)
            if (line.Contains(text, StringComparison.Ordinal))
            {
                seen[text] = at = when;
                return true;
            }
        at = 0;
        return false;
    }

    void Keep(string? line)
    {
        if (line is null)
            return;
        lock (outputLock)
        {
            output.AppendLine(line);
            lines.Add((line, clock.Elapsed.TotalMilliseconds));
        }
    }

    /// <summary>The highest resident memory the process has had, in kilobytes.</summary>
    public long PeakKb()
    {
        foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return long.Parse(line["VmHWM:".Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
        return 0;
    }

    /// <summary>The processor time of all its threads so far, user and system, in seconds.</summary>
    public double CpuSeconds()
    {
        var stat = File.ReadAllText($"/proc/{process.Id}/stat");
        // The fields after the program's name, which may hold spaces, begin past its closing bracket.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture)
            ) / TicksPerSecond;
    }

    /// <summary>Asks it to stop as the system does, and ends it if it does not.</summary>
    public void Stop()
    {
        if (process.HasExited)
            return;
        Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)])!.WaitForExit();
        if (!process.WaitForExit(StopPatience))
            process.Kill();
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
    }
}
