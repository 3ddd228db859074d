using System.Globalization;
using SkiaSharp;

namespace Vellomir.Engine;

/// <summary>
/// Breaks styled text into lines no wider than a width. Chinese may break between any two characters, other
/// words only at spaces; closing punctuation never starts a line and opening punctuation never ends one, and
/// a paragraph never ends on a line of one character before its stop while the line before can spare one.
/// </summary>
public static class TextLayout
{
    const string NoLineStart = "，。、！？：；）》」』】〕…—,.!?:;)]}%";
    const string NoLineEnd = "（《「『【〔([{";
    const string Ellipsis = "…";
    const int KeepWidths = 20000;

    /// <summary>The fewest chunks a line keeps when it gives its last character to a lone one below.</summary>
    const int MinLineKept = 2;

    static readonly Dictionary<(string, float, bool), float> widths = [];
    static readonly Dictionary<(float, bool), SKFont> fonts = [];

    static TextLayout() =>
        App.OnReset(() =>
        {
            widths.Clear();
            foreach (var font in fonts.Values)
                font.Dispose();
            fonts.Clear();
        });

    /// <summary>The width of a run of text, as the painter will draw it.</summary>
    public static float Measure(string text, float size, bool bold = false)
    {
        if (text.Length == 0)
            return 0;
        var key = (text, size, bold);
        if (widths.TryGetValue(key, out var width))
            return width;
        if (widths.Count > KeepWidths)
            widths.Clear();
        if (!fonts.TryGetValue((size, bold), out var font))
            fonts[(size, bold)] = font = Fonts.Font(size, bold);
        return widths[key] = font.MeasureText(text);
    }

    /// <summary>
    /// Lays spans out in lines. With <paramref name="wrap"/> off only line breaks in the text start a new
    /// line; <paramref name="maxLines"/> cuts the rest off, ending the last line with an ellipsis unless
    /// <paramref name="markCut"/> is off.
    /// </summary>
    public static List<TextLine> Lines(
        IReadOnlyList<TextSpan> spans,
        float size,
        float maxWidth,
        bool wrap,
        int maxLines = int.MaxValue,
        bool markCut = true
    )
    {
        var chunks = Chunks(spans, size);
        List<TextLine> lines = [];
        List<Chunk> line = [];
        var width = 0f;
        var lastBreak = -1;
        // The line before the one being filled, while both belong to one paragraph.
        List<Chunk>? before = null;
        for (var i = 0; i < chunks.Count; i++)
        {
            var chunk = chunks[i];
            if (chunk.Text == "\n")
            {
                Finish(line.Count, paragraphEnds: true);
                continue;
            }
            if (line.Count > 0 && chunk.BreakBefore)
                lastBreak = line.Count;
            if (wrap && line.Count > 0 && width + chunk.Width > maxWidth && !chunk.IsSpace)
            {
                // Break at the last place allowed on this line; a word longer than the line breaks anywhere.
                Finish(lastBreak > 0 ? lastBreak : line.Count, paragraphEnds: false);
            }
            Add(chunk);
        }
        if (line.Count > 0 || lines.Count == 0 || chunks is [.., { Text: "\n" }])
            Finish(line.Count, paragraphEnds: true);
        if (lines.Count > maxLines)
        {
            lines.RemoveRange(maxLines, lines.Count - maxLines);
            if (markCut)
                lines[^1] = WithEllipsis(lines[^1], size, wrap ? maxWidth : float.MaxValue);
        }
        return lines;

        void Add(Chunk chunk)
        {
            line.Add(chunk);
            width += chunk.Width;
        }

        void Finish(int count, bool paragraphEnds)
        {
            var taken = line.GetRange(0, count);
            line.RemoveRange(0, count);
            TrimEnd(taken);
            if (paragraphEnds && before is not null && IsLoneCharacter(taken))
                PullDown(taken);
            else
                lines.Add(Join(taken, size));
            before = paragraphEnds ? null : taken;
            width = line.Sum(static p => p.Width);
            lastBreak = -1;
        }

        // The last character that the line before may lose goes down to keep the lone one company.
        void PullDown(List<Chunk> last)
        {
            var lineBefore = before!;
            var from = lineBefore.FindLastIndex(static c => c.BreakBefore);
            var moved = from < MinLineKept ? [] : lineBefore[from..];
            if (moved.Count == 0 || moved.Sum(static c => c.Width) + last.Sum(static c => c.Width) > maxWidth)
            {
                lines.Add(Join(last, size));
                return;
            }
            var kept = lineBefore[..from];
            TrimEnd(kept);
            lines[^1] = Join(kept, size);
            lines.Add(Join([.. moved, .. last], size));
        }
    }

