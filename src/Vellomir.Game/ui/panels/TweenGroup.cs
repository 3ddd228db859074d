/// <summary>Runs a callback once every tween registered with it has finished.</summary>
public class TweenGroup(Action? callBack)
{
    /// <summary>The finish handlers still waiting for their tweens.</summary>
    public List<Action> eventDelegate = [];

    public Action? callBack = callBack;

    /// <summary>Registers a tween, when its object is on the screen; a hidden one would never finish.</summary>
    public void AddTween(Tween tween)
    {
        if (!tween.Owner.IsActiveInScene)
            return;
        Action? handler = null;
        handler = () =>
        {
            if (!eventDelegate.Remove(handler!))
                return;
            if (eventDelegate.Count == 0)
                callBack?.Invoke();
        };
        eventDelegate.Add(handler);
        tween.Then(handler);
    }

    /// <summary>All tweens are registered: with none waiting the callback runs at once.</summary>
    public void Start()
    {
        if (eventDelegate.Count == 0)
            callBack?.Invoke();
    }
}
