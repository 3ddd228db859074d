using System.Globalization;

/// <summary>
/// A wild spirit beast: a disciple brought together with it tries to bind it by contract. It allows three
/// tries, bars whoever failed once, and one disciple always draws the same against one beast.
/// </summary>
[Serializable]
public class AnimalEvent : EventBasic
{
    /// <summary>The beast a contract gives.</summary>
    public AnimalEntity animalEntity = new();

    /// <summary>The beast's own part of the contract seed; -1 until it is rolled.</summary>
    [Persisted]
    int _randomSeed = -1;

    /// <summary>Tries left.</summary>
    public int count = Tries;

    /// <summary>The disciples who failed against this beast.</summary>
    [Persisted]
    List<ulong> falseids = [];

    /// <summary>The contract chance in percent while the traits adjust it.</summary>
    public int bufP;

    const int Tries = 3;
    const int HighestSeed = 100000;

    /// <summary>A disciple whose taming reaches five times the rarity is all but sure of the beast.</summary>
    const int SkillPerRarity = 5;
    const int MasteredChance = 90;
    const int BaseChance = 75;
    const int ChanceLostPerPoint = 5;

    const string SlotsFullText = "该弟子契约灵兽已满";
    const string SuccessText = "契约成功";
    const string FailureText = "失败";
    const string LeftText = "灵兽离开";

    public AnimalEvent() { }

    public AnimalEvent(int rare)
    {
        animalEntity.InitEntity(null, Math.Clamp(rare, 1, 6), ItemEffectType.Null, -1);
        _randomSeed = Dice.Between(0, HighestSeed);
    }

    public override string name => animalEntity.name;

    /// <summary>Rarity, tries left, then the beast's two effects.</summary>
    public override string des
    {
        get
        {
            if (animalEntity.effects.Count < 2)
                return "";
            var rare = animalEntity.rare;
            var talent = animalEntity.effects[1];
            return "品质：<color=#"
                + GlobleHelper.GetRareColorStr(rare)
                + "> "
                + GlobleHelper.GetItemRareStr(rare)
                + "</color>\n"
                + string.Format(CultureInfo.InvariantCulture, "剩余次数：{0}\n", count)
                + "\n"
                + animalEntity.effects[0].des
                + "\n"
                + string.Format(
                    CultureInfo.InvariantCulture,
                    "<color=#{0}>{1} {2}</color>",
                    GlobleHelper.GetRareColorStr(talent.valueRare),
                    talent.effectDes,
                    rare
                );
        }
    }

    public override Color color => new(0.6f, 1, 0.7f, 1);

    public override OnNodeEachUIInfo? SetMono(OnNodeObjMono mono)
    {
        base.SetMono(mono);
        return mono.animalEvent_Info;
    }

    /// <summary>The attribute the beast's talent raises.</summary>
    public override int DragingShowHeroAbillity() =>
        animalEntity.effects.Count < 2 ? 1 : (int)animalEntity.effects[1].GetShowInfoUIType();

    public override void OnClick() => MainPanel.instance.ChangeShowInfo(DragingShowHeroAbillity());

    public override StateBasic GetHeroState() => new ElixirState();

    /// <summary>The contract chance in percent for the disciple; 0 for one who failed here before.</summary>
    public int NeedRandomValue(HeroEntity hero)
    {
        if (falseids.Contains(hero.ID))
            return 0;
        var needed = animalEntity.rare * SkillPerRarity;
        if (hero.animal >= needed)
            return MasteredChance;
        bufP = BaseChance - ChanceLostPerPoint * (needed - hero.animal);
        EventManager.Instance.DispatchEvent(EventID.GetAnimalEventP, [this, hero]);
        bufP = Math.Clamp(bufP, 0, 100);
        return bufP;
    }

    /// <summary>The contract attempt; true only when the beast is bound, so the disciple may take its cell.</summary>
    public override bool Pro_DragOnHero(HeroEntity heroEntity)
    {
        if (heroEntity.animals.Count >= heroEntity.animalMaxCount)
        {
            TopMassagePanel.instance?.Send(SlotsFullText);
            return false;
        }
        if (NeedRandomValue(heroEntity) == 0)
            return false;
        count--;
        mono?.RefreshDesText();
        // The same disciple against the same beast draws the same number; the source stays so seeded.
        Dice.Reseed((int)((float)heroEntity.ID + (float)_randomSeed));
        var u = Dice.Unit();
        if (u * 100 <= NeedRandomValue(heroEntity))
        {
            heroEntity.AddAnimal(animalEntity);
            Destory();
            TopMassagePanel.instance?.Send(SuccessText);
            return true;
        }
        if (count != 0)
        {
            TopMassagePanel.instance?.Send(FailureText);
            falseids.Add(heroEntity.ID);
            return false;
        }
        TopMassagePanel.instance?.Send(LeftText);
        Destory();
        return false;
    }
}
