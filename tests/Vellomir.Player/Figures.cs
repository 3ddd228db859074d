using System.Globalization;

namespace Vellomir.Player;

/// <summary>Numbers read back from the texts the screen shows them in: "战力:1234", "12.3K", "56岁(44)", "3 / 10".</summary>
public static class Figures
{
    /// <summary>The numbers of a text in order, each with its K or M taken at its worth.</summary>
    public static IReadOnlyList<double> All(string text)
    {
        var found = new List<double>();
        for (var i = 0; i < text.Length; i++)
        {
            var negative = text[i] == '-' && i + 1 < text.Length && char.IsAsciiDigit(text[i + 1]);
            if (!negative && !char.IsAsciiDigit(text[i]))
                continue;
            var start = i;
            i += negative ? 1 : 0;
            while (i < text.Length && (char.IsAsciiDigit(text[i]) || text[i] == '.'))
                i++;
            var value = double.Parse(text[start..i], NumberStyles.Float, CultureInfo.InvariantCulture);
            if (i < text.Length && text[i] is 'K' or 'M')
                value *= text[i] == 'K' ? 1e3 : 1e6;
            found.Add(value);
        }
        return found;
    }

    /// <summary>The first number of a text, if it has one.</summary>
    public static double? First(string text) => All(text) is [var first, ..] ? first : null;
}
