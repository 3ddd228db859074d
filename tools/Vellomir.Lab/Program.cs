namespace Vellomir.Lab;

/// <summary>The lab's commands: measurements and pictures of the game, never shipped with it.</summary>
static class Program
{
    const string Usage = """
        lab bench [frames]     times frames of the bare loop and prints ms a frame
        lab screens <folder>   writes a PNG of each scene into the folder
        lab screens <folder> <prefix>
                               only those whose names begin with the prefix
        lab soak --seed N --steps N
                               throws random input at the game and checks its rules
        """;

    static int Main(string[] args)
    {
        switch (args)
        {
            case ["bench"]:
                return Bench.Run(Bench.DefaultFrames);
            case ["bench", var count] when int.TryParse(count, out var frames) && frames > 0:
                return Bench.Run(frames);
            case ["screens", var folder]:
                return Screens.Run(folder);
            case ["screens", var folder, var prefix]:
                return Screens.Run(folder, prefix);
            case ["soak", "--seed", var s, "--steps", var n]
                when int.TryParse(s, out var seed) && int.TryParse(n, out var steps) && steps > 0:
                return Soak.Run(seed, steps);
            default:
                Console.Error.Write(Usage);
                return 2;
        }
    }
}
