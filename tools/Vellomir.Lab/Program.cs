namespace Vellomir.Lab;

/// <summary>The lab's commands: measurements and pictures of the game, never shipped with it.</summary>
static class Program
{
    const string Usage = """
        lab bench [frames]     times frames of the bare loop and prints ms a frame, then the libraries
        lab bench libraries    times opening, refiltering and scrolling each library with 500 items
        lab screens <folder>   writes a PNG of each scene into the folder
        lab screens <folder> <prefix>
                               only those whose names begin with the prefix
        """;

    static int Main(string[] args)
    {
        switch (args)
        {
            case ["bench"]:
                return Math.Max(Bench.Run(Bench.DefaultFrames), Bench.Libraries());
            case ["bench", "libraries"]:
                return Bench.Libraries();
            case ["bench", var count] when int.TryParse(count, out var frames) && frames > 0:
                return Math.Max(Bench.Run(frames), Bench.Libraries());
            case ["screens", var folder]:
                return Screens.Run(folder);
            case ["screens", var folder, var prefix]:
                return Screens.Run(folder, prefix);
            default:
                Console.Error.Write(Usage);
                return 2;
        }
    }
}
