namespace Utility;

/// <summary>A callback due after a period of game time, real time or frames, once or a number of times.</summary>
public sealed class Timer
{
    /// <summary>How a timer's time accumulates.</summary>
    public enum TimerType
    {
        /// <summary>The frame time, which game speed scales.</summary>
        GameTimeUpdate = 0,

        /// <summary>Real time, whatever the game speed.</summary>
        RealTimeUpdate = 1,

        /// <summary>One a frame.</summary>
        FramesUpdate = 2,

        /// <summary>Nothing: a timer before it is made and after it ends.</summary>
        Invalid = 3,
    }

    public delegate void OnTimerCallBack();

    float m_maxDuration;
    int m_curHitCount;
    uint m_maxHitCount;
    float duration;
    OnTimerCallBack? m_callBack;
    TimerType m_type = TimerType.Invalid;
    readonly int m_timerGuid;
    bool m_isEnabled = true;
    float m_startTime;

    /// <summary>A frame timer: due every <paramref name="frame"/> frames.</summary>
    public Timer(int frame, OnTimerCallBack? callBack, uint maxHitCount)
        : this(frame, callBack, TimerType.FramesUpdate, maxHitCount) { }

    /// <summary>
    /// A timer due every <paramref name="duration"/>; it ends on the hit that reaches
    /// <paramref name="maxHitCount"/>, and a limit of 0 ends it on the first, like 1.
    /// </summary>
    public Timer(float duration, OnTimerCallBack? callBack, TimerType type, uint maxHitCount)
    {
        m_callBack = callBack;
        m_maxDuration = duration;
        m_maxHitCount = maxHitCount;
        m_timerGuid = UtilTools.GenerateSeed();
        m_type = type;
    }

    /// <summary>The period: seconds, or frames for a frame timer.</summary>
    public float maxDuration
    {
        get => m_maxDuration;
        set => m_maxDuration = value;
    }

    /// <summary>Time accumulated since the last hit.</summary>
    public float Duration => duration;

    public float LeftTime => m_maxDuration - duration;

    public TimerType Type => m_type;

    public int TimerGuid => m_timerGuid;

    /// <summary>A disabled timer neither accumulates nor fires.</summary>
    public bool IsEnabled
    {
        get => m_isEnabled;
        set => m_isEnabled = value;
    }

    public string? timerName { get; set; }

    /// <summary>Starts the measurement of a real-time timer.</summary>
    public void Begin() =>
        m_startTime = m_type == TimerType.RealTimeUpdate ? TimerManager.TimeSinceStartUp() : 0;

    /// <summary>One frame: accumulate, then fire once for every whole period that has passed.</summary>
    public void DeltaUpdate()
    {
        if (!m_isEnabled)
            return;
        switch (m_type)
        {
            case TimerType.GameTimeUpdate:
                duration += Clock.FrameSeconds;
                break;
            case TimerType.RealTimeUpdate:
                var now = TimerManager.TimeSinceStartUp();
                duration += now - m_startTime;
                m_startTime = now;
                break;
            case TimerType.FramesUpdate:
                duration += 1;
                break;
        }
        if (duration < m_maxDuration)
            return;

        // Counted once, before any hit; a period of 0 gives no whole number of them, and so no hit.
        var periods = duration / m_maxDuration;
        var hits = float.IsFinite(periods) ? (int)periods : 0;
        for (var i = 0; i < hits; i++)
        {
            m_callBack?.Invoke();
            m_curHitCount++;
            if ((long)m_curHitCount < m_maxHitCount)
            {
                // The excess over whole periods carries over, so a repeating timer does not drift.
                duration -= m_maxDuration;
            }
            else
            {
                TimerManager.Instance.RemoveTimer(this);
                break;
            }
        }
    }

    /// <summary>Resets the timer to one that never fires; its accumulated time and switch stay.</summary>
    public void Dispose()
    {
        m_callBack = null;
        m_type = TimerType.Invalid;
        m_maxDuration = 0;
        m_curHitCount = 0;
        m_maxHitCount = 0;
    }
}
