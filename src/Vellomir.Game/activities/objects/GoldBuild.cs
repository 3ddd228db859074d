/// <summary>A spirit-stone vein from older saves: three years of mining yield spirit stones, and the vein is used up.</summary>
[Serializable]
public class GoldBuild : BuildBasic
{
    /// <summary>Spirit stones per square of the miner's skill, before the year's luck.</summary>
    const int StonesPerSkillSquared = 10;

    /// <summary>The year's luck scales the payout between these.</summary>
    const float LeanYield = 0.8f;
    const float RichYield = 1.2f;

    public GoldBuild() { }

    public override string name => "灵石脉";

    public override int maxCostYear => 3;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.goldBuild_Info;
    }

    public override int DragingShowHeroAbillity() => (int)ShowInfoUIType.excavate;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new ExcavateState();

    /// <summary>
    /// The vein pays the square of the miner's skill in spirit stones, scaled by luck and by his traits; the
    /// stones fly to the warehouse and the vein is used up.
    /// </summary>
    public override void HeroFinishAction(HeroEntity hero)
    {
        var skill = GlobleHelper.Clamp(hero.excavate, 0, HeroEntity.AttributeCap);
        creatCount = skill * skill * StonesPerSkillSquared;
        creatCount = (int)(Dice.Between(LeanYield, RichYield) * creatCount);
        EventManager.Instance.DispatchEvent(EventID.EventCreatItemCountMulCalculate, [this, hero]);
        RandomMoveControler.FlyGold(hero, (int)creatCount);
        Destory();
    }
}
