/*
 * Turns a marked-up string into a list of styled spans in one pass from left to right. Parse asks
 * TryTag about each '<'; a recognised tag changes the colour stack or the bold depth, and
 * everything else gathers as plain characters. Its local Flush cuts a span wherever a tag stands.
 * Plain runs the same parse and joins the pieces, so it drops exactly the tags that Parse acts on
 * or skips.
 */
namespace Vellomir.Engine;

/// <summary>
/// Reads the little markup that the game's texts carry: <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=RRGGBB&gt;</c>
/// or a colour's name, closed by <c>&lt;/color&gt;</c>, and <c>&lt;b&gt;</c> to <c>&lt;/b&gt;</c>. Tags nest; a
/// tag it does not know stays in the text as it was written.
/// </summary>
public static class Markup
{
    /// <summary>
    /// Consulted only after Color.TryParse has declined a value; case does not matter.
    /// </summary>
    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Rgb(0x000000),
        ["white"] = Color.Rgb(0xFFFFFF),
        ["grey"] = Color.Rgb(0x808080),
        ["gray"] = Color.Rgb(0x808080),
        ["red"] = Color.Rgb(0xFF0000),
        ["orange"] = Color.Rgb(0xFFA500),
        ["yellow"] = Color.Rgb(0xFFFF00),
        ["lime"] = Color.Rgb(0x00FF00),
        ["green"] = Color.Rgb(0x008000),
        ["cyan"] = Color.Rgb(0x00FFFF),
        ["blue"] = Color.Rgb(0x0000FF),
        ["purple"] = Color.Rgb(0x800080),
        ["magenta"] = Color.Rgb(0xFF00FF),
        ["brown"] = Color.Rgb(0xA52A2A),
    };

    /// <summary>Splits marked-up text into spans of one style each; empty spans are left out.</summary>
    public static List<TextSpan> Parse(string text, bool bold = false)
    {
        List<TextSpan> spans = [];
        // A stack: the innermost open colour is last, and closing it brings back the one around
        // it.
        List<Color> colours = [];
        var boldDepth = 0;
        var pending = new System.Text.StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var length, out var tag))
            {
                // Must come before the style changes, so the gathered text keeps the style it was
                // written under. "a<b></b>c" gives two plain spans, "a" and "c", not one.
                Flush();
                switch (tag)
                {
                    case { Kind: TagKind.Colour, Colour: { } colour }:
                        colours.Add(colour);
                        break;
                    case { Kind: TagKind.EndColour } when colours.Count > 0:
                        colours.RemoveAt(colours.Count - 1);
                        break;
                    case { Kind: TagKind.Bold }:
                        boldDepth++;
                        break;
                    case { Kind: TagKind.EndBold } when boldDepth > 0:
                        boldDepth--;
                        break;
                }
                // A closing tag with nothing open matches no case above, yet is still skipped here
                // and so vanishes from the text.
                i += length;
                continue;
            }
            // For an unknown tag only the '<' is taken, so a tag inside it is still found: "<x<b>"
            // leaves "<x" and turns bold on.
            pending.Append(text[i]);
            i++;
        }
        Flush();
        return spans;

        void Flush()
        {
            if (pending.Length == 0)
                return;
            // With the bold parameter set, a closing bold tag cannot turn bold off.
            spans.Add(new(pending.ToString(), colours.Count > 0 ? colours[^1] : null, bold || boldDepth > 0));
            pending.Clear();
        }
    }

    /// <summary>The text without its tags, as the player reads it.</summary>
    public static string Plain(string text) => string.Concat(Parse(text).Select(static s => s.Text));

    enum TagKind
    {
        Colour,
        EndColour,
        Bold,
        EndBold,
    }

    readonly record struct Tag(TagKind Kind, Color? Colour);

    static bool TryTag(string text, int start, out int length, out Tag tag)
    {
        length = 0;
        tag = default;
        var close = text.IndexOf('>', start);
        if (close < 0)
            return false;
        var inside = text.AsSpan(start + 1, close - start - 1);
        // Counts both brackets: "<b>" gives 3. It is set even when the result is false, so it
        // means something only on true.
        length = close - start + 1;
        if (inside.Equals("/color", StringComparison.OrdinalIgnoreCase))
            tag = new(TagKind.EndColour, null);
        else if (inside.Equals("b", StringComparison.OrdinalIgnoreCase))
            tag = new(TagKind.Bold, null);
        else if (inside.Equals("/b", StringComparison.OrdinalIgnoreCase))
            tag = new(TagKind.EndBold, null);
        else if (inside.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            // Spaces go first, then quotes, so spaces inside the quotes remain and would defeat
            // the name lookup.
            var value = inside["color=".Length..].Trim().Trim('"');
            if (Color.TryParse(value, out var parsed))
                tag = new(TagKind.Colour, parsed);
            else if (Named.TryGetValue(value.ToString(), out var named))
                tag = new(TagKind.Colour, named);
            else
                return false;
        }
        else
            return false;
        return true;
    }
}
