/// <summary>
/// A fortune: a disciple who meets its condition and is dragged onto it breaks through, lives longer or
/// gains cultivation, and the fortune is used up. He never stays on the cell.
/// </summary>
[Serializable]
public class LuckEvent : EventBasic
{
    /// <summary>The rarity, 0 to 5; it sets how much cultivation a spirit vein gives.</summary>
    public int rare;

    /// <summary>What the fortune grants.</summary>
    public LuckType type;

    /// <summary>Who may take it: anyone, or a disciple of one element.</summary>
    public ItemCondition condition = new();

    /// <summary>A vein of this rarity or more gives half the experience a breakthrough needs.</summary>
    const int GreatVein = 3;

    /// <summary>A vein of this rarity or more fills the experience bar.</summary>
    const int HolyVein = 5;

    const float VeinShare = 0.25f;
    const float GreatVeinShare = 0.5f;
    const int LongerLifeYears = 100;
    const string UnfitText = "该弟子不满足机缘要求";

    public LuckEvent() { }

    public LuckEvent(LuckType type, int rare, ItemCondition? condition, bool ignoralTime)
    {
        this.rare = rare;
        this.type = type;
        this.condition = condition ?? new ItemCondition(ItemConditionType.Null, 0);
    }

    public override string name =>
        type switch
        {
            LuckType.LevelUp => "天道机缘",
            LuckType.AgeUp => "长生机缘",
            LuckType.Exp when rare < GreatVein => "灵脉",
            LuckType.Exp when rare < HolyVein => "大灵脉",
            LuckType.Exp => "圣灵脉",
            _ => "null",
        };

    public override string des =>
        type switch
        {
            LuckType.LevelUp => "立即突破当前境界\n道心+1",
            LuckType.AgeUp => "寿命+100\n气运+1",
            LuckType.Exp when rare < GreatVein => "灵力+25%",
            LuckType.Exp when rare < HolyVein => "灵力+50%",
            LuckType.Exp => "灵力+100%\n气感+1",
            _ => "",
        };

    public override Color color =>
        type is LuckType.LevelUp or LuckType.AgeUp ? new(0.3f, 1, 0.4f, 1) : new(0.6f, 1, 0.7f, 1);

    public override bool isCanSetHero => false;

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.luckEvent_Info;
    }

    public override int DragingShowHeroAbillity() =>
        condition.type == ItemConditionType.elment ? (int)ShowInfoUIType.element : (int)ShowInfoUIType.level;

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    /// <summary>The fortune, for a disciple who meets the condition; he never stays on the cell.</summary>
    public override bool Pro_DragOnHero(HeroEntity heroEntity)
    {
        if (!condition.Jug(heroEntity))
        {
            TopMassagePanel.instance?.Send(UnfitText);
            return false;
        }
        switch (type)
        {
            case LuckType.LevelUp:
                heroEntity.LevelBreak(false);
                heroEntity.mood += 1;
                break;
            case LuckType.AgeUp:
                heroEntity.alterAge += LongerLifeYears;
                heroEntity.luck += 1;
                break;
            case LuckType.Exp when rare < GreatVein:
                // Straight into the bar: a fortune is no cultivation, so the gain hooks do not hear it.
                heroEntity.exp += (int)(heroEntity.maxExp * VeinShare);
                break;
            case LuckType.Exp when rare < HolyVein:
                heroEntity.exp += (int)(heroEntity.maxExp * GreatVeinShare);
                break;
            case LuckType.Exp:
                heroEntity.exp = heroEntity.maxExp;
                heroEntity.airfeeling += 1;
                break;
        }
        EventManager.Instance.DispatchEvent(EventID.HeroFxShow, [heroEntity, FxType.Up]);
        EventManager.Instance.DispatchEvent(EventID.HeroRefresh, [heroEntity]);
        Destory();
        return false;
    }
}
