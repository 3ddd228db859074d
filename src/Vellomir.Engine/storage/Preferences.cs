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

    /// <summary>A preferences file is a few dozen short entries; anything near this is no file of ours.</summary>
    const long LargestFile = 256L << 20;

    static void LoadFile()
    {
        values.Clear();
        changed = false;
        if (!Files.Taken(FilePath))
            return;
        byte[] bytes;
        try
        {
            bytes = Files.ReadStored(FilePath, LargestFile);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"The preferences could not be read ({error.Message}).");
            SetAside(move: true);
            return;
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Warning($"The preferences could not be read ({error.Message}); the defaults are used.");
            return;
        }
        var dropped = ReadEntries(bytes);
        if (dropped.Count == 0)
            return;
        Log.Warning(
            $"The preferences were damaged: {string.Join(", ", dropped)} could not be read and "
                + (
                    values.Count > 0
                        ? "their defaults are used; the rest was kept."
                        : "the defaults are used."
                )
        );
        // The next flush writes the entries kept, whole; the file as it was stays beside it.
        changed = values.Count > 0;
        SetAside(move: values.Count == 0);
    }

    /// <summary>
    /// Reads every entry of the file that holds a text, a whole number or a finite fraction, and answers
    /// what could not be read: the key of each entry of another kind, or the whole file, or its rest from
    /// where it stops being JSON.
    /// </summary>
    /// <summary>How the warning names an entry whose name is no text.</summary>
    const string UnreadableKey = "an entry whose name is no text";

    static List<string> ReadEntries(byte[] bytes)
    {
        var dropped = new List<string>();
        // A file saved by a text editor may begin with a byte-order mark, which the reader refuses.
        var json = bytes.AsSpan(bytes.AsSpan().StartsWith(Utf8Mark) ? Utf8Mark.Length : 0);
        var reader = new Utf8JsonReader(json);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                dropped.Add("the whole file");
                return dropped;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = Text(ref reader);
                reader.Read();
                if (key is not null && Parse(ref reader) is { } value)
                    values[key] = value;
                else
                {
                    dropped.Add(key ?? UnreadableKey);
                    reader.Skip();
                }
            }
        }
        catch (JsonException)
        {
            dropped.Add(values.Count > 0 ? "the rest of the file" : "the whole file");
        }
        return dropped;
    }

    /// <summary>A text, a whole number or a finite fraction; none for anything else.</summary>
    static object? Parse(ref Utf8JsonReader value)
    {
        if (value.TokenType == JsonTokenType.String)
            return Text(ref value);
        if (value.TokenType != JsonTokenType.Number)
            return null;
        if (value.TryGetInt32(out var whole))
            return whole;
        return value.TryGetSingle(out var fraction) && float.IsFinite(fraction) ? fraction : null;
    }

    /// <summary>The text of a name or a value; none when its bytes are not text.</summary>
    static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Keeps a damaged file for whoever wants to look at it: moved out of the way when nothing of it was
    /// kept, copied when the entries that read are kept in its place.
    /// </summary>
    static void SetAside(bool move)
    {
        var aside = FilePath + DamagedMark;
        // An earlier damaged file is kept too.
        for (var number = 2; Files.Taken(aside); number++)
            aside = $"{FilePath}{DamagedMark}.{number}";
        try
        {
            if (move)
                File.Move(FilePath, aside);
            else
                File.Copy(FilePath, aside);
            Log.Warning($"The damaged preferences file has been kept as {aside}.");
        }
        catch (Exception error) when (Files.IsRefusal(error))
        {
            Log.Warning($"The damaged preferences file could not be kept aside ({error.Message}).");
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
