namespace Vellomir.Player;

/// <summary>One pill entry of a disciple's details: its name and the count on it.</summary>
public sealed record SeenPill(Mark Mark, string Name, int Count);
