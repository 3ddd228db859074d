/*
 * Breaks a copy of the game's tables in one way at a time and checks that TableChecks reports the
 * fault at the right file and line, with the right words. Cases holds the ways to break them; the
 * theory runs each by name on a fresh ContentCopy, finds the expected line with LineOf and looks
 * for one matching error. Other tests check that the shipped tables pass and how a PackError
 * prints.
 */
using System.Text.Json.Nodes;
using Vellomir.Pack;

namespace Vellomir.Tests.Pack;

public sealed class TableChecksTests
{
    /// <summary>A way to break the tables, the file and line the fault must be shown at (the line holding
    /// <paramref name="Marker"/>, its <paramref name="Occurrence"/>th time; none without a marker), and what it must say.</summary>
    public sealed record Broken(
        string File,
        Action<ContentCopy> Break,
        string? Marker,
        int Occurrence,
        params string[] Says
    );

    /// <summary>
    /// Finds the row by its ID, not its position, and returns the live node, so a change to it
    /// reaches the table. Single throws when the ID is missing or repeated, which stops a case
    /// whose break would miss its target.
    /// </summary>
    static JsonObject Row(JsonArray rows, int id) => rows.Single(r => (int)r!["ID"]! == id)!.AsObject();

    /// <summary>
    /// A marker is searched in the table after the break, so it must be spelled as the broken file
    /// has it. EditRows writes compact JSON, hence "ID":2, without a space; the closing comma keeps
    /// it from matching 20 or 202. EditText leaves the rest of the text as it was. The index in
    /// configList[1] counts from 0, while the sect levels start at ID 1, so level 2 is
    /// configList[1]. A case without a marker expects a fault without a line.
    /// </summary>
    static readonly Dictionary<string, Broken> Cases = new()
    {
        ["not JSON"] = new(
            "TagsConfig.json",
            c => c.EditText("TagsConfig", _ => "{\n  \"configList\": [\n    {\"ID\": 0,}\n  ]\n}"),
            "{\"ID\": 0,}",
            1,
            "not JSON"
        ),
        ["a key of no field, at its own line"] = new(
            "TagsConfig.json",
            c =>
                c.EditText(
                    "TagsConfig",
                    t => new System.Text.RegularExpressions.Regex("\"weight\"").Replace(t, "\"wieght\"", 2)
                ),
            "\"wieght\"",
            2,
            "configList[1] (ID 1)",
            "\"wieght\"",
            "names no field"
        ),
        ["a value its field cannot hold"] = new(
            "TagsConfig.json",
            c => c.EditRows("TagsConfig", rows => Row(rows, 2)["rare"] = "high"),
            "\"ID\":2,",
            1,
            "configList[2] (ID 2)",
            "field \"rare\""
        ),
        ["a null where a list belongs"] = new(
            "TagsConfig.json",
            c => c.EditRows("TagsConfig", rows => Row(rows, 1)["effectvalues"] = null),
            "\"ID\":1,",
            1,
            "configList[1] (ID 1)",
            "field \"effectvalues\"",
            "null"
        ),
        ["a table that is no table"] = new(
            "BuildConfig.json",
            c => c.EditText("BuildConfig", _ => "[]"),
            "[]",
            1,
            "\"configList\""
        ),
        ["a repeated id"] = new(
            "BuildConfig.json",
            c => c.EditRows("BuildConfig", rows => rows[1]!["ID"] = (int)rows[0]!["ID"]!),
            "\"ID\":1,",
            2,
            "configList[1] (ID 1)",
            "field \"ID\"",
            "configList[0]"
        ),
        ["a missing realm"] = new(
            "LevelAttributeConfig.json",
            c => c.EditRows("LevelAttributeConfig", rows => rows.Remove(Row(rows, 5))),
            null,
            0,
            "ID 5"
        ),
        ["a realm of one colour"] = new(
            "LevelAttributeConfig.json",
            c => c.EditRows("LevelAttributeConfig", rows => Row(rows, 3)["color"] = new JsonArray("D8D3C6")),
            "\"ID\":3,",
            1,
            "configList[3] (ID 3)",
            "field \"color\"",
            "holds 1"
        ),
        ["fights of a realm without its row"] = new(
            "GroupLevelConfig.json",
            c => c.EditRows("GroupLevelConfig", rows => Row(rows, 2)["combatLevel"] = new JsonArray(7, 9)),
            "\"ID\":2,",
            1,
            "configList[1] (ID 2)",
            "field \"combatLevel\"",
            "realm 9"
        ),
        ["fights whose realms run downwards"] = new(
            "GroupLevelConfig.json",
            c => c.EditRows("GroupLevelConfig", rows => Row(rows, 2)["combatLevel"] = new JsonArray(3, 1)),
            "\"ID\":2,",
            1,
            "field \"combatLevel\"",
            "down to 1"
        ),
        ["fights without their realms"] = new(
            "GroupLevelConfig.json",
            c => c.EditRows("GroupLevelConfig", rows => Row(rows, 2).Remove("combatLevel")),
            "\"ID\":2,",
            1,
            "field \"combatLevel\"",
            "holds 0"
        ),
        ["a sect level out of its place"] = new(
            "GroupLevelConfig.json",
            c => c.EditRows("GroupLevelConfig", rows => Row(rows, 2)["ID"] = 7),
            "\"ID\":7,",
            1,
            "configList[1] (ID 7)",
            "field \"ID\"",
            "level 2"
        ),
        ["a level that ends the climb early"] = new(
            "GroupLevelConfig.json",
            c => c.EditRows("GroupLevelConfig", rows => Row(rows, 2)["needExp"] = 0),
            "\"ID\":2,",
            1,
            "configList[1] (ID 2)",
            "field \"needExp\""
        ),
        ["a last level that does not end it"] = new(
            "GroupLevelConfig.json",
            c => c.EditRows("GroupLevelConfig", rows => rows[^1]!["needExp"] = 999),
            "\"needExp\":999,",
            1,
            "field \"needExp\"",
            "last level"
        ),
        ["a missing trait"] = new(
            "TagsConfig.json",
            c => c.EditRows("TagsConfig", rows => rows.Remove(Row(rows, 404))),
            null,
            0,
            "ID 404"
        ),
        ["a trait of no class"] = new(
            "TagsConfig.json",
            c =>
                c.EditRows(
                    "TagsConfig",
                    rows =>
                    {
                        // A JSON node can have one parent only, so adding the row itself a second
                        // time would throw; the clone has none.
                        var extra = Row(rows, 0).DeepClone();
                        extra["ID"] = 500;
                        // The new row goes to the end, and the expected configList[68] rests on 68
                        // shipped rows before it. Adding or removing a shipped trait moves that
                        // index.
                        rows.Add(extra);
                    }
                ),
            "\"ID\":500,",
            1,
            "configList[68] (ID 500)",
            "field \"ID\""
        ),
        ["too few effect values"] = new(
            "TagsConfig.json",
            c => c.EditRows("TagsConfig", rows => Row(rows, 8)["effectvalues"] = new JsonArray(1, 2)),
            "\"ID\":8,",
            1,
            "(ID 8)",
            "field \"effectvalues\"",
            "holds 2",
            "reads 3"
        ),
        ["an insight room without its row"] = new(
            "GroupLevelConfig.json",
            c =>
                c.EditRows(
                    "GroupLevelConfig",
                    rows =>
                    {
                        // Levels 1 to 3 are set here so that the case does not depend on their
                        // shipped values; the fault is expected at level 3, the last of them, and
                        // not at level 1 where the place is given.
                        Row(rows, 1)["centrePlace"] = 1;
                        Row(rows, 2)["centrePlace"] = 0;
                        Row(rows, 3)["centrePlace"] = 0;
                    }
                ),
            "\"ID\":3,",
            1,
            "configList[2] (ID 3)",
            "field \"centrePlace\"",
            "InsprationBuild"
        ),
        ["a secret realm without its row"] = new(
            "GroupLevelConfig.json",
            c =>
                c.EditRows(
                    "GroupLevelConfig",
                    rows =>
                    {
                        // Works like the insight room, but over five levels: one place at level 1,
                        // none at 2 to 5, and the fault expected at level 5.
                        Row(rows, 1)["outPlace"] = 1;
                        foreach (var id in new[] { 2, 3, 4, 5 })
                            Row(rows, id)["outPlace"] = 0;
                    }
                ),
            "\"ID\":5,",
            1,
            "configList[4] (ID 5)",
            "field \"outPlace\"",
            "SearchEvent"
        ),
        ["a table of no record"] = new(
            "GoblinConfig.json",
            c => c.Add("tables/GoblinConfig.json", """{"configList":[]}"""),
            null,
            0,
            "GoblinConfig"
        ),
        ["a missing table"] = new(
            "ItemConfig.json",
            c => File.Delete(c.Table("ItemConfig")),
            null,
            0,
            "missing"
        ),
    };

