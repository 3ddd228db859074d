/*
 * Supplies the X display that window measurements run in. Open returns the one the DISPLAY
 * variable names, or else starts Xvfb on an unused number and waits for its socket. The instance
 * keeps the server it started, and Dispose ends that server, so a caller holds the instance until
 * its measured programs are done.
 */
using System.Diagnostics;

namespace Vellomir.Lab;

/// <summary>The display the window measurements run in: the one given, or a virtual frame buffer started for them.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int FirstNumber = 90;
    const int LastNumber = 199;
    const string Size = "1600x1000x24";

    /// <summary>
    /// Null when the environment gave the display, so Dispose stops only a server started here.
    /// </summary>
    readonly Process? server;

    VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public string Name { get; }

    /// <summary>The display, or none when there is none and none can be started.</summary>
    public static VirtualDisplay? Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } given)
            return new(given, null);
        for (var number = FirstNumber; number <= LastNumber; number++)
        {
            // Either file marks the number as taken: with /tmp/.X90-lock present, 91 is tried
            // next.
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}"))
                continue;
            Process? server;
            try
            {
                server = Process.Start(
                    new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", Size, "-nolisten", "tcp"])
                    {
                        RedirectStandardError = true,
                        RedirectStandardOutput = true,
                    }
                );
            }
            catch (System.ComponentModel.Win32Exception)
            {
                Console.Error.WriteLine(
                    "bench: no display and no virtual frame buffer; the window is not measured"
                );
                return null;
            }
            // The socket appears once the server listens; the wait ends after 50 rounds of 100 ms,
            // about 5 seconds.
            for (var wait = 0; wait < 50 && !File.Exists($"/tmp/.X11-unix/X{number}"); wait++)
                Thread.Sleep(100);
            return new($":{number}", server);
        }
        return null;
    }

    public void Dispose()
    {
        if (server is { HasExited: false })
            server.Kill();
        server?.Dispose();
    }
}
