/// <summary>The map's touch input: taps, long presses and drags of what is on the map.</summary>
public class RaycastCamera : SingletonComponent<RaycastCamera>
{
    /// <summary>What is being dragged, if anything.</summary>
    public IDragObj? dragObj;

    /// <summary>Ends the running drag at once.</summary>
    public void StopDragImmediately() => throw new NotImplementedException();
}