    /// <summary>Shortens a line until it and an ellipsis fit the width.</summary>
    public static TextLine WithEllipsis(TextLine line, float size, float maxWidth)
    {
        var runs = line.Runs.ToList();
        var last = runs.Count > 0 ? runs[^1] : new TextRun("", 0, 0, null, false);
        var dots = Measure(Ellipsis, size, last.Bold);
        while (runs.Count > 0)
        {
            var run = runs[^1];
            if (run.X + run.Width + dots <= maxWidth || run.Text.Length == 0)
                break;
            var shorter = DropLastElement(run.Text);
            if (shorter.Length == 0)
                runs.RemoveAt(runs.Count - 1);
            else
                runs[^1] = run with { Text = shorter, Width = Measure(shorter, size, run.Bold) };
        }
        var end = runs.Count > 0 ? runs[^1].X + runs[^1].Width : 0;
        runs.Add(new(Ellipsis, end, dots, last.Color, last.Bold));
        return new(runs, end + dots);
    }

    /// <summary>Spaces at the end of a wrapped line take no room.</summary>
    static void TrimEnd(List<Chunk> chunks)
    {
        while (chunks is [.., { IsSpace: true }])
            chunks.RemoveAt(chunks.Count - 1);
    }

    /// <summary>Whether a line holds one character and nothing after it but closing punctuation.</summary>
    static bool IsLoneCharacter(List<Chunk> line) =>
        line.Count > 0
        && IsWide(line[0].Text)
        && !NoLineStart.Contains(line[0].Text[0])
        && line.Skip(1).All(static c => NoLineStart.Contains(c.Text[0]));

    readonly record struct Chunk(string Text, float Width, Color? Color, bool Bold, bool BreakBefore)
    {
        public bool IsSpace => Text == " ";
    }

    static List<Chunk> Chunks(IReadOnlyList<TextSpan> spans, float size)
    {
        List<Chunk> chunks = [];
        var previous = "";
        foreach (var span in spans)
        {
            var text = span.Text.Replace("\r\n", "\n");
            var i = 0;
            while (i < text.Length)
            {
                var length = ChunkLength(text, i);
                var part = text.Substring(i, length);
                var breakBefore =
                    previous == " "
                    || (IsWide(part) || IsWide(previous))
                        && !NoLineStart.Contains(part[0])
                        && (previous.Length == 0 || !NoLineEnd.Contains(previous[^1]));
                var width = part == "\n" ? 0 : Measure(part, size, span.Bold);
                chunks.Add(new(part, width, span.Color, span.Bold, breakBefore));
                previous = part;
                i += length;
            }
        }
        return chunks;
    }

    /// <summary>A wide character alone, a space alone, or a word of narrow characters.</summary>
    static int ChunkLength(string text, int start)
    {
        if (text[start] is ' ' or '\n' || IsWide(text, start))
            return StringInfo.GetNextTextElementLength(text, start);
        var end = start;
        while (end < text.Length && text[end] is not (' ' or '\n') && !IsWide(text, end))
            end += StringInfo.GetNextTextElementLength(text, end);
        return end - start;
    }

    static bool IsWide(string text) => text.Length > 0 && IsWide(text, 0);

    static bool IsWide(string text, int at)
    {
        var c = char.ConvertToUtf32(text, at);
        return c
                is >= 0x2E80
                    and <= 0x9FFF
                    or >= 0xAC00
                    and <= 0xD7AF
                    or >= 0xF900
                    and <= 0xFAFF
                    or >= 0xFE30
                    and <= 0xFE4F
                    or >= 0xFF00
                    and <= 0xFF60
                    or >= 0x20000
                    and <= 0x3FFFF
            || NoLineStart.Contains(text[at]) && c > 0x2000;
    }

    static TextLine Join(List<Chunk> chunks, float size)
    {
        List<TextRun> runs = [];
        var x = 0f;
        var i = 0;
        while (i < chunks.Count)
        {
            var first = chunks[i];
            var text = new System.Text.StringBuilder();
            while (i < chunks.Count && chunks[i].Color == first.Color && chunks[i].Bold == first.Bold)
                text.Append(chunks[i++].Text);
            var joined = text.ToString();
            var width = Measure(joined, size, first.Bold);
            runs.Add(new(joined, x, width, first.Color, first.Bold));
            x += width;
        }
        return new(runs, x);
    }

    static string DropLastElement(string text)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        return starts.Length <= 1 ? "" : text[..starts[^1]].TrimEnd();
    }
}
