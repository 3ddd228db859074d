namespace Vellomir.Player;

/// <summary>
/// One row of an open merchant: the item's name, its kind text, its rarity as the row's tint shows it, and
/// whether the buy button wears its affordable look.
/// </summary>
public sealed record SeenOffer(Mark Mark, string Name, string Kind, int Rarity, bool Affordable);
