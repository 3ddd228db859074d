/// <summary>
/// The grade, 1 to 6, of what an alchemy or forging job makes: the disciple's skill carries the result up
/// a grade at a time, three times as easily below the level of the material spent, and the traits may add
/// one grade more.
/// </summary>
public static class CraftingGrade
{
    public const int Highest = 6;

    const int SkillCeiling = 30;

    /// <summary>Grades below a fifth of the skill are passed at the full skill, the rest at half of it.</summary>
    const int FullSkillShare = 5;
    const int HalfSkillShare = 2;

    /// <summary>Grades below the material's level pass three times as easily.</summary>
    const int MaterialFactor = 3;

    /// <summary>The grade for a disciple's skill and the level of the material batch just spent.</summary>
    public static int Roll(OnNodeObjBasic job, HeroEntity hero, int skill, int tier)
    {
        var grade = Reach(skill, tier);
        var better = JobHooks.BetterGradeChance(job, hero);
        if (grade < Highest && Dice.Unit() * 100 < better)
            grade++;
        return grade;
    }

    /// <summary>The grade the skill reaches before the traits' chance of one more.</summary>
    static int Reach(int skill, int tier)
    {
        var a = Math.Clamp(skill, 0, SkillCeiling);
        var (full, half) = (a / FullSkillShare, a / HalfSkillShare);
        for (var next = 2; next <= Highest; next++)
        {
            var threshold = next - 1 < full ? a : half;
            if (next - 1 < tier)
                threshold *= MaterialFactor;
            if (Dice.Unit() * 100 >= threshold)
                return next - 1;
        }
        return Highest;
    }
}
