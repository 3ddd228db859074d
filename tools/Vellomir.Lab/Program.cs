namespace Vellomir.Lab;

/// <summary>The lab's commands: measurements and pictures of the game, never shipped with it.</summary>
static class Program
{
    const string Usage = """
        lab bench [frames]     times frames of the bare loop and prints ms a frame
        lab screens <folder>   writes a PNG of each scene into the folder
        lab screens <folder> <prefix>
                               only those whose names begin with the prefix
        lab screens <folder> <prefix> <width>x<height>
                               the same, drawn into a window of that many pixels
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
            case ["screens", var folder, var prefix, var size]
                when size.Split('x') is [var w, var h]
                    && int.TryParse(w, out var width)
                    && int.TryParse(h, out var height)
                    && width > 0
                    && height > 0:
                return Screens.Run(folder, prefix, (width, height));
            default:
                Console.Error.Write(Usage);
                return 2;
        }
    }
}
