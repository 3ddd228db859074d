using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellomir.Engine;

/// <summary>Integers and texts by key, kept in memory until <see cref="Flush"/>.</summary>
public static class Preferences
{
    static readonly Dictionary<string, object> values = [];
    static bool changed;

    public static string FilePath => Folders.UserData + "/preferences.json";

    public static int Read(string key, int fallback) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static string Read(string key, string fallback) =>
        values.GetValueOrDefault(key) as string ?? fallback;

    public static void Write(string key, int value) => Store(key, value);

    public static void Write(string key, string value) => Store(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Remove(string key) => changed |= values.Remove(key);

    public static void Flush()
    {
        if (!changed)
            return;
        var buffer = new ArrayBufferWriter<byte>();
        using (
            var json = new Utf8JsonWriter(
                buffer,
                new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
            )
        )
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            json.WriteEndObject();
        }
        Files.WriteBytes(FilePath, buffer.WrittenSpan);
        changed = false;
    }

    internal static void Load()
    {
        values.Clear();
        changed = false;
        if (!Files.Exists(FilePath))
            return;
        try
        {
            using var json = JsonDocument.Parse(Files.ReadBytes(FilePath));
            foreach (var member in json.RootElement.EnumerateObject())
                values[member.Name] =
                    member.Value.ValueKind == JsonValueKind.String
                        ? member.Value.GetString()!
                        : member.Value.GetInt32();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            File.Move(FilePath, FilePath + ".damaged", overwrite: true);
            Log.Warning($"The preferences were damaged and have been set aside as {FilePath}.damaged.");
        }
    }

    static void Store(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
