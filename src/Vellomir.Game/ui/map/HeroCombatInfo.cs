/// <summary>The four combat talents of a disciple, each a number and a bar.</summary>
public class HeroCombatInfo
{
    /// <summary>The talents' numbers and bars in the order of <see cref="Talents"/>.</summary>
    public List<(Label Text, Image Bar)> talents = [];

    public static readonly (string Name, Func<HeroEntity, int> Value)[] Talents =
    [
        ("术法", static h => h.magicTalent),
        ("御器", static h => h.useweapTalent),
        ("体术", static h => h.bodyTalent),
        ("神识", static h => h.mindTalent),
    ];

    public void Refresh(HeroEntity hero)
    {
        for (var i = 0; i < talents.Count; i++)
        {
            var value = Talents[i].Value(hero);
            talents[i].Text.Text = TalentBar.Text(value);
            TalentBar.Show(talents[i].Bar, value);
        }
    }
}
