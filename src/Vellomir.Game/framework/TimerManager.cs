namespace Utility;

/// <summary>The live timers, advanced once a frame from the update pump.</summary>
public sealed class TimerManager : Singleton<TimerManager>
{
    const int SecondsPerHour = 3600;
    const int SecondsPerMinute = 60;
    const int LargestTwoDigitHours = 35999;
    const int LargestOneDigitMinutes = 600;
    const int LargestOneDigit = 9;

    readonly List<Timer> m_LifeList = [];
    bool m_isPause;

    // Where the running pass stands, so that a timer leaving the list mid-pass makes the pass neither skip
    // one nor visit one twice.
    int m_passIndex;

    /// <summary>Registers the advance on the pump's frame list, where it stays for the rest of the run.</summary>
    public TimerManager() => StaticUpdater.Instance.AddRenderUpdateCallBack(Adavance);

    /// <summary>While set, no timer advances.</summary>
    public bool IsPause
    {
        get => m_isPause;
        set => m_isPause = value;
    }

    /// <summary>Seconds of real time since the run began, whatever the game speed.</summary>
    public static float TimeSinceStartUp() => (float)Clock.RealNow;

    /// <summary>A new live timer, or nothing when the duration is not positive: then it calls back at once.</summary>
    public Timer? AddTimer(
        float duration,
        Timer.OnTimerCallBack callBack,
        Timer.TimerType type,
        uint maxHitCount
    )
    {
        if (duration <= 0)
        {
            callBack();
            return null;
        }
        var timer = new Timer(duration, callBack, type, maxHitCount);
        m_LifeList.Add(timer);
        timer.Begin();
        return timer;
    }

    public void AddTimer(Timer? timer)
    {
        if (timer is null)
            return;
        m_LifeList.Add(timer);
        timer.Begin();
    }

    /// <summary>Takes the timer out and resets it, so it never fires again.</summary>
    public void RemoveTimer(Timer? timer)
    {
        if (timer is null)
            return;
        var index = m_LifeList.IndexOf(timer);
        if (index >= 0)
        {
            m_LifeList.RemoveAt(index);
            if (index < m_passIndex)
                m_passIndex--;
        }
        timer.Dispose();
    }

    public bool IsContainTimer(Timer timer) => m_LifeList.Contains(timer);

    /// <summary>The frame callback.</summary>
    public void Adavance()
    {
        if (!m_isPause)
            AdvanceLifeTime();
    }

    /// <summary>
    /// Advances every live timer once. A timer added meanwhile is advanced in this pass too; one removed
    /// before its turn is not.
    /// </summary>
    public void AdvanceLifeTime()
    {
        try
        {
            for (m_passIndex = 0; m_passIndex < m_LifeList.Count; )
                m_LifeList[m_passIndex++].DeltaUpdate();
        }
        finally
        {
            m_passIndex = 0;
        }
    }

    /// <summary>Empties the list without resetting the timers; shaped as a bus handler, which nothing subscribes.</summary>
    public void PreSceneChange(object[]? obj) => m_LifeList.Clear();

    /// <summary>Resets and drops every timer, then forgets the manager. Its old frame callback stays, finding no timer.</summary>
    public override void Dispose()
    {
        foreach (var timer in m_LifeList)
            timer.Dispose();
        m_LifeList.Clear();
        base.Dispose();
    }

    /// <summary>A clock text, mm:ss below an hour and hh:mm:ss from then; a negative time reads as 0.</summary>
    public string GetLeftTimeString(float time)
    {
        time = MathF.Max(time, 0);
        var s = (int)time;
        var hours = s / SecondsPerHour;
        var rest = s % SecondsPerHour;
        var minutes = rest / SecondsPerMinute;
        var seconds = rest % SecondsPerMinute;
        var secondsText = (seconds <= LargestOneDigit ? "0" : "") + seconds;
        if (time / SecondsPerHour < 1)
            return (rest < LargestOneDigitMinutes ? "0" : "") + minutes + ":" + secondsText;
        return (s <= LargestTwoDigitHours ? "0" : "")
            + hours
            + ":"
            + (minutes <= LargestOneDigit ? "0" : "")
            + minutes
            + ":"
            + secondsText;
    }

    public float GetDataInternal(DateTime dt) => 0;

    /// <summary>Only the seconds component of the span; its whole minutes, hours and days are dropped.</summary>
    public float GetDataInternal(DateTime early, DateTime late) => (early - late).Seconds;
}
