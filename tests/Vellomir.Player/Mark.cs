namespace Vellomir.Player;

/// <summary>Something the player has seen on the screen and may point at again; it holds nothing of the game.</summary>
public sealed record Mark(int Id);
