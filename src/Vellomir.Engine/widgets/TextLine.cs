namespace Vellomir.Engine;

/// <summary>One laid-out line of text and its width.</summary>
public sealed record TextLine(IReadOnlyList<TextRun> Runs, float Width);
