using System.Globalization;
using System.Text;

namespace Vellomir.Engine;

/// <summary>
/// One line of text that the player types, with a blinking caret, a selection by drag or by shift and the
/// arrows, the clipboard, and the input method's composition shown underlined at the caret until it is
/// done. It keeps only what the game's face draws, and tells the log what it shows as the player types.
/// It takes the keyboard when pressed and lets go on Enter, Escape or a press elsewhere.
/// </summary>
public sealed class InputField : Component, IKeyboardTarget, IPointerDown, IDragStart, IDrag
{
    const float BlinkSeconds = 0.53f;
    const float CaretRoom = 2;

    string text = "";
    int caret;
    int anchor;
    string composition = "";
    int compositionCaret;
    (int Start, int End) clause;
    Vector2 caretAt;
    (string Text, string Composing)? told;
    float scroll;
    double blinkFrom;
    bool blinkShown = true;
    bool focused;

    /// <summary>Shows the text; it should not wrap. It is moved sideways to keep the caret in sight.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>Shown while there is no text.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>The box the text is seen through, which should have a <see cref="Clip"/>.</summary>
    public Transform? TextArea { get; set; }

    public FieldMarks? Caret { get; set; }

    public FieldMarks? SelectionMarks { get; set; }

    public Color SelectionColor { get; set; } = new(0.2f, 0.45f, 0.9f, 0.3f);

    /// <summary>The most characters the text may hold, each one a glyph the player sees; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Raised after every change to the text, with the new text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    public string Text
    {
        get => text;
        set
        {
            var limited = Limit(Clean(value ?? ""));
            if (limited == text)
                return;
            text = limited;
            caret = anchor = Math.Min(caret, text.Length);
            Edited();
        }
    }

    public bool IsFocused => focused;

    public int CaretPosition => caret;

