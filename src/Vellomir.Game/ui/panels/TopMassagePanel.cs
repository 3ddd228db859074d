/// <summary>The toast host: short lines at the top of the screen that fade out by themselves.</summary>
public class TopMassagePanel : Entity
{
    /// <summary>Seconds of game time a toast stays.</summary>
    public const float ToastSeconds = 5;

    /// <summary>The template of one toast line.</summary>
    public Template massageObj = null!;

    /// <summary>The item detail popups it hosts, once the screen has them.</summary>
    public GongfaDetailUIObj? gongfaDetailObj;
    public WeapDetailUIObj? weapDetailUIObj;
    public ElixirDetailUIObj? elixirDetailUIObj;

    /// <summary>The template of the duel report; every report is a copy of its own.</summary>
    public Template? combatInfoUIObj;

    /// <summary>The host of every toast, once the screen is built; a game run without one shows none.</summary>
    public static TopMassagePanel? instance { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
        base.OnDestroyed();
    }

    /// <summary>The spirit-beast popup, once the screen has it.</summary>
    public AnimalDetailUIObj? animalDetailUiObj;

    /// <summary>Shows one toast line; several may show at once, the newest last.</summary>
    public void Send(string str)
    {
        if (ObjectPoolManager.Instance.Acquire(massageObj, cachedTransform) is not TopMassageObj line)
            return;
        line.Init(str);
        // Attached again, so the newest line is the panel's last child.
        line.transform.AttachTo(cachedTransform);
        TimerManager.Instance.AddTimer(ToastSeconds, () => PutAway(line), Timer.TimerType.GameTimeUpdate, 1);
    }

    /// <summary>Returns a line to its pool; the lines after it close up the room it leaves, smoothly.</summary>
    void PutAway(TopMassageObj line)
    {
        if (cachedSceneObject.Find<ToastStack>() is { } stack)
        {
            var before = stack.Places(cachedTransform, null).ToDictionary(p => p.Line, p => p.Place);
            foreach (var (next, place) in stack.Places(cachedTransform, line.transform))
                if (before.TryGetValue(next, out var was) && was != place)
                    next.sceneObject.Find<TopMassageObj>()?.CloseUp(place - was);
            stack.Leave(cachedTransform, line.transform);
        }
        ObjectPoolManager.Instance.Recycle(line);
    }
}
