namespace Vellomir.Tests.Engine.Widgets;

public sealed class TextTests
{
    public static TheoryData<string, string[], string?[]> MarkedUp =>
        new()
        {
            { "灵石 <color=#B5382E>+24</color>", ["灵石 ", "+24"], [null, "B5382E"] },
            { "<color=3F7D6E>沈云岚</color>加入", ["沈云岚", "加入"], ["3F7D6E", null] },
            { "<color=lime>15</color>", ["15"], ["00FF00"] },
            {
                "<color=red>外<color=#0000FF>内</color>外</color>",
                ["外", "内", "外"],
                ["FF0000", "0000FF", "FF0000"]
            },
            // Tags it does not know, and a colour it cannot read, stay as written.
            { "<size=3>大</size>", ["<size=3>大</size>"], [null] },
            { "<color=nonsense>字", ["<color=nonsense>字"], [null] },
            { "a < b", ["a < b"], [null] },
        };

    [Theory]
    [MemberData(nameof(MarkedUp))]
    public void Markup_gives_spans_of_one_colour_each(string text, string[] parts, string?[] colours)
    {
        var spans = Markup.Parse(text);
        Assert.Equal(parts, spans.Select(s => s.Text));
        Assert.Equal(colours, spans.Select(s => s.Color?.ToHex()));
    }

    [Fact]
    public void Wrapped_lines_keep_within_the_width_and_no_line_starts_with_closing_punctuation()
    {
        using var game = new Headless();
        const string text =
            "每过一年，弟子各自修行。丹药按所设之法自动服用，突破失败会折损寿元；宗门等级越高，收徒越多。";
        foreach (var width in new[] { 90f, 133, 200, 301 })
        {
            var lines = TextLayout.Lines(Markup.Parse(text), 16, width, wrap: true);
            Assert.True(lines.Count > 1);
            Assert.All(lines, l => Assert.True(l.Width <= width + 0.01f, $"{l.Width} > {width}"));
            Assert.All(lines.Skip(1), l => Assert.DoesNotContain(l.Runs[0].Text[0], "，。；"));
            Assert.Equal(text, string.Concat(lines.SelectMany(l => l.Runs).Select(r => r.Text)));
        }
        // Latin words break at spaces only.
        var words = TextLayout.Lines([new("sect level four", null, false)], 16, 70, wrap: true);
        Assert.All(words, l => Assert.DoesNotContain(" ", l.Runs[0].Text.Trim()));
    }

    /// <summary>Chinese text, the width in characters, and the lines it must break into.</summary>
    public static TheoryData<string, int, string[]> Broken =>
        new()
        {
            // A story line that would end on "回。" alone takes a character from the line before.
            {
                "有他在旁添一把火，师兄弟的丹炉便少炸几回。",
                19,
                ["有他在旁添一把火，师兄弟的丹炉便少炸", "几回。"]
            },
            // A stop that would start a line goes down with the character before it, which then has company.
            { "一二三四。", 4, ["一二", "三四。"] },
            { "一二三四五六七去", 7, ["一二三四五六", "七去"] },
            // Two characters before the stop are left as they are.
            {
                "他在院中坐了一夜，枯了三年的老树抽出了新芽。",
                19,
                ["他在院中坐了一夜，枯了三年的老树抽出了", "新芽。"]
            },
            // A line with too little to spare keeps it, and a paragraph of its own is no lone line.
            { "一二。", 2, ["一", "二。"] },
            { "一二三四五六\n七。", 7, ["一二三四五六", "七。"] },
            // Each paragraph is looked at on its own.
            { "一二三四五\n一二三四五六七。", 6, ["一二三四五", "一二三四五", "六七。"] },
        };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Chinese_lines_break_as_typeset(string text, int characters, string[] expected)
    {
        using var game = new Headless();
        var width = characters * TextLayout.Measure("字", 16) + 0.5f;
        var lines = TextLayout.Lines(Markup.Parse(text), 16, width, wrap: true);
        Assert.Equal(expected, lines.Select(static l => string.Concat(l.Runs.Select(static r => r.Text))));
    }

    [Fact]
    public void A_label_grows_taller_as_it_narrows_and_shortens_what_does_not_fit()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var label = SceneObject.Spawn("text", canvas.transform).Add<Label>();
        label.Text = "自动出售 2 卷功法，灵石 <color=#B5382E>+24</color>，顾长生加入宗门";
        Assert.True(label.PreferredSize(100).Y > label.PreferredSize(400).Y);
        Assert.Equal(label.PreferredSize(float.PositiveInfinity).Y, label.PreferredSize(2000).Y);
        // The size asked for is kept only until the label changes.
        var wide = label.PreferredSize(2000);
        label.Text += "，又一人加入宗门";
        Assert.True(label.PreferredSize(2000).X > wide.X);
        label.FontSize *= 2;
        Assert.True(label.PreferredSize(2000).Y > wide.Y);

        label.transform.Size = new(120, 22);
        label.Overflow = TextOverflow.Ellipsis;
        Assert.Single(label.Lines);
        Assert.EndsWith("…", label.Lines[0].Runs[^1].Text);
        Assert.True(label.Lines[0].Width <= 120);

        label.Overflow = TextOverflow.Shrink;
        label.Wrap = false;
        label.Text = "藏经阁营造";
        label.transform.Size = new(60, 22);
        Assert.True(label.DrawnFontSize < label.FontSize);
        Assert.True(label.Lines[0].Width <= 60.5f);
    }

    [Fact]
    public void Lines_cut_by_a_limit_end_in_an_ellipsis_unless_the_label_shows_the_head_of_a_longer_text()
    {
        using var game = new Headless();
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var label = SceneObject.Spawn("text", canvas.transform).Add<Label>();
        (label.Text, label.Wrap, label.MaxLines) = ("品质：中\n剩余次数：3\n\n御兽+2", false, 2);
        label.transform.Size = new(150, 60);
        Assert.Equal(2, label.Lines.Count);
        Assert.EndsWith("…", label.Lines[1].Runs[^1].Text);

        label.MarkDroppedLines = false;
        Assert.Equal("剩余次数：3", string.Concat(label.Lines[1].Runs.Select(r => r.Text)));
    }
}
