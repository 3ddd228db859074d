namespace Vellomir.Engine;

/// <summary>A component that takes typing while it has the keyboard focus.</summary>
public interface IKeyboardTarget
{
    /// <summary>Finished text, from keys or from the input method.</summary>
    void OnText(string text);

    /// <summary>
    /// What the input method is composing, not yet part of the text; empty when it is done or dropped. The
    /// clause it is converting starts at <paramref name="start"/> and is <paramref name="length"/> long, in
    /// UTF-16 units; with no clause marked, <paramref name="start"/> is its caret and the length 0.
    /// </summary>
    void OnComposition(string text, int start, int length);

    void OnKey(Key key, bool shift);

    /// <summary>The focus moved away, or to this target.</summary>
    void OnFocus(bool focused);
}