    /// <summary>The selected range of the text, start first; empty when nothing is selected.</summary>
    public (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    public string SelectedText => text[Selection.Start..Selection.End];

    public void Focus()
    {
        if (Interactable && IsRunning)
            Keyboard.SetFocus(this);
    }

    public void Unfocus()
    {
        if (Keyboard.Focus == this)
            Keyboard.SetFocus(null);
    }

    public void SelectAll()
    {
        anchor = 0;
        caret = text.Length;
        Moved();
    }

    public void Copy()
    {
        if (Selection.End > Selection.Start)
            Keyboard.WriteClipboard(SelectedText);
    }

    public void Cut()
    {
        Copy();
        Insert("");
    }

    public void Paste() => Insert(Keyboard.ReadClipboard());

    public void OnText(string typed) => Insert(typed);

    public void OnComposition(string composing, int start, int length)
    {
        if (composing.Length > 0 && composition.Length == 0 && Selection.End > Selection.Start)
            Insert("");
        composition = Clean(composing);
        var from = Math.Clamp(start, 0, composition.Length);
        var to = Math.Clamp(start + Math.Max(0, length), from, composition.Length);
        // The caret stands after the clause being converted, where the next keys go.
        clause = (from, to);
        compositionCaret = to;
        Moved();
    }

    public void OnKey(Key key, bool shift)
    {
        if (composition.Length > 0)
            return;
        var (start, end) = Selection;
        switch (key)
        {
            case Key.Left:
                MoveCaret(!shift && end > start ? start : Previous(caret), shift);
                break;
            case Key.Right:
                MoveCaret(!shift && end > start ? end : Next(caret), shift);
                break;
            case Key.Home or Key.Up:
                MoveCaret(0, shift);
                break;
            case Key.End or Key.Down:
                MoveCaret(text.Length, shift);
                break;
            case Key.Backspace:
                if (end == start)
                    anchor = Previous(caret);
                Insert("");
                break;
            case Key.Delete:
                if (end == start)
                    anchor = Next(caret);
                Insert("");
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy:
                Copy();
                break;
            case Key.Cut:
                Cut();
                break;
            case Key.Paste:
                Paste();
                break;
            case Key.Enter:
                Log.Guard(() => Submitted?.Invoke(text));
                Unfocus();
                break;
            case Key.Escape or Key.Tab:
                Unfocus();
                break;
        }
    }

    public void OnFocus(bool focus)
    {
        focused = focus;
        if (!focus)
        {
            composition = "";
            anchor = caret;
            told = null;
        }
        Moved();
        Log.Guard(() => FocusChanged?.Invoke(focus));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        Focus();
        if (IndexAt(pointer.Position) is { } index)
        {
            anchor = caret = index;
            Moved();
        }
    }

    public void OnDragStart(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (focused && IndexAt(pointer.Position) is { } index)
            MoveCaret(index, extend: true);
    }

    // What the marks draw: positions in the text as shown, with the composition in it.

    internal string DisplayText => text.Insert(caret, composition);

    internal int DisplayCaret => caret + compositionCaret;

    internal (int, int) DisplaySelection => composition.Length > 0 ? (0, 0) : Selection;

    internal (int, int) DisplayComposition => (caret, caret + composition.Length);

    /// <summary>The part of the composition that the input method is converting now.</summary>
    internal (int, int) DisplayClause => (caret + clause.Start, caret + clause.End);

    internal bool CaretShown => focused && blinkShown;

    internal float DisplayX(int index)
    {
        var shown = DisplayText;
        var size = TextLabel?.DrawnFontSize ?? 16;
        return TextLayout.Measure(
            shown[..Math.Clamp(index, 0, shown.Length)],
            size,
            TextLabel?.Bold ?? false
        );
    }

    protected override void OnCreated() => Moved();

    protected override void OnDisabled() => Unfocus();

    protected override void OnDestroyed() => Unfocus();

    protected internal override void OnFrame()
    {
        if (!focused)
            return;
        if (
            Pointer.WentDown(Pointer.Left)
            && PointerEvents.Current.Hit?.Object.transform.IsWithin(transform) != true
        )
        {
            Unfocus();
            return;
        }
        TellInputMethod();
        var shown = (Clock.RealNow - blinkFrom) % (2 * BlinkSeconds) < BlinkSeconds;
        if (shown != blinkShown)
        {
            blinkShown = shown;
            Caret?.Refresh();
        }
    }

    protected internal override void OnLateFrame() => Place();

    void Insert(string typed)
    {
        var (start, end) = Selection;
        var room = CharacterLimit > 0 ? CharacterLimit - Count(text) + Count(text[start..end]) : int.MaxValue;
        typed = Clean(typed);
        if (Count(typed) > room)
            typed = Take(typed, Math.Max(0, room));
        var next = text[..start] + typed + text[end..];
        caret = anchor = start + typed.Length;
        if (next != text)
        {
            text = next;
            Edited();
        }
        else
            Moved();
    }

    void Edited()
    {
        Moved();
        Log.Guard(() => Changed?.Invoke(text));
    }

    void MoveCaret(int to, bool extend)
    {
        caret = Math.Clamp(to, 0, text.Length);
        if (!extend)
            anchor = caret;
        Moved();
    }

    /// <summary>After any change: the caret shows at once and is kept in sight.</summary>
    void Moved()
    {
        blinkFrom = Clock.RealNow;
        blinkShown = true;
        if (TextLabel is { } label)
            label.Text = DisplayText;
        if (Placeholder is { } placeholder)
            placeholder.Active = text.Length == 0 && composition.Length == 0;
        Reveal();
        Place();
        Caret?.Refresh();
        SelectionMarks?.Refresh();
        if (!focused)
            return;
        if (TextLabel is { } shown)
            caretAt = shown.LineOrigin(0) + new Vector2(DisplayX(DisplayCaret), 0);
        TellInputMethod();
        if ((DisplayText, composition) != told)
        {
            told = (DisplayText, composition);
            Log.Info($"input field shows \"{told.Value.Text}\", composing \"{told.Value.Composing}\"");
        }
    }

    /// <summary>
    /// Where the field is and how far along it the caret stands, so the candidates open beside it. Asked every
    /// frame, as the field may move; the caret's place in the label is worked out only when it moves.
    /// </summary>
    void TellInputMethod()
    {
        var area = Widgets.ScreenRect(sceneObject);
        Keyboard.TextArea = area;
        var caretX = TextLabel is { } label ? Widgets.ToScreen(label.sceneObject, caretAt).X : area.Min.X;
        Keyboard.TextCaret = Math.Clamp(caretX - area.Min.X, 0, area.Size.X);
    }

    void Reveal()
    {
        if (TextArea is null || TextLabel is null)
            return;
        var width = TextArea.Size.X;
        var x = DisplayX(DisplayCaret);
        var whole = DisplayX(DisplayText.Length);
        if (x - scroll > width - CaretRoom)
            scroll = x - width + CaretRoom;
        if (x - scroll < 0)
            scroll = x;
        scroll = Math.Clamp(scroll, 0, MathF.Max(0, whole - width + CaretRoom));
    }

    void Place()
    {
        if (TextArea is null || TextLabel is null)
            return;
        TextLabel.transform.Size = TextArea.Size;
        TextLabel.transform.LocalPosition = new(-scroll, 0, TextLabel.transform.LocalPosition.Z);
    }

    int? IndexAt(Vector2 screenPoint)
    {
        if (TextLabel is not { } label || Widgets.ToLocal(label.sceneObject, screenPoint) is not { } local)
            return null;
        var x = local.X - label.LineOrigin(0).X;
        var best = 0;
        var bestGap = float.MaxValue;
        for (var i = 0; i <= text.Length; i = Next(i))
        {
            var gap = MathF.Abs(DisplayX(i) - x);
            if (gap < bestGap)
                (best, bestGap) = (i, gap);
            if (i == text.Length)
                break;
        }
        return best;
    }

    int Next(int index) =>
        index >= text.Length ? text.Length : index + StringInfo.GetNextTextElementLength(text, index);

    int Previous(int index)
    {
        var last = 0;
        for (var i = 0; i < index; i = Next(i))
            last = i;
        return index <= 0 ? 0 : last;
    }

    string Limit(string value) => CharacterLimit > 0 ? Take(value, CharacterLimit) : value;

    /// <summary>Characters as the player sees them: after cleaning, every one is a glyph of its own.</summary>
    static int Count(string value) => value.EnumerateRunes().Count();

    static string Take(string value, int characters)
    {
        var length = 0;
        foreach (var rune in value.EnumerateRunes())
        {
            if (characters-- == 0)
                return value[..length];
            length += rune.Utf16SequenceLength;
        }
        return value;
    }

    /// <summary>
    /// What a field keeps of a text: one line, without the invisible marks that steer joining and direction,
    /// and only characters the game's face draws on their own, so that nothing shows as a blank box and every
    /// character kept is one the player sees. The painter sets glyph after glyph, so a combining mark would
    /// stand apart from its letter: precomposed letters stay, loose marks go.
    /// </summary>
    public static string Clean(string value)
    {
        // Printable ASCII, which every face draws, needs no look at the face.
        if (value.All(static c => c is >= ' ' and <= '~'))
            return value;
        var kept = new StringBuilder(value.Length);
        foreach (var rune in value.EnumerateRunes())
            if (Shows(rune))
                kept.Append(rune);
        return kept.Length == value.Length ? value : kept.ToString();
    }

    static bool Shows(Rune rune) =>
        Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control
            or UnicodeCategory.Format
            or UnicodeCategory.NonSpacingMark
            or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark
            or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.Surrogate
            or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned => false,
            _ => !IsVariationSelector(rune.Value) && (rune.Value == ' ' || Fonts.CanDraw(rune)),
        };

    /// <summary>Selectors pick a look for the character before them and are never seen themselves.</summary>
    static bool IsVariationSelector(int value) =>
        value is (>= 0xFE00 and <= 0xFE0F) or (>= 0xE0100 and <= 0xE01EF) or (>= 0x180B and <= 0x180F);
}
