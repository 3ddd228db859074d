using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellomir.Engine;

/// <summary>Integers, fractions and texts by key, kept in memory until <see cref="Flush"/>.</summary>
/// <remarks>Safe from any thread: a save being written away from the frame keeps its year text here.</remarks>
public static class Preferences
{
    /// <summary>The ending given to a damaged file when it is set aside.</summary>
    public const string DamagedMark = ".damaged";

    static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];
    static readonly Dictionary<string, object> values = [];
    static bool changed;

    /// <summary>Held while the values are read or changed.</summary>
    static readonly Lock gate = new();

    /// <summary>Held through a whole flush, so that an older picture of the values never lands over a newer.</summary>
    static readonly Lock flushing = new();

    public static string FilePath => Folders.UserData + "/preferences.json";

    public static int Read(string key, int fallback) => Value(key) as int? ?? fallback;

    public static string Read(string key, string fallback) => Value(key) as string ?? fallback;

    /// <summary>A fraction; a whole number read back from the file answers too.</summary>
    public static float Read(string key, float fallback) =>
        Value(key) switch
        {
            float fraction => fraction,
            int whole => whole,
            _ => fallback,
        };

    public static void Write(string key, int value) => Store(key, value);

    public static void Write(string key, float value) => Store(key, value);

    public static void Write(string key, string value) => Store(key, value);

    public static bool Has(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    public static void Remove(string key)
    {
        lock (gate)
            changed |= values.Remove(key);
    }

    public static void Flush()
    {
        lock (flushing)
        {
            byte[]? file;
            lock (gate)
            {
                file = changed ? Json() : null;
                changed = false;
            }
            if (file is null)
                return;
            try
            {
                Files.WriteBytes(FilePath, file);
            }
            catch
            {
                // Not written: the next flush tries again.
                lock (gate)
                    changed = true;
                throw;
            }
        }
    }

    /// <summary>The file of the values as they are.</summary>
    static byte[] Json()
    {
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
        return buffer.WrittenSpan.ToArray();
    }

    internal static void Load()
    {
        lock (gate)
            LoadFile();
    }

    static void LoadFile()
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
                values[member.Name] = Parse(member.Value);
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
    static object Parse(JsonElement value)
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

    static object? Value(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    static void Store(string key, object value)
    {
        lock (gate)
        {
            changed |= !value.Equals(values.GetValueOrDefault(key));
            values[key] = value;
        }
    }
}
