/// <summary>A disciple exploring.</summary>
[Serializable]
public class SearchState : StateBasic
{
    /// <summary>The progress one exploration takes.</summary>
    public int maxTimeCount;

    /// <summary>
    /// Leaves maxTimeCount at 0 until something sets it; slider then returns 1, as if complete,
    /// instead of dividing by zero.
    /// </summary>
    public SearchState() { }

    public SearchState(int timeCount) => maxTimeCount = timeCount;

    public override int maxValue => maxTimeCount;

    public override void StartState()
    {
        base.StartState();
        currValue = 0;
    }

    public override string ToString() => "探索";
}
