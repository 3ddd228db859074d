namespace Vellomir.Player;

/// <summary>A token's short bar: its title chip and the number beside it.</summary>
public sealed record ShortBar(string Title, string Value);