    /// <summary>
    /// The theory gets the names alone and looks each case up again, so every case shows up as a
    /// test of its own, and one added to Cases runs without further change.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_broken_table_fails_at_its_file_row_and_field(string name)
    {
        var broken = Cases[name];
        using var content = new ContentCopy();
        // The break comes before the line is looked up, because the expected line is that of the
        // broken file.
        broken.Break(content);
        var path = Path.Combine(content.Tables, broken.File);
        // Without a marker the file is not read at all, which matters for the missing table, whose
        // file is gone by now.
        int? line = broken.Marker is null
            ? null
            : LineOf(File.ReadAllLines(path), broken.Marker, broken.Occurrence);

        // The whole folder is checked, not just the broken table, so the result may hold further
        // errors.
        var errors = TableChecks.Check(content.Tables);

        Assert.Contains(
            errors,
            e =>
                e.File == path
                && e.Line == line
                && e.Code == PackError.TableFault
                && broken.Says.All(e.Message.Contains)
        );
    }

    /// <summary>
    /// This is the ground the broken cases stand on: the untouched tables give no error, so an
    /// error found there comes from the break.
    /// </summary>
    [Fact]
    public void The_game_tables_pass_every_check() =>
        Assert.Empty(TableChecks.Check(Path.Combine(ContentCopy.Real, "tables")));

    /// <summary>
    /// The text has the form that MSBuild recognises as an error in a tool's output. Without a
    /// line, the brackets go as well.
    /// </summary>
    [Fact]
    public void A_fault_reads_as_an_error_of_the_build()
    {
        Assert.Equal(
            "a/T.json(3): error VP0001: bad",
            new PackError("a/T.json", 3, PackError.TableFault, "bad").ToString()
        );
        Assert.Equal(
            "a/T.json: error VP0001: bad",
            new PackError("a/T.json", null, PackError.TableFault, "bad").ToString()
        );
    }

    /// <summary>
    /// Gives the number, counted from 1, of the nth line that holds the marker. A line holding it
    /// twice counts once.
    /// </summary>
    static int LineOf(string[] lines, string marker, int occurrence)
    {
        var seen = 0;
        for (var i = 0; i < lines.Length; i++)
            if (lines[i].Contains(marker) && ++seen == occurrence)
                return i + 1;
        // A marker that is not found means the break did not do what the case says, so the test
        // stops here instead of searching for a wrong line.
        throw new InvalidOperationException($"the fixture has no {marker} #{occurrence}");
    }
}
