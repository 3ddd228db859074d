/*
 * Shapes each pairing of text, size and boldness once and stamps it with the frame it was last
 * asked for, the stamp Trim sorts by.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellomir.Engine;

/// <summary>Shaped runs of text, kept until they have gone unused for a while.</summary>
static class TextBlobs
{
    const int Keep = 4096;

    static readonly Dictionary<(string, float, bool), (SKTextBlob? Blob, long Used)> blobs = [];

    static TextBlobs() => App.OnReset(Clear);

    /// <summary>
    /// The cache keeps ownership: Trim and Clear dispose the blob, so a caller must not.
    /// </summary>
    internal static SKTextBlob? Get(string text, float size, bool bold)
    {
        var key = (text, size, bold);
        ref var kept = ref CollectionsMarshal.GetValueRefOrNullRef(blobs, key);
        if (!Unsafe.IsNullRef(ref kept))
        {
            // Writes through the ref into the dictionary's own entry, sparing a second lookup.
            kept.Used = Clock.Frame;
            return kept.Blob;
        }
        if (blobs.Count >= Keep)
            Trim();
        using var font = Fonts.Font(size, bold);
        var blob = SKTextBlob.Create(text, font);
        blobs[key] = (blob, Clock.Frame);
        return blob;
    }

    static void Trim()
    {
        // At 4096 entries the 1024 longest unused go together, so the sort is not repeated on
        // every miss.
        var oldest = blobs.OrderBy(static pair => pair.Value.Used).Take(Keep / 4).ToList();
        foreach (var (key, value) in oldest)
        {
            value.Blob?.Dispose();
            blobs.Remove(key);
        }
    }

    static void Clear()
    {
        foreach (var (blob, _) in blobs.Values)
            blob?.Dispose();
        blobs.Clear();
    }
}
