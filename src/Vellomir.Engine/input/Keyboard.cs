namespace Vellomir.Engine;

/// <summary>
/// Typing, as the host reports it between frames, handed to the focused target at the start of a frame.
/// </summary>
public static class Keyboard
{
    abstract record Happening;

    sealed record Typed(string Text) : Happening;

    sealed record Composed(string Text, int Start, int Length) : Happening;

    sealed record Pressed(Key Key, bool Shift) : Happening;

    static readonly Queue<Happening> queue = new();
    static readonly HashSet<Key> wentDown = [];
    static IKeyboardTarget? focus;

    static Keyboard() =>
        App.OnReset(() =>
        {
            lock (queue)
                queue.Clear();
            wentDown.Clear();
            focus = null;
            TextArea = default;
            TextCaret = 0;
            ReadClipboard = static () => "";
            WriteClipboard = static _ => { };
        });

    /// <summary>The target that typing goes to, if any.</summary>
    public static IKeyboardTarget? Focus => focus;

    /// <summary>Whether the host should have the input method on.</summary>
    public static bool WantsText => focus is not null;

    /// <summary>Where the focused field is, in screen points, so the input method can place its window.</summary>
    public static Rect TextArea { get; set; }

    /// <summary>How far along <see cref="TextArea"/> the caret stands, in screen points from its left edge.</summary>
    public static float TextCaret { get; set; }

    /// <summary>The system clipboard, as the host provides it.</summary>
    public static Func<string> ReadClipboard { get; set; } = static () => "";

    public static Action<string> WriteClipboard { get; set; } = static _ => { };

    /// <summary>Gives the focus to <paramref name="target"/>, or takes it away with null.</summary>
    public static void SetFocus(IKeyboardTarget? target)
    {
        if (focus == target)
            return;
        var old = focus;
        focus = target;
        if (old is not null)
            Log.Guard(old, static o => o.OnFocus(false));
        if (target is not null)
            Log.Guard(target, static t => t.OnFocus(true));
        Screen.Repaint();
    }

    /// <summary>True in the frame in which the key was pressed.</summary>
    public static bool WentDown(Key key) => wentDown.Contains(key);

    // What the host reports.

    public static void Type(string text) => Queue(new Typed(text));

    /// <summary>What the input method composes now; the empty text when it is done or has dropped it.</summary>
    public static void Compose(string text, int start, int length = 0) =>
        Queue(new Composed(text, start, length));

    public static void Press(Key key, bool shift = false) => Queue(new Pressed(key, shift));

    static void Queue(Happening happening)
    {
        lock (queue)
            queue.Enqueue(happening);
    }

    internal static void Deliver()
    {
        wentDown.Clear();
        while (true)
        {
            Happening? next;
            lock (queue)
                if (!queue.TryDequeue(out next))
                    return;
            Screen.Repaint();
            if (next is Pressed pressed)
                wentDown.Add(pressed.Key);
            if (focus is not { } target)
                continue;
            // Handed over as state, not captured: a closure here would be made every frame, key or none.
            Log.Guard((target, next), static pair => Hand(pair.target, pair.next));
        }
    }

    static void Hand(IKeyboardTarget target, Happening happening)
    {
        switch (happening)
        {
            case Typed typed:
                target.OnText(typed.Text);
                break;
            case Composed composed:
                target.OnComposition(composed.Text, composed.Start, composed.Length);
                break;
            case Pressed key:
                target.OnKey(key.Key, key.Shift);
                break;
        }
    }
}
