using System.Text.Json;
using System.Text.Json.Serialization;
using ConfigTables;

namespace Vellomir.Tests.Data.Tables;

public sealed class ConfigTablesTests
{
    sealed class Table<T>
    {
        public List<T> configList = [];
    }

    static readonly JsonSerializerOptions Strict = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    static readonly string Folder = FindTables();

    static string FindTables()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Vellomir.slnx")))
                return Path.Combine(dir.FullName, "content", "tables");
        }
        throw new DirectoryNotFoundException("content/tables");
    }

    static List<T> Rows<T>()
        where T : IConfigData
    {
        var text = File.ReadAllText(Path.Combine(Folder, typeof(T).Name + ".json"));
        return JsonSerializer.Deserialize<Table<T>>(text, Strict)!.configList;
    }

    [Fact]
    public void Every_trait_has_a_short_name_a_rarity_and_chinese_texts()
    {
        // That each trait has its row with the values its class reads, the packer checks at every build.
        foreach (var row in Rows<TagsConfig>())
        {
            var id = row.ID;
            Assert.InRange(row.name.Length, 2, 4);
            Assert.InRange(row.rare, 1, 6);
            Assert.True(row.weight >= 0);
            foreach (var text in new[] { row.name, row.des, row.storydes })
                Assert.True(
                    text.Any(c => c >= 0x4E00 && c <= 0x9FFF) && !text.Any(char.IsAsciiLetter),
                    $"trait {id}: {text}"
                );
        }
    }

    [Fact]
    public void The_catalogue_has_what_founder_blessings_and_rebirth_draw()
    {
        var rows = Rows<TagsConfig>();
        // Blessings draw types 1 to 4 at level 0 or 1; the rebirth offer draws type 5 at level 0.
        foreach (var type in new[] { 1, 2, 3, 4 })
        foreach (var level in new[] { 0, 1 })
            Assert.Contains(rows, r => r.type == type && r.level == level && r.weight > 0);
        Assert.Equal(
            [400, 401, 402, 403, 404],
            rows.Where(r => r.type == 5 && r.level == 0 && r.weight > 0).Select(r => r.ID).Order()
        );
        Assert.DoesNotContain(rows, r => r.type == 5 && r.ID < 400);
        Assert.Equal(0, rows.Single(r => r.ID == 0).weight);
    }

    [Fact]
    public void Realms_climb_from_mortal_to_earth_immortal_with_bosses_from_the_third()
    {
        var realms = Rows<LevelAttributeConfig>();
        Assert.Equal(Enumerable.Range(0, 9), realms.Select(r => r.ID));
        Assert.Equal(0, realms[0].smallLevel);
        Assert.Equal("地仙", realms[8].name);
        Assert.True(realms[8].smallLevel < 0);
        foreach (var realm in realms)
        {
            Assert.Equal(2, realm.color.Length);
            Assert.All(realm.color, c => Assert.Matches("^[0-9A-F]{6}$", c));
            Assert.Equal(realm.ID >= 3, realm.bossName != "");
        }
        for (var id = 2; id < realms.Count; id++)
        {
            Assert.True(realms[id].age > realms[id - 1].age);
            Assert.True(realms[id].powerUp > 0 && realms[id].needexp > 0 && realms[id].prob > 0);
        }
    }

    [Fact]
    public void The_opening_fortune_lets_the_weakest_founder_beat_the_opening_monster()
    {
        // The opening monster stays at the mortal realm without power of his own, so every roll he
        // makes counts as 1. The fortune lifts the founder into the first realm; with talent 1 in
        // every power his lowest roll must still be above that.
        var step = Rows<LevelAttributeConfig>()[1].powerUp;
        var power = (int)(1.1f * step);
        var total = power + 3 * (int)(0.1f * power);
        Assert.True((int)(0.8f * total) > 1);
    }

    [Fact]
    public void Sect_levels_grow_the_rows_the_founder_and_the_home_group_need()
    {
        // That levels climb to a last one and grow the rows the level buildings need, the packer checks.
        var levels = Rows<GroupLevelConfig>();
        var realms = Rows<LevelAttributeConfig>().Select(r => r.ID).ToHashSet();

        // Rows of groups 0, 2, 3 and 4 after each level: level 1 gives the counts, later levels one row each.
        var rows = new Dictionary<int, int[]>();
        int[] counts = [0, 0, 0, 0];
        foreach (var level in levels)
        {
            int[] place = [level.behindPlace, level.centrePlace, level.frontPlace, level.outPlace];
            for (var g = 0; g < 4; g++)
                counts[g] = level.ID == 1 ? place[g] : counts[g] + (place[g] >= 1 ? 1 : 0);
            rows[level.ID] = [.. counts];

            Assert.True(counts[3] >= 1, $"level {level.ID} has no outer row");
            Assert.Equal(2, level.combatLevel.Length);
            Assert.True(level.combatLevel[0] <= level.combatLevel[1]);
            Assert.True(realms.Contains(level.combatLevel[0]) && realms.Contains(level.combatLevel[1]));
            Assert.Equal(5, level.tagsRandom.Length);
            Assert.Equal(5, level.tagsRareRandom.Length);
            Assert.True(level.limitCount >= 1 && level.recruitValue >= 1);
        }
        Assert.True(rows[1][1] >= 1, "the founder's row");
        Assert.True(rows[2][0] >= 1, "the home group");
    }
}
