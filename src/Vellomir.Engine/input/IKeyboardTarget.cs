namespace Vellomir.Engine;

/// <summary>A component that takes typing while it has the keyboard focus.</summary>
public interface IKeyboardTarget
{
    /// <summary>Finished text, from keys or from the input method.</summary>
    void OnText(string text);

    /// <summary>What the input method is composing, not yet part of the text; empty when it is done.</summary>
    void OnComposition(string text, int caret);

    void OnKey(Key key, bool shift);

    /// <summary>The focus moved away, or to this target.</summary>
    void OnFocus(bool focused);
}
