/// <summary>The ten skills of a disciple, each a number and a bar.</summary>
public class HeroTalentInfo
{
    /// <summary>The skills' numbers and bars in the order of <see cref="Skills"/>.</summary>
    public List<(Label Text, Image Bar)> skills = [];

    /// <summary>The skills in the order the section shows them.</summary>
    public static readonly (string Name, Func<HeroEntity, int> Value)[] Skills =
    [
        ("探索", static h => h.explore),
        ("种植", static h => h.plant),
        ("挖矿", static h => h.excavate),
        ("炼丹", static h => h.elixri),
        ("炼器", static h => h.equip),
        ("传道", static h => h.teach),
        ("悟性", static h => h.brilliance),
        ("御兽", static h => h.animal),
        ("阵法", static h => h.formation),
        ("外交", static h => h.goodOrEvil),
    ];

    public void Refresh(HeroEntity hero)
    {
        for (var i = 0; i < skills.Count; i++)
        {
            var value = Skills[i].Value(hero);
            GlobleHelper.ShowTalentLevel(skills[i].Text, value);
            GlobleHelper.ShowTalentSlider(skills[i].Bar, value);
        }
    }
}
