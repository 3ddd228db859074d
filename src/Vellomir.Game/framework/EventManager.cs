namespace Utility;

/// <summary>
/// The synchronous event bus: handlers of an id run at once, in the order they subscribed, all with the
/// sender's payload array.
/// </summary>
public sealed class EventManager : Singleton<EventManager>
{
    /// <summary>A handler; two are equal when their object and operation are.</summary>
    public delegate void OnEventCallBack(object[]? obj);

    // Each value is an immutable invocation list, so a dispatch walks the list as it stood when it began.
    readonly Dictionary<int, OnEventCallBack> m_callBackDict = [];
    EventID m_currDispatchEventId;

    /// <summary>The id of the last dispatch that found handlers.</summary>
    public EventID currDispatchEventId => m_currDispatchEventId;

    public static EventManager GetThis() => Instance;

    /// <summary>Subscribes; a handler already there moves to the end, so it is never held twice.</summary>
    public void AddEventListener(EventID eventID, OnEventCallBack callBack)
    {
        var id = (int)eventID;
        m_callBackDict[id] = m_callBackDict.TryGetValue(id, out var list)
            ? list - callBack + callBack
            : callBack;
    }

    /// <summary>An overload left from an older form of the bus; it refuses every call, so nothing relies on it.</summary>
    public void AddEventListener(EventID bundleLoadComplete, object v) => throw new NotImplementedException();

    public void RemoveEventListener(EventID eventID, OnEventCallBack callBack)
    {
        var id = (int)eventID;
        if (!m_callBackDict.TryGetValue(id, out var list))
            return;
        if ((list - callBack) is { } rest)
            m_callBackDict[id] = rest;
        else
            m_callBackDict.Remove(id);
    }

    /// <summary>
    /// Runs the id's handlers now. Handlers subscribed meanwhile wait for the next dispatch; one removed
    /// meanwhile still runs in this one; a handler's exception stops the rest and reaches the sender.
    /// </summary>
    public void DispatchEvent(EventID eventID, object[]? obj)
    {
        if (!m_callBackDict.TryGetValue((int)eventID, out var list))
            return;
        m_currDispatchEventId = eventID;
        list(obj);
    }

    /// <summary>Hears <paramref name="eventID"/> until <paramref name="endEventId"/> has come count + 1 times.</summary>
    public void AddEventListenerEach(
        EventID eventID,
        EventID endEventId,
        int count,
        OnEventCallBack callBack
    ) => new Limited(this, eventID, endEventId, count, callBack).Start();

    /// <summary>Hears <paramref name="eventID"/> until <paramref name="endEventId"/> first comes.</summary>
    public void AddEventListenerOnce(EventID eventID, EventID endEventId, OnEventCallBack callBack) =>
        new Limited(this, eventID, endEventId, 0, callBack).Start();

    /// <summary>
    /// Calls back once, at the next dispatch, with an empty payload. Each call makes its own wrapper, which
    /// <see cref="RemoveEventListener"/> with the handler does not find.
    /// </summary>
    public void AddEventListenerOnce(EventID eventID, OnEventCallBack callBack) =>
        AddEventListener(eventID, new Once(this, eventID, callBack).Fire);

    /// <summary>Drops every handler of each listed id.</summary>
    public void RemoveEventAllListener(EventID[] eventids)
    {
        foreach (var id in eventids)
            m_callBackDict.Remove((int)id);
    }

    public void CleanAllListener() => m_callBackDict.Clear();

    /// <summary>Drops every handler and forgets the bus; the next <see cref="Singleton{T}.Instance"/> is empty.</summary>
    public override void Dispose()
    {
        CleanAllListener();
        base.Dispose();
    }

    sealed class Limited(
        EventManager bus,
        EventID eventID,
        EventID endEventId,
        int count,
        OnEventCallBack callBack
    )
    {
        int heard;

        public void Start()
        {
            bus.AddEventListener(eventID, callBack);
            bus.AddEventListener(endEventId, Watch);
        }

        void Watch(object[]? obj)
        {
            if (++heard <= count)
                return;
            bus.RemoveEventListener(eventID, callBack);
            bus.RemoveEventListener(endEventId, Watch);
        }
    }

    sealed class Once(EventManager bus, EventID eventID, OnEventCallBack callBack)
    {
        public void Fire(object[]? obj)
        {
            bus.RemoveEventListener(eventID, Fire);
            callBack([]);
        }
    }
}
