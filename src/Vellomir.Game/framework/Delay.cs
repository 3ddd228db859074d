namespace Utility;

/// <summary>Hides its object when it starts and shows it again after a delay.</summary>
public sealed class Delay : Component
{
    /// <summary>Seconds of game time that the object stays hidden.</summary>
    public float delayTime = 1.0f;

    /// <summary>Shows the object.</summary>
    public void DelayFunc() => sceneObject.Active = true;

    // The delayed call is a tween of the object's, which runs on while the object is hidden.
    protected override void OnStarted()
    {
        sceneObject.Active = false;
        After(delayTime, DelayFunc);
    }
}
