using ConfigTables;

namespace Vellomir.Pack;

/// <summary>
/// Reads every design table as the game will and finds what would go wrong in play: a file that is no
/// table, a key that names no field, a value that does not suit its field, an id used twice, a realm or a
/// trait without its row, a trait with too few values, sect levels that do not climb to a last one, and
/// a level that places a building on a row that its group does not have yet.
/// </summary>
public static class TableChecks
{
    /// <summary>Realms run from the mortal 0 to the earth immortal 8.</summary>
    public const int HighestRealm = 8;

    const int RealmColours = 2;

    /// <summary>The ending of a table's file.</summary>
    public const string TableExtension = ".json";

    /// <summary>The grid groups that a sect level's place fields give rows to, in the fields' order.</summary>
    static readonly (int Group, string Field, Func<GroupLevelConfig, int> Rows)[] PlaceFields =
    [
        (0, nameof(GroupLevelConfig.behindPlace), static l => l.behindPlace),
        (2, nameof(GroupLevelConfig.centrePlace), static l => l.centrePlace),
        (3, nameof(GroupLevelConfig.frontPlace), static l => l.frontPlace),
        (4, nameof(GroupLevelConfig.outPlace), static l => l.outPlace),
    ];

    /// <summary>Every record type of the design tables; a table is named after its type.</summary>
    public static IReadOnlyList<Type> RecordTypes { get; } =
    [
        .. typeof(IConfigData)
            .Assembly.GetTypes()
            .Where(static t =>
                t.Namespace == typeof(IConfigData).Namespace
                && t is { IsAbstract: false, IsInterface: false }
                && typeof(IConfigData).IsAssignableFrom(t)
            )
            .OrderBy(static t => t.Name, StringComparer.Ordinal),
    ];

    /// <summary>The faults of the tables in a folder; none when the game can load and play them.</summary>
    public static List<PackError> Check(string tablesFolder) => Check(tablesFolder, out _);

