/// <summary>
/// An opponent on a cell. A disciple dropped on it fights him at once and never stays on the cell; a tap
/// shows every token's power and the opponent's details. Each fight keeps its opponent and its last duel in
/// fields of its own, and settles a won duel in its own way.
/// </summary>
[Serializable]
public abstract class DuelEvent : EventBasic
{
    /// <summary>The opponent; he keeps his wounds between duels.</summary>
    protected abstract HeroEntity Opponent { get; }

    /// <summary>Keeps the record of the duel just begun.</summary>
    protected abstract void Record(CombatDetailInfo duel);

    /// <summary>Pays for a duel whose result is above 0 and clears the cell, and refreshes the disciple.</summary>
    protected abstract void Settle(HeroEntity hero, int result);

    public override bool isCanSetHero => false;

    public override void Load(NodeEachGroupConfig onwer)
    {
        base.Load(onwer);
        Opponent.Load();
    }

    public override void Save()
    {
        base.Save();
        Opponent.Save();
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.power;

    public override void OnClick()
    {
        MainPanel.instance.ChangeShowInfo((int)ShowInfoUIType.power);
        ElemyDetailPanel.instance?.OpenPanel(Opponent);
    }

    /// <summary>The duel; the disciple never stays on the cell.</summary>
    public override bool Pro_DragOnHero(HeroEntity heroEntity)
    {
        if (!CombatDuel.CanFight(heroEntity))
            return false;
        var duel = new CombatDetailInfo();
        Record(duel);
        var result = duel.Exe(heroEntity, Opponent);
        CombatDuel.Settle(this, duel, heroEntity, Opponent, () => Settle(heroEntity, result));
        return isCanSetHero;
    }

    public override StateBasic GetHeroState() => new CombatState();

    /// <summary>The opponent leaves the grid with the fight, and his traits stop hearing the bus.</summary>
    public override void WhenDestory()
    {
        base.WhenDestory();
        Opponent.ReleaseTagsUnlessInSect();
    }
}
