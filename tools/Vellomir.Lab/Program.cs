namespace Vellomir.Lab;

/// <summary>The lab's commands: measurements and pictures of the game, never shipped with it.</summary>
static class Program
{
    const string Usage = """
        lab bench [frames]     times frames of the bare loop and prints ms a frame
        lab damage [count]     opens damaged copies of a grown sect's save from the slot list
        lab screens <folder>   writes a PNG of each scene into the folder
        lab screens <folder> <prefix>
                               only those whose names begin with the prefix
        """;

    static int Main(string[] args)
    {
        switch (args)
        {
            case ["bench"]:
                return Bench.Run(Bench.DefaultFrames);
            case ["bench", var count] when int.TryParse(count, out var frames) && frames > 0:
                return Bench.Run(frames);
            case ["damage"]:
                return Damage.Run(Damage.DefaultCount);
            case ["damage", var count] when int.TryParse(count, out var copies) && copies > 0:
                return Damage.Run(copies);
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
