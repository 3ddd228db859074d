namespace Vellomir.Player;

/// <summary>A bar as it is drawn: the text on it and how full it is.</summary>
public sealed record Bar(string Text, float Fill);
