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

    static readonly Type[] RecordTypes =
    [
        typeof(AnimalConfig),
        typeof(BoysNameConfig),
        typeof(BuildConfig),
        typeof(GirlsNameConfig),
        typeof(GroupLevelConfig),
        typeof(IslandEventConfig),
        typeof(SearchEventConfig),
        typeof(ItemConfig),
        typeof(LevelAttributeConfig),
        typeof(SecAttributeConfig),
        typeof(ItemTagConfig),
        typeof(ItemConditionConfig),
        typeof(TagsConfig),
    ];

    public static TheoryData<string> TableNames => new(RecordTypes.Select(t => t.Name));

    [Theory]
    [MemberData(nameof(TableNames))]
    public void Every_table_reads_into_its_record_with_known_keys_and_unique_ids(string table)
    {
        var type = RecordTypes.Single(t => t.Name == table);
        var rows =
            (IEnumerable<IConfigData>)
                typeof(ConfigTablesTests)
                    .GetMethod(
                        nameof(Rows),
                        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static
                    )!
                    .MakeGenericMethod(type)
                    .Invoke(null, null)!;
        var ids = rows.Select(r => r.GetId()).ToList();
        Assert.NotEmpty(ids);
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    [Fact]
    public void The_folder_holds_exactly_the_thirteen_tables()
    {
        var files = Directory.GetFiles(Folder, "*.json").Select(Path.GetFileNameWithoutExtension).Order();
        Assert.Equal(RecordTypes.Select(t => t.Name).Order(), files);
    }

    // How many parameters each trait class reads, by id.
    static readonly Dictionary<int, int> ParametersRead = new()
    {
        [0] = 0,
        [1] = 2,
        [2] = 0,
        [3] = 1,
        [4] = 1,
        [5] = 1,
        [6] = 1,
        [7] = 1,
        [8] = 3,
        [9] = 1,
        [10] = 1,
        [11] = 1,
        [12] = 2,
        [13] = 1,
        [14] = 1,
        [15] = 0,
        [16] = 1,
        [100] = 3,
        [101] = 2,
        [102] = 2,
        [103] = 2,
        [104] = 3,
        [105] = 2,
        [106] = 2,
        [107] = 1,
        [108] = 1,
        [109] = 3,
        [110] = 3,
        [111] = 2,
        [112] = 2,
        [113] = 2,
        [114] = 3,
        [115] = 3,
        [116] = 2,
        [117] = 2,
        [118] = 1,
        [119] = 1,
        [120] = 1,
        [121] = 1,
        [122] = 1,
        [123] = 2,
        [124] = 3,
        [125] = 2,
        [126] = 3,
        [200] = 1,
        [201] = 1,
        [202] = 1,
        [203] = 2,
        [204] = 1,
        [205] = 1,
        [206] = 1,
        [207] = 1,
        [300] = 2,
        [301] = 1,
        [302] = 1,
        [303] = 2,
        [304] = 2,
        [305] = 2,
        [306] = 4,
        [307] = 2,
        [308] = 2,
        [309] = 2,
        [310] = 2,
        [400] = 3,
        [401] = 4,
        [402] = 2,
        [403] = 3,
        [404] = 1,
    };

    [Fact]
    public void Every_trait_has_its_row_with_the_parameters_its_class_reads_and_chinese_texts()
    {
        var rows = Rows<TagsConfig>().ToDictionary(r => r.ID);
        Assert.Equal(68, ParametersRead.Count);
        Assert.Equal(ParametersRead.Keys.Order(), rows.Keys.Order());
        foreach (var (id, count) in ParametersRead)
        {
            var row = rows[id];
            Assert.True(row.effectvalues.Length >= count, $"trait {id} has {row.effectvalues.Length} values");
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
    public void Sect_levels_run_to_a_last_level_and_grow_the_rows_the_buildings_need()
    {
        var levels = Rows<GroupLevelConfig>();
        var realms = Rows<LevelAttributeConfig>().Select(r => r.ID).ToHashSet();
        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(l => l.ID));
        Assert.All(levels.SkipLast(1), l => Assert.True(l.needExp > 0));
        Assert.True(levels[^1].needExp <= 0);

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
        Assert.True(rows[3][1] >= 2, "the insight room at row 1 of the sect ground");
        Assert.True(rows[4][1] >= 3, "the alchemy room and forge at row 2 of the sect ground");
        Assert.True(rows[5][3] >= 2, "the secret realm at row 1 of the outer region");
    }
}
