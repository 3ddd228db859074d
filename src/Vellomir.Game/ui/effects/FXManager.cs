/// <summary>
/// Plays the short effects of disciples on their map tokens: one template a kind, each kind a pool. An effect
/// that does not loop goes back to its pool after three seconds of game time, or sooner when it ends by itself.
/// </summary>
public class FXManager : SingletonComponent<FXManager>
{
    /// <summary>Seconds of game time an effect that does not loop is shown for at most.</summary>
    public const float OneShotSeconds = 3;

    const string NoTemplateWarning = "没有这个特效：";

    /// <summary>The effect templates, one for each kind, at the index of its value.</summary>
    public List<Template> herofxs = [];

    // How many times each effect has been handed out. A timer takes its effect back only when the count is
    // the one it was started with: an effect that came back early and went out again belongs to a newer call.
    readonly Dictionary<IPoolObject, int> handOuts = [];

    /// <summary>Starts an effect under the transform and answers its object; nothing when it cannot be made.</summary>
    public static SceneObject? HeroCreatFx(Transform parent, FxType fxType, bool isLoop)
    {
        if (Instance is not { } manager)
            return null;
        var index = (int)fxType;
        if (index < 0 || index >= manager.herofxs.Count)
        {
            LogManager.Instance.LogWarning(NoTemplateWarning + fxType);
            return null;
        }
        var pools = ObjectPoolManager.Instance;
        var pooled = pools.Acquire(manager.herofxs[index], parent);
        if (pooled is null)
            return null;
        var handOut = manager.handOuts.GetValueOrDefault(pooled) + 1;
        manager.handOuts[pooled] = handOut;
        if (!isLoop)
            TimerManager.Instance.AddTimer(
                OneShotSeconds,
                () => manager.TakeBack(pooled, handOut),
                Timer.TimerType.GameTimeUpdate,
                1
            );
        return pooled.myTran.sceneObject;
    }

    /// <summary>Closes the pool of every effect template, destroying the effects in them.</summary>
    public static void CleanFXs()
    {
        if (Instance is not { } manager)
            return;
        var pools = ObjectPoolManager.Instance;
        foreach (var template in manager.herofxs)
            pools.ClosePool(template.Name);
        manager.handOuts.Clear();
    }

    void TakeBack(IPoolObject pooled, int handOut)
    {
        if (!pooled.isUse || !pooled.myTran.Exists())
            return;
        if (handOuts.GetValueOrDefault(pooled) != handOut)
            return;
        ObjectPoolManager.Instance.Recycle(pooled);
    }
}
