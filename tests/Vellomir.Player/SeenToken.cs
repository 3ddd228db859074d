namespace Vellomir.Player;

/// <summary>
/// A disciple's token as it shows: where it stands, its realm badge, the long bar and the short bars of the
/// overlay the selector chose, its element icons by picture, and whether the near-death badge shows.
/// </summary>
public sealed record SeenToken(
    Mark Mark,
    Cell? Cell,
    string Realm,
    Bar? Bar,
    IReadOnlyList<ShortBar> ShortBars,
    IReadOnlyList<string> Elements,
    bool NearDeath
);
