/// <summary>
/// The four combat talents of a disciple, each a number and a bar, and beside each the power it gives and
/// what it adds to the main kind; the main kind's power is bold, the others' help.
/// </summary>
public class HeroCombatInfo
{
    /// <summary>The talents' numbers and bars in the order of <see cref="Talents"/>.</summary>
    public List<(Label Text, Image Bar)> talents = [];

    /// <summary>What each kind adds to the main one, in the same order; a panel without them leaves it empty.</summary>
    public List<Label> adds = [];

    /// <summary>Each kind's power, in the same order.</summary>
    public List<Label> powers = [];

    /// <summary>The health bar, when the panel has one.</summary>
    public Image? powerSlider;

    public static readonly (string Name, Func<HeroEntity, int> Value)[] Talents =
    [
        ("术法", static h => h.magicTalent),
        ("御器", static h => h.useweapTalent),
        ("体术", static h => h.bodyTalent),
        ("神识", static h => h.mindTalent),
    ];

    static readonly Func<HeroEntity, int>[] Assists =
    [
        static h => h.magicAssist,
        static h => h.useweapAssist,
        static h => h.bodyAssist,
        static h => h.mindAssist,
    ];

    static readonly Func<HeroEntity, int>[] Powers =
    [
        static h => h.magic,
        static h => h.useweap,
        static h => h.body,
        static h => h.mind,
    ];

    public void Refresh(HeroEntity hero)
    {
        for (var i = 0; i < talents.Count; i++)
        {
            var value = Talents[i].Value(hero);
            GlobleHelper.ShowTalentLevel(talents[i].Text, value);
            GlobleHelper.ShowTalentSlider(talents[i].Bar, value);
        }
        // Reading the total power settles which kind is the main one.
        _ = hero.actualPowerWithoutHealth;
        var main = (int)hero.powerType;
        for (var i = 0; i < adds.Count; i++)
        {
            adds[i].Text = GlobleHelper.ToSimString(Assists[i](hero));
            adds[i].Bold = i != main;
        }
        for (var i = 0; i < powers.Count; i++)
        {
            powers[i].Text = GlobleHelper.ToSimString(Powers[i](hero));
            powers[i].Bold = i == main;
        }
        powerSlider?.FillAmount = hero.powerPercent;
    }
}
