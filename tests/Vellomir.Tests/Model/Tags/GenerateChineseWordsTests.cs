/*
 * Checks the name generator: the sizes and repeats of its word tables, the order of its draws, and
 * that men and women get given names from their own tables. The tables are private and are read by
 * reflection through Table. Exact names are tested with scripted draws, where Below aims at a
 * chosen entry, and the separation of the sexes with a long seeded run.
 */
using System.Reflection;

namespace Vellomir.Tests.Model.Tags;

public sealed class GenerateChineseWordsTests
{
    /// <summary>
    /// Used both to check the table and to aim draws at it, so a changed surname table needs this
    /// number changed too.
    /// </summary>
    const int Surnames = 607;

    /// <summary>
    /// The fields are looked up by name as private static string arrays. A renamed table still
    /// compiles here and fails only when the test runs.
    /// </summary>
    static string[] Table(string name) =>
        (string[])
            typeof(GenerateChineseWords)
                .GetField(name, BindingFlags.NonPublic | BindingFlags.Static)!
                .GetValue(null)!;

    /// <summary>The draw that makes an integer draw below a count give that value.</summary>
    static float Below(int value, int count) => (value + 0.5f) / count;

    [Theory]
    [InlineData("_groupName", 6)]
    [InlineData("_firstName", Surnames)]
    [InlineData("_manOne", 242)]
    [InlineData("_manTwo", 131)]
    [InlineData("_womanOne", 160)]
    [InlineData("_womanTwo", 164)]
    public void The_name_tables_are_whole(string table, int count) =>
        Assert.Equal(count, Table(table).Length);

    [Fact]
    public void Repeated_entries_stay_and_surnames_have_one_or_two_characters()
    {
        // An entry is listed once however often it recurs, which is why the count of three for one
        // of them is checked separately.
        static string[] Repeats(string table) =>
            [.. Table(table).GroupBy(e => e).Where(g => g.Count() > 1).Select(g => g.Key).Order()];

        // Both sides go through the same sort, so the order in which the repeats are written here
        // does not matter.
        Assert.Equal(new[] { "于", "吕", "高" }.Order(), Repeats("_firstName"));
        Assert.Equal(3, Table("_womanOne").Count(e => e == "巧"));
        Assert.Equal(12, Repeats("_womanOne").Length);
        Assert.Equal(
            new[] { "以旋", "迎彤", "文墨", "世敏", "思宸", "彦露", "思菱" }.Order(),
            Repeats("_womanTwo")
        );
        // 525 and 82 add up to the 607 surnames, so there are none of any other length.
        Assert.Equal(
            (525, 82),
            (Table("_firstName").Count(s => s.Length == 1), Table("_firstName").Count(s => s.Length == 2))
        );
    }

    /// <summary>
    /// A table draw below 0.5 takes the one-character given names, 0.5 and above the two-character
    /// ones. A draw of 1 takes the last entry. Below(518, 607) is 518.5 / 607, which multiplied by
    /// 607 and rounded down is 518 again.
    /// </summary>
    public static TheoryData<bool, float, float, float, string> Names =>
        new()
        {
            // The table draw comes first, then the surname, then the given name.
            { true, 0.49f, 0, 0, "赵鞍" },
            { true, 0.5f, 0, 0, "赵钱孙" },
            { false, 0.2f, 0, 0, "赵安" },
            { false, 0.5f, 1, 1, "仙欢欣" },
            // A two-character surname and a two-character given name make four characters.
            { true, 0.9f, Below(518, Surnames), Below(3, 131), "司马建国" },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_full_name_is_a_surname_and_a_given_name_of_the_sex(
        bool isboy,
        float table,
        float surname,
        float given,
        string expected
    )
    {
        var random = new ScriptedRandom(table, surname, given);
        using var game = new Headless(random: random);
        Assert.Equal(expected, GenerateChineseWords.GetRandName(isboy));
        // Confirms that a full name costs exactly three draws.
        Assert.Equal(0, random.Remaining);
    }

    [Fact]
    public void Sect_and_item_names_take_either_two_character_table()
    {
        // A sect name takes three draws, for table, word and ending, and an item name only the
        // first two. From 0.5 up the word is a man's, below it a woman's: 0.5, entry 3 of 131 and
        // ending 3 of 6 give the first name.
        var random = new ScriptedRandom(0.5f, Below(3, 131), Below(3, 6), 0.1f, 0, 1, 0.7f, 1, 0.3f, 0);
        using var game = new Headless(random: random);
        Assert.Equal("建国宗", GenerateChineseWords.GetRandGroupName());
        Assert.Equal("淑仪楼", GenerateChineseWords.GetRandGroupName());
        Assert.Equal("公明", GenerateChineseWords.GetRandItemName());
        Assert.Equal("淑仪", GenerateChineseWords.GetRandItemName());
        Assert.Equal(0, random.Remaining);
    }

    [Fact]
    public void Men_never_take_women_s_given_names_nor_women_men_s()
    {
        using var game = new Headless(seed: 7);
        HashSet<string> men = [.. Table("_manOne"), .. Table("_manTwo")];
        HashSet<string> women = [.. Table("_womanOne"), .. Table("_womanTwo")];
        HashSet<string> surnames = [.. Table("_firstName")];
        for (var i = 0; i < 2000; i++)
        {
            // Both sexes take turns on one random stream, 1000 names each.
            var isboy = i % 2 == 0;
            var name = GenerateChineseWords.GetRandName(isboy);
            // One or two characters for the surname and the same for the given name make two to
            // four.
            Assert.InRange(name.Length, 2, 4);
            // Some surnames are given names too, so any split into a surname and a given name will do.
            Assert.Contains(
                Enumerable.Range(1, 2),
                n =>
                    n < name.Length
                    && surnames.Contains(name[..n])
                    && (isboy ? men : women).Contains(name[n..])
            );
        }
    }
}
