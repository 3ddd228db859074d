/// <summary>
/// What both fights share: who may fight, the duel's report or its skipping, and a settlement that pays at
/// most once, however often its report is opened and closed.
/// </summary>
public static class CombatDuel
{
    /// <summary>A disciple whose lowest roll beats the opponent's highest by this much wins unseen.</summary>
    const float OutclassFactor = 1.5f;

    const string CannotFightText = "该弟子无法战斗";

    /// <summary>A disciple without power cannot fight; he is told so.</summary>
    public static bool CanFight(HeroEntity hero)
    {
        if (hero.actualPower > 0)
            return true;
        TopMassagePanel.instance?.Send(CannotFightText);
        return false;
    }

    /// <summary>
    /// Settles the duel at once when the disciple far outclasses the opponent, else when the player closes
    /// its first report. The settlement runs once, and only while the fight still stands on the grid: a
    /// report closed again, or closed after the fight is gone, pays nothing more.
    /// </summary>
    public static void Settle(
        OnNodeObjBasic fight,
        CombatDetailInfo duel,
        HeroEntity hero,
        HeroEntity enemy,
        Action settle
    )
    {
        var once = Once(fight, settle);
        if (enemy.randomMaxActualPower * OutclassFactor < hero.randomMinActualPower)
            once();
        else
            CombatInfoUIObj.OpenOne(duel.reprots[0], once);
    }

    /// <summary>
    /// The settlement of one duel as its report's continuation: it runs the first time only, and only
    /// while the fight still stands on the grid.
    /// </summary>
    public static Action Once(OnNodeObjBasic fight, Action settle)
    {
        var settled = false;
        return () =>
        {
            if (settled || fight.onwer?.objlist.Contains(fight) != true)
                return;
            settled = true;
            settle();
        };
    }
}
