namespace Vellomir.Player;

/// <summary>
/// An object's card on the map as it shows: its title and description, whether the marker that asks for a
/// disciple shows, the years counter when it shows, the opponent figure's bar on a fight, and the element
/// icon a fortune asks for.
/// </summary>
public sealed record SeenCard(
    Mark Mark,
    Cell? Cell,
    string Title,
    string Description,
    bool WantsDisciple,
    int? YearsLeft,
    Bar? Opponent,
    string? Condition
);
