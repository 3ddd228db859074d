/// <summary>The duel report popup.</summary>
public class CombatInfoUIObj : Entity
{
    /// <summary>
    /// Plays one report and runs the continuation when the player closes it. Until the popup is built, the
    /// report is closed at once.
    /// </summary>
    public static void OpenOne(CombatReprotInfo report, Action? action) => action?.Invoke();
}
