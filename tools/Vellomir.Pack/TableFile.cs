using System.Text;
using System.Text.Json;
using ConfigTables;

namespace Vellomir.Pack;

/// <summary>
/// A design table read from its file as the game reads it, row by row, remembering the line that each row
/// and each of its keys stands on, so that a fault can be shown where it is.
/// </summary>
public sealed class TableFile
{
    /// <summary>The one key of a table's text; the rows are under it.</summary>
    public const string RowsKey = "configList";

    const string IdField = "ID";

    readonly int[] lineStarts;
    readonly List<int> rowOffsets = [];
    readonly Dictionary<(int Row, string Key), int> keyOffsets = [];
    readonly Dictionary<int, string> idTexts = [];

    TableFile(string path, Type recordType, byte[] text)
    {
        Path = path;
        RecordType = recordType;
        var starts = new List<int> { 0 };
        for (var i = 0; i < text.Length; i++)
            if (text[i] == '\n')
                starts.Add(i + 1);
        lineStarts = [.. starts];
    }

    public string Path { get; }

    public Type RecordType { get; }

    /// <summary>The rows that could be read, in table order, by their place in the table.</summary>
    public List<(int Index, IConfigData Row)> Rows { get; } = [];

    /// <summary>Reads a table; its faults are added to <paramref name="errors"/>.</summary>
    public static TableFile Read(string path, Type recordType, List<PackError> errors)
    {
        var bytes = File.ReadAllBytes(path);
        var text = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble)
            ? bytes[Encoding.UTF8.Preamble.Length..]
            : bytes;
        var table = new TableFile(path, recordType, text);
        JsonDocument document;
        try
        {
            table.Locate(text);
            document = JsonDocument.Parse(text);
        }
        catch (JsonException error)
        {
            errors.Add(
                table.Fault((int)(error.LineNumber ?? 0) + 1, $"the table is not JSON: {error.Message}")
            );
            return table;
        }
        using (document)
            table.ReadRows(document.RootElement, errors);
        return table;
    }

    /// <summary>"configList[3] (ID 12)", how a fault names a row.</summary>
    public string RowName(int index) =>
        idTexts.TryGetValue(index, out var id)
            ? $"{RowsKey}[{index}] ({IdField} {id})"
            : $"{RowsKey}[{index}]";

    /// <summary>The line of a row's key, or of the row where it has no such key.</summary>
    public int LineOf(int index, string? key = null) =>
        key is not null && keyOffsets.TryGetValue((index, key), out var at) ? Line(at)
        : index < rowOffsets.Count ? Line(rowOffsets[index])
        : 1;

    /// <summary>A fault of one field of one row, told with the row's place, id and line.</summary>
    public PackError FieldFault(int index, string field, string message) =>
        Fault(LineOf(index, field), $"{RowName(index)}: field \"{field}\" {message}");

    /// <summary>A fault of the table as a whole.</summary>
    public PackError Fault(int? line, string message) =>
        new(Path, line, PackError.TableFault, $"{RecordType.Name}: {message}");

    void ReadRows(JsonElement root, List<PackError> errors)
    {
        if (
            root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty(RowsKey, out var list)
            || list.ValueKind != JsonValueKind.Array
        )
        {
            errors.Add(Fault(1, $"a table is an object that holds its rows as an array under \"{RowsKey}\""));
            return;
        }
        foreach (var key in root.EnumerateObject())
            if (key.Name != RowsKey)
                errors.Add(Fault(1, $"key \"{key.Name}\" names nothing; a table holds only \"{RowsKey}\""));

        var fields = FieldJson.Fields(RecordType).Select(f => f.Name).ToHashSet();
        var index = 0;
        foreach (var element in list.EnumerateArray())
        {
            if (ReadRow(index, element, fields, errors) is { } row)
                Rows.Add((index, row));
            index++;
        }
        CheckIds(errors);
    }

    IConfigData? ReadRow(int index, JsonElement element, HashSet<string> fields, List<PackError> errors)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            errors.Add(Fault(LineOf(index), $"{RowName(index)} is {element.ValueKind}, not a row"));
            return null;
        }
        // A row that cannot be read is still named by its id, if it has a sound one.
        if (element.TryGetProperty(IdField, out var id) && id.ValueKind == JsonValueKind.Number)
            idTexts[index] = id.GetRawText();
        var sound = true;
        foreach (var key in element.EnumerateObject())
        {
            if (!fields.Contains(key.Name))
            {
                errors.Add(
                    Fault(
                        LineOf(index, key.Name),
                        $"{RowName(index)}: key \"{key.Name}\" names no field of {RecordType.Name}"
                    )
                );
                sound = false;
                continue;
            }
            // The game reads every text and list of a row without asking whether it is there.
            if (key.Value.ValueKind == JsonValueKind.Null)
            {
                errors.Add(
                    FieldFault(index, key.Name, "is null; leave the key out for a zero or an empty value")
                );
                sound = false;
                continue;
            }
            // Each value is tried alone, so that a fault names its field.
            try
            {
                FieldJson.FromJson(
                    $"{{{JsonSerializer.Serialize(key.Name)}:{key.Value.GetRawText()}}}",
                    RecordType
                );
            }
            catch (JsonException error)
            {
                errors.Add(
                    FieldFault(index, key.Name, $"cannot hold {key.Value.GetRawText()}: {error.Message}")
                );
                sound = false;
            }
        }
        return sound ? (IConfigData)FieldJson.FromJson(element.GetRawText(), RecordType) : null;
    }

    void CheckIds(List<PackError> errors)
    {
        var firstWith = new Dictionary<int, int>();
        foreach (var (index, row) in Rows)
            if (!firstWith.TryAdd(row.GetId(), index))
                errors.Add(
                    FieldFault(
                        index,
                        IdField,
                        $"repeats {row.GetId()}, the id of {RowName(firstWith[row.GetId()])}"
                    )
                );
    }

    /// <summary>Finds where each row and each of its keys begins; the text's own faults are left to the parse.</summary>
    void Locate(byte[] text)
    {
        const int RowDepth = 2;
        var reader = new Utf8JsonReader(text);
        var inRows = false;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName when reader.CurrentDepth == 1:
                    inRows = reader.ValueTextEquals(RowsKey);
                    break;
                case JsonTokenType.StartObject
                or JsonTokenType.StartArray
                or JsonTokenType.String
                or JsonTokenType.Number
                or JsonTokenType.True
                or JsonTokenType.False
                or JsonTokenType.Null when inRows && reader.CurrentDepth == RowDepth:
                    rowOffsets.Add((int)reader.TokenStartIndex);
                    break;
                case JsonTokenType.PropertyName when inRows && reader.CurrentDepth == RowDepth + 1:
                    keyOffsets.TryAdd(
                        (rowOffsets.Count - 1, reader.GetString()!),
                        (int)reader.TokenStartIndex
                    );
                    break;
            }
        }
    }

    int Line(int offset)
    {
        var at = Array.BinarySearch(lineStarts, offset);
        return (at >= 0 ? at : ~at - 1) + 1;
    }
}
