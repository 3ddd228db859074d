using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Utility;

/// <summary>Small functions shared by the framework.</summary>
public static class UtilTools
{
    /// <summary>Seconds of one frame in <see cref="FrameToDuration"/>.</summary>
    public const float SecondsPerFrame = 0.02f;

    const int SecondsPerHour = 3600;
    const int SecondsPerMinute = 60;
    const int ShortMd5Length = 8;
    const char MaskCharacter = '*';
    const int KeyTableLength = 255;

    // The byte scrambler's tables: a fixed shuffle of the values 0 to 254 and its inverse, so that each
    // direction undoes the other.
    const int KeyStep = 7;
    const int KeyStepInverse = 73;
    const int KeyOffset = 3;

    public static readonly List<SceneObject> allKeepAcrossSceneLoads = [];

    static int m_seed;
    static readonly byte[] keyRqust = new byte[KeyTableLength];
    static readonly byte[] keyRespons = new byte[KeyTableLength];

    // Kept for a word filter that names can be checked against; nothing fills it.
#pragma warning disable CS0169
    static string? m_bannedWorlds;
#pragma warning restore CS0169

    // A cipher key is plain ASCII, and a character outside it is the caller's mistake, not a '?'.
    static readonly Encoding StrictAscii = Encoding.GetEncoding(
        "us-ascii",
        EncoderFallback.ExceptionFallback,
        DecoderFallback.ExceptionFallback
    );

    static UtilTools()
    {
        for (var i = 0; i < KeyTableLength; i++)
        {
            keyRqust[i] = (byte)((i * KeyStep + KeyOffset) % KeyTableLength);
            keyRespons[i] = (byte)((i - KeyOffset + KeyTableLength) * KeyStepInverse % KeyTableLength);
        }
        App.OnReset(() =>
        {
            m_seed = 0;
            allKeepAcrossSceneLoads.Clear();
        });
    }

    /// <summary>The next identifier of the run; the first is 1.</summary>
    public static int GenerateSeed() => unchecked(++m_seed);

    public static float FrameToDuration(int frame) => frame * SecondsPerFrame;

    /// <summary>How many whole fixed steps the seconds hold.</summary>
    public static int DurationToFrame(float duration) => (int)(duration / Clock.FixedStep);

    /// <summary>Keeps an object, standing at the top of the scene, across scene loads.</summary>
    public static void SetKeepAcrossSceneLoads(SceneObject sceneObject)
    {
        if (allKeepAcrossSceneLoads.Contains(sceneObject))
            return;
        sceneObject.KeptAcrossScenes = true;
        allKeepAcrossSceneLoads.Add(sceneObject);
    }

    /// <summary>
    /// A new object from the template. Under a parent it keeps its world placement and takes a unit scale;
    /// without one it keeps the template's placement and scale.
    /// </summary>
    public static SceneObject Instantiate(Template template, Transform? parent, bool isActive)
    {
        var copy = template.Create(null, isActive);
        if (parent is not null)
        {
            copy.transform.AttachTo(parent, keepPosition: true);
            copy.transform.Scale = Vector3.One;
        }
        return copy;
    }

    /// <summary>Destroys the object at once, or at the end of the frame.</summary>
    public static void DestroySceneObject(SceneObject? sceneObject, bool immediate)
    {
        if (sceneObject is null)
            return;
        if (immediate)
            sceneObject.DestroyNow();
        else
            sceneObject.Destroy();
    }

    public static string CombineString(IReadOnlyList<string?> parts) =>
        CombineString((IReadOnlyList<object?>)parts);

    public static string CombineString(IReadOnlyList<object?> parts)
    {
        var text = new StringBuilder();
        foreach (var part in parts)
            text.Append(part);
        return text.ToString();
    }

    /// <summary>hh:mm:ss, each at least two digits.</summary>
    public static string TimeLabel(int t)
    {
        var hours = t / SecondsPerHour;
        var minutes = t / SecondsPerMinute - hours * SecondsPerMinute;
        var seconds = t % SecondsPerMinute;
        return $"{hours:00}:{minutes:00}:{seconds:00}";
    }

    /// <summary>
    /// Masks with asterisks every match of the pattern, and every other occurrence of the matched text. The
    /// matched text is replaced as it reads, and each '$' or '^' in it costs one asterisk more.
    /// </summary>
    public static void MatchingMouna(ref string text, string pattern)
    {
        var matches = Regex.Matches(text, "(" + pattern + ")", RegexOptions.Multiline);
        foreach (Match match in matches)
        {
            // A pattern that can match nothing finds empty matches, and there is nothing to mask in them.
            if (match.Length == 0)
                continue;
            var escaped = match.Value.Replace("$", "\\$").Replace("^", "\\^");
            text = text.Replace(
                match.Value,
                new string(MaskCharacter, escaped.Length),
                StringComparison.Ordinal
            );
        }
    }

