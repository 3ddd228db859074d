using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vellomir.Tests.Pack;

/// <summary>A copy of the game's tables in a folder of its own, to break or add to.</summary>
public sealed class ContentCopy : IDisposable
{
    static readonly JsonSerializerOptions Plain = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public ContentCopy()
    {
        Directory.CreateDirectory(Tables);
        foreach (var table in Directory.GetFiles(Path.Combine(Real, "tables")))
            File.Copy(table, Path.Combine(Tables, Path.GetFileName(table)));
    }

    /// <summary>The content folder of the repository.</summary>
    public static string Real { get; } = FindContent();

    public string Folder { get; } = Directory.CreateTempSubdirectory("vellomir-content-").FullName;

    public string Tables => Path.Combine(Folder, "tables");

    public string Table(string name) => Path.Combine(Tables, name + ".json");

    /// <summary>Changes a table's rows and writes it back one row to a line, so a row's line is easy to find.</summary>
    public void EditRows(string table, Action<JsonArray> edit)
    {
        var rows = JsonNode.Parse(File.ReadAllText(Table(table)))!["configList"]!.AsArray();
        edit(rows);
        var lines = rows.Select(r => "    " + r!.ToJsonString(Plain));
        File.WriteAllText(
            Table(table),
            "{\n  \"configList\": [\n" + string.Join(",\n", lines) + "\n  ]\n}\n"
        );
    }

    public void EditText(string table, Func<string, string> edit) =>
        File.WriteAllText(Table(table), edit(File.ReadAllText(Table(table))));

    /// <summary>Adds a file of content, such as "art/ui/icons/0000.svg".</summary>
    public void Add(string path, string text)
    {
        var full = Path.Combine(Folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vellomir.slnx")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("content");
    }
}
