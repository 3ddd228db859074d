using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Utility;

/// <summary>
/// Conversions between texts, bytes, hexadecimal and integer lists, a cache of integer texts, and the value
/// encoder that masks what the preference helper keeps.
/// </summary>
public static class StringHelper
{
    const int KeyLength = 16;

    static readonly Dictionary<int, string> IntToStringDict = [];

    static byte[]? key;

    // Another run may ship other settings.
    static StringHelper() => App.OnReset(() => key = null);

    /// <summary>The encoder's key, from the settings shipped with the build; the same on every run.</summary>
    static byte[] Key =>
        key ??= HexToBytes(ServiceSettings.Instance.valueEncoderKey) is { Length: KeyLength } read
            ? read
            : throw new InvalidOperationException(
                $"The settings hold no value encoder key of {KeyLength} bytes."
            );

    public static IEnumerable<byte> ToBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static byte[] ToByteArray(string text) => Encoding.UTF8.GetBytes(text);

    public static byte[] ToUtf8(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>One byte for each two hexadecimal digits, read the same in every locale.</summary>
    public static byte[] HexToBytes(string hex)
    {
        if (hex.Length % 2 != 0)
            throw new ArgumentException(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "The binary key cannot have an odd number of digits: {0}",
                    hex
                )
            );
        var bytes = new byte[hex.Length / 2];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = byte.Parse(
                hex.AsSpan(2 * i, 2),
                NumberStyles.AllowHexSpecifier,
                CultureInfo.InvariantCulture
            );
        return bytes;
    }

    /// <summary>The texts with the separator between neighbours.</summary>
    public static string ArrayToString(List<string> list, char separator) => string.Join(separator, list);

    /// <summary>Each value's text followed by the separator, the last one's too.</summary>
    public static string ListToString<T>(List<T> list, char separator)
    {
        var text = new StringBuilder();
        foreach (var value in list)
            text.Append(CultureInfo.InvariantCulture, $"{value}").Append(separator);
        return text.ToString();
    }

    /// <summary>The decimal text of the number, the same string each time it is asked for.</summary>
    public static string IntToString(int value)
    {
        if (!IntToStringDict.TryGetValue(value, out var text))
            IntToStringDict[value] = text = value.ToString(CultureInfo.InvariantCulture);
        return text;
    }

    /// <summary>The decimal integers between the separators; any piece that is not one fails.</summary>
    public static int[] ToIntArray(string text, char separator) =>
        [
            .. text.Split(separator)
                .Select(piece => int.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture)),
        ];

    public static List<int> ToIntList(string text, char separator) => [.. ToIntArray(text, separator)];

    /// <summary>The text encrypted under the encoder's key, as Base64.</summary>
    public static string Encode(string text)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Encode(int value) => Encode(value.ToString(CultureInfo.InvariantCulture));

    public static string Encode(long value) => Encode(value.ToString(CultureInfo.InvariantCulture));

    public static string Encode(ulong value) => Encode(value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The text an <see cref="Encode(string)"/> made; a text it did not make fails.</summary>
    public static string Uncode(string encoded)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        // The last byte tells how much padding to drop, whatever the other padding bytes hold.
        return Encoding.UTF8.GetString(
            aes.DecryptEcb(Convert.FromBase64String(encoded), PaddingMode.ISO10126)
        );
    }

    public static int UncodeInt(string encoded) =>
        int.TryParse(Uncode(encoded), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    public static long UncodeLong(string encoded) =>
        long.TryParse(Uncode(encoded), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    public static double UncodeFloat(string encoded) =>
        float.TryParse(Uncode(encoded), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    public static double UncodeDouble(string encoded) =>
        double.TryParse(Uncode(encoded), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;
}
