/// <summary>The secret realm: every twenty years of exploring bring a spirit beast out into the sect, and it starts over.</summary>
[Serializable]
public class SearchEvent : EventBasic
{
    /// <summary>The sect proper, where the beasts come out.</summary>
    const int SectProper = 2;

    /// <summary>Every this many points of exploring raise the beast's rarity by one.</summary>
    const int ExplorePerRarity = 5;

    public SearchEvent() { }

    public override string name => "仙灵秘境";

    public override int maxCostYear => 20;

    /// <summary>It stays for good and starts over after each job.</summary>
    public override bool isCanDestroy => false;

    public override string des => "";

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.searchEvent_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.explore;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new SearchState(120);

    /// <summary>
    /// A beast whose rarity follows the explorer's skill comes out onto a free cell of the sect proper; with
    /// none free it is lost. The next twenty years start at once either way.
    /// </summary>
    public override void HeroFinishAction(HeroEntity hero)
    {
        var skill = GlobleHelper.Clamp(hero.explore, 0, HeroEntity.AttributeCap);
        var roll = skill > 0 ? Dice.Between(0, skill) : 0;
        GameCtrl.Instance.CreatNewEventWithRandomEmptyPoint(
            new AnimalEvent(roll / ExplorePerRarity + 1),
            SectProper
        );
        costYear = maxCostYear;
    }
}
