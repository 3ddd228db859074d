/// <summary>Random Chinese names: disciples by sex, sects, and the proper names of rare items.</summary>
public partial class GenerateChineseWords
{
    static readonly string[] _groupName = ["派", "阁", "谷", "宗", "教", "楼"];

    /// <summary>Below this draw a name takes the first of its two tables.</summary>
    const float FirstTableChance = 0.5f;

    /// <summary>A full name: a surname and a given name of the requested sex.</summary>
    public static string GetRandName(bool isboy)
    {
        // The table is chosen by a draw made before the surname's, and that order is kept.
        var oneCharacter = Dice.Unit() < FirstTableChance;
        var surname = Dice.Pick(_firstName);
        var given = isboy ? (oneCharacter ? _manOne : _manTwo) : (oneCharacter ? _womanOne : _womanTwo);
        return surname + Dice.Pick(given);
    }

    /// <summary>A three-character sect name: a two-character name and a suffix.</summary>
    public static string GetRandGroupName()
    {
        var name = Dice.Pick(Dice.Unit() < FirstTableChance ? _womanTwo : _manTwo);
        return name + Dice.Pick(_groupName);
    }

    /// <summary>A two-character name for a rare item.</summary>
    public static string GetRandItemName() => Dice.Pick(Dice.Unit() < FirstTableChance ? _womanTwo : _manTwo);
}
