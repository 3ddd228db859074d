using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellomir.Engine;

/// <summary>Integers, fractions and texts by key, kept in memory until <see cref="Flush"/>.</summary>
public static class Preferences
{
    /// <summary>The ending given to a damaged file when it is set aside.</summary>
    public const string DamagedMark = ".damaged";

    static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];
    static readonly Dictionary<string, object> values = [];
    static bool changed;

    public static string FilePath => Folders.UserData + "/preferences.json";

    public static int Read(string key, int fallback) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static string Read(string key, string fallback) =>
        values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A fraction; a whole number read back from the file answers too.</summary>
    public static float Read(string key, float fallback) =>
        values.GetValueOrDefault(key) switch
        {
            float fraction => fraction,
            int whole => whole,
            _ => fallback,
        };

    public static void Write(string key, int value) => Store(key, value);

    public static void Write(string key, float value) => Store(key, value);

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
                else if (value is float fraction)
                    json.WriteNumber(key, fraction);
                else
                    json.WriteString(key, (string)value);
            json.WriteEndObject();
        }
        Files.WriteBytes(FilePath, buffer.WrittenMemory);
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
            var bytes = Files.ReadBytes(FilePath);
            // A file saved by a text editor may begin with a byte-order mark, which the reader refuses.
            var json = bytes.AsMemory(bytes.AsSpan().StartsWith(Utf8Mark) ? Utf8Mark.Length : 0);
            using var document = JsonDocument.Parse(json);
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = Value(member.Value);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            values.Clear();
            SetAside();
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            values.Clear();
            Log.Warning($"The preferences could not be read ({error.Message}); the defaults are used.");
        }
    }

    /// <summary>A text, a whole number or a finite fraction; anything else makes the file damaged.</summary>
    static object Value(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.String)
            return value.GetString()!;
        if (value.TryGetInt32(out var whole))
            return whole;
        var fraction = value.GetSingle();
        return float.IsFinite(fraction) ? fraction : throw new FormatException($"{value} is out of range.");
    }

    /// <summary>Keeps a damaged file for whoever wants to look at it, out of the way of the next flush.</summary>
    static void SetAside()
    {
        var aside = FilePath + DamagedMark;
        // An earlier damaged file is kept too.
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{FilePath}{DamagedMark}.{number}";
        try
        {
            File.Move(FilePath, aside);
            Log.Warning($"The preferences were damaged and have been set aside as {aside}.");
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Warning($"The preferences were damaged and could not be set aside ({error.Message}).");
        }
    }

    static void Store(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
