using System.Text;

namespace Vellomir.Engine;

/// <summary>An asset kept as it was written: a table, a text, any bytes that have no kind of their own.</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    string? text;

    /// <summary>The file's name without its extension, until whoever loaded it gives it another.</summary>
    public string Name { get; set; } = name;

    public byte[] Bytes { get; } = bytes;

    /// <summary>The bytes read as UTF-8, a leading byte-order mark left out.</summary>
    public string Text => text ??= new UTF8Encoding(false).GetString(Bytes.AsSpan(Utf8Mark(Bytes)));

    public override string ToString() => Name;

    static int Utf8Mark(byte[] bytes) => bytes.AsSpan().StartsWith((byte[])[0xEF, 0xBB, 0xBF]) ? 3 : 0;
}
