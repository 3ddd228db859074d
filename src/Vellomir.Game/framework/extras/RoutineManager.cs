using System.Collections;

namespace Utility;

/// <summary>A test bench for iterator routines: <see cref="TT"/> starts one that logs its steps.</summary>
public class RoutineManager : Component
{
    const int Loops = 10;
    const float WaitSeconds = 3;

    public RoutineNodo? node;

    /// <summary>Starts the runner with the test routine.</summary>
    public void TT()
    {
        node = new RoutineNodo();
        node.iem.Add(TestTor());
    }

    /// <summary>Logs a start and ten loops, asks for a wait, then logs the end and yields 0.</summary>
    public IEnumerator TestTor()
    {
        Log.Info("开始");
        for (var i = 0; i < Loops; i++)
            Log.Info("循环");
        yield return new Pause(WaitSeconds);
        Log.Info("结束");
        yield return 0;
    }

    protected override void OnFrame() => node?.Update();
}
