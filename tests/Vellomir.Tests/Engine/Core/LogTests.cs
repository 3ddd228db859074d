/*
 * Checks that Log carries on past failing code, whether a listener throws or a handler run through
 * Guard does.
 */
namespace Vellomir.Tests.Engine.Core;

public sealed class LogTests
{
    [Fact]
    public void A_listener_that_throws_neither_silences_the_others_nor_breaks_a_guarded_handler()
    {
        using var game = new Headless();
        List<LogEntry> heard = [];
        // This one is added first because delegates run in order: unguarded, its exception would
        // keep heard.Add from being called.
        Log.Written += static _ => throw new InvalidOperationException("listener failed");
        Log.Written += heard.Add;
        var wentOn = false;

        Log.Guard(static () => throw new FormatException("handler failed"));
        wentOn = true;
        Log.Warning("still here");

        Assert.True(wentOn);
        Assert.Equal(
            [(Severity.Exception, "FormatException: handler failed"), (Severity.Warning, "still here")],
            heard.Select(static e => (e.Severity, e.Message))
        );
        Assert.Contains(nameof(LogTests), heard[0].StackTrace);
    }
}
