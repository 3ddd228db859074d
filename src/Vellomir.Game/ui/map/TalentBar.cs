/// <summary>How an attribute is shown on a bar: filled to its share of 30, in the colour of its band.</summary>
public static class TalentBar
{
    const int MaxTalent = 30;
    const int BandWidth = 5;

    /// <summary>The colours of bands 1 to 6, given by the layouts.</summary>
    public static List<Color> bands = [];

    public static void Show(Image bar, int value)
    {
        var v = Math.Clamp(value, 0, MaxTalent);
        bar.FillAmount = v / (float)MaxTalent;
        // Division truncates toward zero, so 0 falls in the first band with 1 to 5.
        var band = Math.Clamp((v - 1) / BandWidth + 1, 1, 6);
        if (bands.Count >= band)
            bar.Color = bands[band - 1];
    }

    /// <summary>The attribute as the bars write it beside them.</summary>
    public static string Text(int value) => Math.Clamp(value, 0, MaxTalent).ToString();
}
