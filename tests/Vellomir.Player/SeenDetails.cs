namespace Vellomir.Player;

/// <summary>
/// The texts of an open detail panel that the player reads: the breakthrough chance, the sense of qi, the
/// power figure ("now/full" while hurt) and the pills he may eat now.
/// </summary>
public sealed record SeenDetails(
    string Name,
    string Realm,
    string Breakthrough,
    string Airfeeling,
    string Power,
    IReadOnlyList<SeenPill> Pills
);