    /// <inheritdoc cref="Check(string)"/>
    public static List<PackError> Check(string tablesFolder, out List<string> tableFiles)
    {
        var errors = new List<PackError>();
        tableFiles = [];
        var tables = new Dictionary<Type, TableFile>();
        var files = Directory.Exists(tablesFolder)
            ? Directory.GetFiles(tablesFolder, "*" + TableExtension).Order(StringComparer.Ordinal).ToArray()
            : [];
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file);
            var type = RecordTypes.FirstOrDefault(t => t.Name == name);
            if (type is null)
            {
                errors.Add(
                    new(
                        file,
                        null,
                        PackError.TableFault,
                        $"no record type is named {name}, so the game cannot read this table"
                    )
                );
                continue;
            }
            tableFiles.Add(file);
            tables[type] = TableFile.Read(file, type, errors);
        }
        foreach (var type in RecordTypes.Where(t => !tables.ContainsKey(t)))
            errors.Add(
                new(
                    Path.Combine(tablesFolder, type.Name + TableExtension),
                    null,
                    PackError.TableFault,
                    $"{type.Name}: the table is missing"
                )
            );

        if (tables.GetValueOrDefault(typeof(LevelAttributeConfig)) is { } realms)
            CheckRealms(realms, errors);
        if (tables.GetValueOrDefault(typeof(TagsConfig)) is { } traits)
            CheckTraits(traits, errors);
        if (tables.GetValueOrDefault(typeof(GroupLevelConfig)) is { } levels)
        {
            CheckSectLevels(levels, errors);
            if (tables.GetValueOrDefault(typeof(LevelAttributeConfig)) is { } known)
                CheckFightRealms(levels, known, errors);
        }
        return errors;
    }

    static void CheckRealms(TableFile table, List<PackError> errors)
    {
        foreach (var (index, row) in table.Rows)
            if (((LevelAttributeConfig)row).color is not { Length: RealmColours })
                errors.Add(
                    table.FieldFault(
                        index,
                        nameof(LevelAttributeConfig.color),
                        $"holds {((LevelAttributeConfig)row).color?.Length ?? 0} colours; a realm's gradient needs its top and its bottom one"
                    )
                );
        var ids = table.Rows.Select(r => r.Row.GetId()).ToHashSet();
        for (var realm = 0; realm <= HighestRealm; realm++)
            if (!ids.Contains(realm))
                errors.Add(
                    table.Fault(
                        null,
                        $"no row has the ID {realm}; every realm from 0 to {HighestRealm} needs one"
                    )
                );
    }

    static void CheckTraits(TableFile table, List<PackError> errors)
    {
        var ids = new HashSet<int>();
        foreach (var (index, row) in table.Rows)
        {
            var trait = (TagsConfig)row;
            ids.Add(trait.ID);
            if (!TraitParameters.Read.TryGetValue(trait.ID, out var needed))
                errors.Add(
                    table.FieldFault(index, nameof(TagsConfig.ID), $"is {trait.ID}, which no trait class has")
                );
            else if (trait.effectvalues.Length < needed)
                errors.Add(
                    table.FieldFault(
                        index,
                        nameof(TagsConfig.effectvalues),
                        $"holds {trait.effectvalues.Length} values; the trait reads {needed}"
                    )
                );
        }
        foreach (var id in TraitParameters.Read.Keys.Where(id => !ids.Contains(id)).Order())
            errors.Add(table.Fault(null, $"no row has the ID {id}; the trait of that id needs one"));
    }

    static void CheckSectLevels(TableFile table, List<PackError> errors)
    {
        var levels = table.Rows.Select(r => (r.Index, Level: (GroupLevelConfig)r.Row)).ToList();
        for (var i = 0; i < levels.Count; i++)
        {
            var (index, level) = levels[i];
            if (level.ID != index + 1)
            {
                errors.Add(
                    table.FieldFault(
                        index,
                        nameof(GroupLevelConfig.ID),
                        $"is {level.ID}; sect levels run 1, 2, 3 … in table order, so this row is level {index + 1}"
                    )
                );
                return;
            }
            var last = i == levels.Count - 1;
            if (!last && level.needExp <= 0)
                errors.Add(
                    table.FieldFault(
                        index,
                        nameof(GroupLevelConfig.needExp),
                        $"is {level.needExp}, which makes this the last level, yet levels follow it"
                    )
                );
            if (last && level.needExp > 0)
                errors.Add(
                    table.FieldFault(
                        index,
                        nameof(GroupLevelConfig.needExp),
                        $"is {level.needExp} on the last level; 0 or less ends the climb there"
                    )
                );
        }
        CheckBuildingRows(table, levels, errors);
    }

    /// <summary>The monsters of a sect level's fights are of a realm from its lowest to its highest.</summary>
    static void CheckFightRealms(TableFile levels, TableFile realms, List<PackError> errors)
    {
        var known = realms.Rows.Select(r => r.Row.GetId()).ToHashSet();
        foreach (var (index, row) in levels.Rows)
        {
            var range = ((GroupLevelConfig)row).combatLevel ?? [];
            var missing = range is [var low, var high] ? FirstMissing(known, low, high) : null;
            var fault =
                range.Length != 2
                    ? $"holds {range.Length} values; a fight needs its lowest and its highest realm"
                : range[0] > range[1] ? $"runs from realm {range[0]} down to {range[1]}"
                : missing is { } realm
                    ? $"reaches realm {realm}, which has no row in {nameof(LevelAttributeConfig)}"
                : null;
            if (fault is not null)
                errors.Add(levels.FieldFault(index, nameof(GroupLevelConfig.combatLevel), fault));
        }
    }

    /// <summary>The first realm from <paramref name="low"/> to <paramref name="high"/> that has no row; the
    /// walk stops there, so a range far past the table ends soon.</summary>
    static long? FirstMissing(HashSet<int> known, int low, int high)
    {
        for (long realm = low; realm <= high; realm++)
            if (!known.Contains((int)realm))
                return realm;
        return null;
    }

    /// <summary>Level 1 gives each group its rows; every later level whose field is 1 or more adds one.</summary>
    static void CheckBuildingRows(
        TableFile table,
        List<(int Index, GroupLevelConfig Level)> levels,
        List<PackError> errors
    )
    {
        var rows = new int[PlaceFields.Length];
        foreach (var (index, level) in levels)
        {
            for (var f = 0; f < PlaceFields.Length; f++)
                rows[f] =
                    level.ID == 1
                        ? PlaceFields[f].Rows(level)
                        : rows[f] + (PlaceFields[f].Rows(level) >= 1 ? 1 : 0);
            foreach (var building in LevelBuilding.All.Where(b => b.Level == level.ID))
            {
                var f = Array.FindIndex(PlaceFields, p => p.Group == building.Group);
                if (rows[f] <= building.Row)
                    errors.Add(
                        table.FieldFault(
                            index,
                            PlaceFields[f].Field,
                            $"leaves group {building.Group} with {rows[f]} rows at level {level.ID}, which places {building.Building} on its row {building.Row}"
                        )
                    );
            }
        }
    }
}
