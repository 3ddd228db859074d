/// <summary>The realm badge: the realm's name in its two colours, written top to bottom.</summary>
public class HeroLevelObjMono : Component
{
    public Gradient gradient = null!;
    public Label text = null!;

    /// <summary>Shows the disciple's realm and sub-level.</summary>
    public void Refresh(HeroEntity hero)
    {
        text.Text = Upright(GlobleHelper.GetLevelName(hero.level, hero.smellLevel));
        gradient.Enabled = false;
        var colours = hero.levelconfig.color;
        gradient.topColor = Parse(colours, 0);
        gradient.bottomColor = Parse(colours, 1);
        gradient.Enabled = true;
    }

    /// <summary>One character to a line, a run of digits kept together, so the badge reads downwards.</summary>
    public static string Upright(string name)
    {
        var lines = new List<string>();
        foreach (var c in name)
            if (char.IsAsciiDigit(c) && lines.Count > 0 && char.IsAsciiDigit(lines[^1][^1]))
                lines[^1] += c;
            else
                lines.Add(c.ToString());
        return string.Join("\n", lines);
    }

    /// <summary>A colour of a realm record, six hexadecimal digits; white when it is missing or unreadable.</summary>
    internal static Color Parse(string[] colours, int index) =>
        index < colours.Length
        && uint.TryParse(
            colours[index].TrimStart('#'),
            System.Globalization.NumberStyles.HexNumber,
            System.Globalization.CultureInfo.InvariantCulture,
            out uint rgb
        )
            ? Color.Rgb(rgb)
            : Color.White;
}
