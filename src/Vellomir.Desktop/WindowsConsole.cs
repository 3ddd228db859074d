using System.Runtime.InteropServices;

namespace Vellomir.Desktop;

/// <summary>
/// Lets the windowed Windows program print to the console it was started from, which Windows does not
/// give it: for the help, the version and the failures that come before its window.
/// </summary>
static partial class WindowsConsole
{
    const int ParentProcess = -1;
    const int OutputHandle = -11;
    const int ErrorHandle = -12;

    /// <summary>Joins the console of the program that started this one, unless the output already goes somewhere.</summary>
    public static void Reach()
    {
        if (!OperatingSystem.IsWindows())
            return;
        // Output sent to a file or a pipe keeps its way there.
        if (GetStdHandle(OutputHandle) != 0 && GetStdHandle(ErrorHandle) != 0)
            return;
        AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
