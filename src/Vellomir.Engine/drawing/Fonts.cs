using SkiaSharp;

namespace Vellomir.Engine;

/// <summary>
/// The one Chinese face the game writes in, found among the system's fonts: the wenkai face by weight,
/// else a kaiti face, else any face that has Chinese glyphs.
/// </summary>
public static class Fonts
{
    const int RegularWeight = 400;
    const int BoldWeight = 700;
    static readonly string[] Preferred =
    [
        "LXGW WenKai",
        "LXGW WenKai Screen",
        "KaiTi",
        "Kaiti SC",
        "STKaiti",
    ];
    static SKTypeface? regular;
    static SKTypeface? bold;
    static bool searched;

    /// <summary>The family in use, or null when the system has no face with Chinese glyphs.</summary>
    public static string? Family => Regular?.FamilyName;

    public static bool Available => Regular is not null;

    internal static SKTypeface? Regular
    {
        get
        {
            Search();
            return regular;
        }
    }

    internal static SKTypeface Face(bool isBold)
    {
        Search();
        return (isBold ? bold : regular) ?? SKTypeface.Default;
    }

    /// <summary>The width of a run of text at a size, in the units of that size.</summary>
    public static float Measure(string text, float size, bool isBold = false)
    {
        using var font = Font(size, isBold);
        return font.MeasureText(text);
    }

    /// <summary>The distance from the baseline up to the top and down to the bottom of a line.</summary>
    public static (float Ascent, float Descent) LineMetrics(float size)
    {
        using var font = Font(size, false);
        var metrics = font.Metrics;
        return (-metrics.Ascent, metrics.Descent);
    }

    internal static SKFont Font(float size, bool isBold) =>
        new(Face(isBold), size) { Subpixel = true, Edging = SKFontEdging.Antialias };

    static void Search()
    {
        if (searched)
            return;
        searched = true;
        var manager = SKFontManager.Default;
        foreach (var family in Preferred)
        {
            using var styles = manager.GetFontStyles(family);
            if (styles.Count == 0)
                continue;
            // One face of this family calls its light weight regular, so choose by the weight itself.
            regular = Closest(styles, RegularWeight);
            bold = Closest(styles, BoldWeight);
            if (regular is not null)
                return;
        }
        regular = manager.MatchCharacter('中');
        bold = regular is null
            ? null
            : manager.MatchCharacter(regular.FamilyName, SKFontStyle.Bold, [], '中');
        bold ??= regular;
    }

    static bool HasChinese(SKTypeface face)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph('中');
    }

    static SKTypeface? Closest(SKFontStyleSet styles, int weight)
    {
        SKTypeface? best = null;
        var bestGap = int.MaxValue;
        for (var i = 0; i < styles.Count; i++)
        {
            var face = styles.CreateTypeface(i);
            if (face is null)
                continue;
            var gap =
                Math.Abs(face.FontStyle.Weight - weight)
                + (face.FontStyle.Slant == SKFontStyleSlant.Upright ? 0 : 1000);
            if (HasChinese(face) && gap < bestGap)
            {
                best?.Dispose();
                (best, bestGap) = (face, gap);
            }
            else
                face.Dispose();
        }
        return best;
    }
}
