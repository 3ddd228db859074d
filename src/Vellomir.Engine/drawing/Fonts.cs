using System.Text;
using SkiaSharp;

namespace Vellomir.Engine;

/// <summary>
/// The one Chinese face the game writes in: the wenkai faces a published copy carries beside its program,
/// else, among the system's fonts, the wenkai face by weight, a kaiti face or any face with Chinese glyphs.
/// </summary>
public static class Fonts
{
    /// <summary>The folder beside the program in which a published copy carries its faces.</summary>
    public const string BundledFolder = "fonts";

    /// <summary>The faces' files in that folder, as the font package names them.</summary>
    public static readonly (string Regular, string Bold) BundledFiles = (
        "LXGWWenKai-Regular.ttf",
        "LXGWWenKai-Bold.ttf"
    );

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
    static readonly Dictionary<Rune, bool> drawable = [];
    static SKTypeface? regular;
    static SKTypeface? bold;
    static string? bundledFile;
    static bool searched;
    static readonly Dictionary<float, (float Ascent, float Descent)> metrics = [];

    /// <summary>The family in use, or null when the system has no face with Chinese glyphs.</summary>
    public static string? Family => Regular?.FamilyName;

    /// <summary>The file beside the program the regular face was read from; null when it is the system's.</summary>
    public static string? BundledFile
    {
        get
        {
            Search();
            return bundledFile;
        }
    }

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

    /// <summary>Whether the game's face has a glyph for a character; what it lacks would show as a blank box.</summary>
    public static bool CanDraw(Rune character)
    {
        lock (drawable)
        {
            if (drawable.TryGetValue(character, out var known))
                return known;
            using var font = new SKFont(Face(false));
            return drawable[character] = font.ContainsGlyph(character.Value);
        }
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
        // Every label asks for each of its lines in every frame that draws it; the face never changes.
        lock (metrics)
        {
            if (metrics.TryGetValue(size, out var known))
                return known;
            using var font = Font(size, false);
            var measured = font.Metrics;
            return metrics[size] = (-measured.Ascent, measured.Descent);
        }
    }

    internal static SKFont Font(float size, bool isBold) =>
        new(Face(isBold), size) { Subpixel = true, Edging = SKFontEdging.Antialias };

    static void Search()
    {
        if (searched)
            return;
        searched = true;
        (regular, bold, bundledFile) = Find(Path.Combine(AppContext.BaseDirectory, BundledFolder));
    }

    /// <summary>
    /// The faces in a folder of bundled faces when its regular one has Chinese glyphs, with the file it
    /// came from; else the system's, with none.
    /// </summary>
    internal static (SKTypeface? Regular, SKTypeface? Bold, string? File) Find(string folder)
    {
        var file = Path.Combine(folder, BundledFiles.Regular);
        if (Read(file) is { } beside)
            return (beside, Read(Path.Combine(folder, BundledFiles.Bold)) ?? beside, file);
        var (systemRegular, systemBold) = SearchSystem();
        return (systemRegular, systemBold, null);
    }

    static SKTypeface? Read(string file)
    {
        if (!File.Exists(file) || SKTypeface.FromFile(file) is not { } face)
            return null;
        if (HasChinese(face))
            return face;
        face.Dispose();
        return null;
    }

    static (SKTypeface? Regular, SKTypeface? Bold) SearchSystem()
    {
        var manager = SKFontManager.Default;
        foreach (var family in Preferred)
        {
            using var styles = manager.GetFontStyles(family);
            if (styles.Count == 0)
                continue;
            // One face of this family calls its light weight regular, so choose by the weight itself.
            var found = Closest(styles, RegularWeight);
            if (found is not null)
                return (found, Closest(styles, BoldWeight));
        }
        var any = manager.MatchCharacter('中');
        if (any is null)
            return (null, null);
        return (any, manager.MatchCharacter(any.FamilyName, SKFontStyle.Bold, [], '中') ?? any);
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
