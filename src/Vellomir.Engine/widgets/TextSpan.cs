namespace Vellomir.Engine;

/// <summary>A stretch of text in one style; a null colour is the label's own.</summary>
public readonly record struct TextSpan(string Text, Color? Color, bool Bold);
