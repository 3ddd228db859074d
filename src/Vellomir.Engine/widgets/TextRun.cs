namespace Vellomir.Engine;

/// <summary>A stretch of a laid-out line in one style, starting <paramref name="X"/> from the line's left end.</summary>
public readonly record struct TextRun(string Text, float X, float Width, Color? Color, bool Bold);