    /// <summary>Sets the layer of the name; a name the project has not given a layer changes nothing.</summary>
    public static void SetSceneObjectLayer(string layerName, SceneObject sceneObject, bool isSetChildren)
    {
        var layer = Layers.NumberOf(layerName);
        if (layer < 0)
        {
            Log.Warning($"There is no layer '{layerName}'.");
            return;
        }
        SetSceneObjectLayer(layer, sceneObject, isSetChildren);
    }

    public static void SetSceneObjectLayer(int layer, SceneObject sceneObject, bool isSetChildren)
    {
        if (isSetChildren)
            SetChildLayer(layer, sceneObject.transform);
        else
            sceneObject.Layer = layer;
    }

    /// <summary>The node and everything below it, parents before children.</summary>
    public static void SetChildLayer(int layer, Transform node)
    {
        node.sceneObject.Layer = layer;
        foreach (var child in node.Children)
            SetChildLayer(layer, child);
    }

    /// <summary>The end point of a literal address; no name is looked up.</summary>
    public static IPEndPoint CombineIPAddress(string host, int port) => new(IPAddress.Parse(host), port);

    /// <summary>Whether the text is not empty and holds only ASCII letters and digits.</summary>
    public static bool IsStringLetterAndNumber(string? text) =>
        !string.IsNullOrEmpty(text) && text.All(char.IsAsciiLetterOrDigit);

    public static bool IsArrayValid(object? value) => value is Array { Length: > 0 };

    /// <summary>A new random identifier: 32 lowercase hex digits in groups of 8-4-4-4-12.</summary>
    public static string GetGUID() => Guid.NewGuid().ToString("D");

    /// <summary>
    /// The picture in a PNG or JPEG file, or nothing when there is no such file. A file that is not an image
    /// still gives a picture, an empty one of the default size.
    /// </summary>
    public static Sprite? GetTexture(string? path)
    {
        const int DefaultTextureSize = 512;
        if (string.IsNullOrEmpty(path) || !Files.Exists(path))
            return null;
        var content = Files.ReadBytes(path);
        try
        {
            return Sprite.FromImage(path, content);
        }
        catch (FormatException)
        {
            return Sprite.FromPixels(path, DefaultTextureSize, DefaultTextureSize, []);
        }
    }

    public static bool IsBannedWord(string name) => false;

    /// <summary>Each byte through the scrambler's table; a byte of 255 has no entry and is refused.</summary>
    public static byte[] KeyEncryption(byte[] data) => Substitute(data, keyRqust);

    /// <inheritdoc cref="KeyEncryption"/>
    public static byte[] KeyDecryption(byte[] data) => Substitute(data, keyRespons);

    /// <summary>The first 8 lowercase hex digits of the text's MD5 digest.</summary>
    public static string GetMD5(string text)
    {
        var hex = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
        return hex.Length > ShortMd5Length ? hex[..ShortMd5Length] : hex;
    }

    /// <summary>DES in CBC mode, the 8-character key being also the initialisation vector, written as hex.</summary>
    public static string MD5Encrypt(string plain, string key)
    {
        using var des = NewCipher(key, out var iv);
        return Convert.ToHexString(des.EncryptCbc(Encoding.UTF8.GetBytes(plain), iv, PaddingMode.PKCS7));
    }

    /// <summary>The inverse of <see cref="MD5Encrypt"/>; a trailing odd hex digit is ignored.</summary>
    public static string MD5Decrypt(string hex, string key)
    {
        var bytes = new byte[hex.Length / 2];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = Convert.ToByte(hex.Substring(2 * i, 2), 16);
        using var des = NewCipher(key, out var iv);
        return Encoding.UTF8.GetString(des.DecryptCbc(bytes, iv, PaddingMode.PKCS7));
    }

    static DES NewCipher(string key, out byte[] iv)
    {
        iv = StrictAscii.GetBytes(key);
        var des = DES.Create();
        try
        {
            des.Key = iv;
            return des;
        }
        catch
        {
            des.Dispose();
            throw;
        }
    }

    static byte[] Substitute(byte[] data, byte[] table)
    {
        var result = new byte[data.Length];
        for (var i = 0; i < data.Length; i++)
            result[i] = table[data[i]];
        return result;
    }

    /// <summary>Reads a file, shipped or not, off the main thread: its text, or why it could not be read.</summary>
    public static Task<(string? Text, string? Error)> ReadTextInBackground(string url) =>
        Task.Run<(string?, string?)>(() =>
        {
            try
            {
                return (Files.ReadText(url), null);
            }
            catch (Exception error) when (Files.IsRefusal(error))
            {
                return (null, error.Message);
            }
        });
}
