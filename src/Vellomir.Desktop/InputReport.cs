namespace Vellomir.Desktop;

/// <summary>
/// Tells a test that drives the window what became of its input, so that it waits for the game rather than
/// for the clock: a line for each frame that took input, and a line once the game has played on for half a
/// second of its time after the last of it, as long as a step of the window test is given to settle. Only
/// a run with <see cref="Switch"/> set in its environment writes them.
/// </summary>
sealed class InputReport
{
    /// <summary>The environment variable that turns the report on, with the value 1.</summary>
    public const string Switch = "VELLOMIR_REPORT_INPUT";

    /// <summary>Game time a step of input is given to play out: its panels opened, its pop-ins ended.</summary>
    const float PlayOutSeconds = 0.5f;

    int taken;
    float? since;

    /// <summary>The report, when the environment asks for it.</summary>
    public static InputReport? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Switch) == "1" ? new InputReport() : null;

    /// <summary>After each step of the game: whether that frame took input, and the game time it played.</summary>
    public void Stepped(bool tookInput, float seconds)
    {
        if (tookInput)
        {
            taken++;
            since = 0;
            Console.Out.WriteLine($"input taken: {taken}");
            return;
        }
        if (since is not { } played)
            return;
        played += seconds;
        if (played < PlayOutSeconds)
        {
            since = played;
            return;
        }
        since = null;
        Console.Out.WriteLine($"input played out: {taken}");
    }
}
