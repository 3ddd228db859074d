using System.Buffers;

namespace Vellomir.Engine;

/// <summary>
/// Turns touch 0 and the mouse into events on the objects under them: hover, press, release, click, drag
/// and scroll. The raycasters decide what is under the pointer.
/// </summary>
public sealed class PointerEvents
{
    /// <summary>Screen points the pointer must travel, while pressed, before a drag begins.</summary>
    public const float DragThreshold = 6;

    readonly List<IRaycaster> raycasters = [];
    readonly List<RaycastHit> hits = [];
    readonly List<IRaycaster> casting = [];
    readonly List<SceneObject> hovered = [];
    readonly List<SceneObject> nowHovered = [];
    readonly PointerEvent pointer = new();
    SceneObject? pressTarget;

    static PointerEvents() => App.OnReset(() => Current = new());

    PointerEvents() => Add(UiRaycaster.Instance);

    public static PointerEvents Current { get; private set; } = new();

    /// <summary>The nearest hit of the last frame, if anything was under the pointer.</summary>
    public RaycastHit? Hit => pointer.Hit;

    /// <summary>Whether the pointer is over something that a raycaster of this priority or above reports.</summary>
    public bool IsOver(int priority)
    {
        foreach (var caster in raycasters)
            if (caster.Priority >= priority)
            {
                hits.Clear();
                caster.Raycast(Pointer.Position, hits);
                if (hits.Count > 0)
                    return true;
            }
        return false;
    }

    public void Add(IRaycaster raycaster)
    {
        if (raycasters.Contains(raycaster))
            return;
        raycasters.Add(raycaster);
        raycasters.Sort(static (a, b) => b.Priority.CompareTo(a.Priority));
    }

    public void Remove(IRaycaster raycaster) => raycasters.Remove(raycaster);

    /// <summary>Everything under a screen point, the raycasters of higher priority first.</summary>
    public List<RaycastHit> RaycastAll(Vector2 point)
    {
        List<RaycastHit> all = [];
        foreach (var caster in raycasters.ToArray())
            Log.Guard(() => caster.Raycast(point, all));
        return all;
    }

    internal void Deliver()
    {
        var touch = Pointer.Touch;
        var touching = Pointer.TouchCount > 0;
        if (!touching && !Pointer.HasMouse && hovered.Count == 0)
            return;
        var position = touching ? touch.Position : Pointer.Position;
        pointer.Position = position;
        pointer.Delta = Pointer.Delta;
        pointer.Scroll = Pointer.Scroll;
        pointer.Hit = FirstHit(position);
        var target = pointer.Hit?.Object;

        Hover(Pointer.HasMouse || touching ? target : null);
        if (touching && touch.Phase == TouchPhase.Began)
            Press(target);
        if (touching && pressTarget is not null)
            Drag(touch);
        if (touching && touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            Release(target, touch.Phase == TouchPhase.Cancelled);
        if (pointer.Scroll != 0 && target is not null)
            Send<IScroll>(target, static (h, e) => h.OnScroll(e));
        if (!touching && !Pointer.HasMouse)
            Hover(null);
    }

    RaycastHit? FirstHit(Vector2 point)
    {
        // Asked every frame the pointer is over the window: a copy that is kept, and no closure, so that a
        // resting pointer allocates nothing. The copy lets a raycaster leave or join while it is asked.
        casting.Clear();
        casting.AddRange(raycasters);
        foreach (var caster in casting)
        {
            hits.Clear();
            Log.Guard((caster, point, hits), static ask => ask.caster.Raycast(ask.point, ask.hits));
            if (hits.Count > 0)
            {
                casting.Clear();
                return hits[0];
            }
        }
        casting.Clear();
        return null;
    }

    void Hover(SceneObject? target)
    {
        nowHovered.Clear();
        for (var item = target?.transform; item is not null; item = item.Parent)
            nowHovered.Add(item.sceneObject);
        foreach (var left in hovered)
            if (!nowHovered.Contains(left) && !left.IsDestroyed)
                SendHere<IPointerExit>(left, static (h, e) => h.OnPointerExit(e));
        foreach (var came in nowHovered)
            if (!hovered.Contains(came))
                SendHere<IPointerEnter>(came, static (h, e) => h.OnPointerEnter(e));
        hovered.Clear();
        hovered.AddRange(nowHovered);
    }

    void Press(SceneObject? target)
    {
        pointer.PressPosition = pointer.Position;
        pointer.CanClick = true;
        pointer.Dragged = null;
        pressTarget = target;
        pointer.Pressed = target is null
            ? null
            : Send<IPointerDown>(target, static (h, e) => h.OnPointerDown(e))
                ?? Holder<IPointerClick>(target);
    }

    void Drag(Touch touch)
    {
        if (pointer.Dragged is null && pressTarget is { IsDestroyed: false } pressed)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;
            if (Holder<IDrag>(pressed) is { } draggable)
            {
                pointer.Dragged = draggable;
                pointer.CanClick = false;
                SendHere<IDragStart>(draggable, static (h, e) => h.OnDragStart(e));
            }
        }
        if (pointer.Dragged is { IsDestroyed: false } dragged && touch.Delta != Vector2.Zero)
            SendHere<IDrag>(dragged, static (h, e) => h.OnDrag(e));
    }

    void Release(SceneObject? target, bool cancelled)
    {
        var pressed = pressTarget;
        var dragged = pointer.Dragged;
        if (pressed is { IsDestroyed: false })
            Send<IPointerUp>(pressed, static (h, e) => h.OnPointerUp(e));
        if (dragged is { IsDestroyed: false })
            SendHere<IDragEnd>(dragged, static (h, e) => h.OnDragEnd(e));
        if (
            !cancelled
            && pointer.CanClick
            && pressed is { IsDestroyed: false }
            && target is not null
            && Holder<IPointerClick>(pressed) is { } clicked
            && Holder<IPointerClick>(target) == clicked
        )
            SendHere<IPointerClick>(clicked, static (h, e) => h.OnPointerClick(e));
        pressTarget = null;
        pointer.Pressed = null;
        pointer.Dragged = null;
        pointer.CanClick = false;
    }

    /// <summary>The nearest object, from <paramref name="from"/> upwards, with a running handler of that kind.</summary>
    static SceneObject? Holder<T>(SceneObject from)
        where T : class
    {
        for (var item = from.transform; item is not null; item = item.Parent)
            foreach (var component in item.sceneObject.Components)
                if (component is T && component.IsRunning)
                    return item.sceneObject;
        return null;
    }

    SceneObject? Send<T>(SceneObject from, Action<T, PointerEvent> handle)
        where T : class
    {
        var holder = Holder<T>(from);
        if (holder is not null)
            SendHere(holder, handle);
        return holder;
    }

    void SendHere<T>(SceneObject holder, Action<T, PointerEvent> handle)
        where T : class
    {
        // A handler may add or remove components: the ones of the moment are called, from a rented copy,
        // for the pointer crosses objects all through a drag.
        var components = holder.Components;
        var count = components.Count;
        var copy = ArrayPool<Component>.Shared.Rent(count);
        for (var i = 0; i < count; i++)
            copy[i] = components[i];
        for (var i = 0; i < count; i++)
            if (copy[i] is T handler && copy[i].IsRunning)
                Log.Guard((handle, handler, pointer), static call => call.handle(call.handler, call.pointer));
        ArrayPool<Component>.Shared.Return(copy, clearArray: true);
        Screen.Repaint();
    }
}
