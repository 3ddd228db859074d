using System.Globalization;
using ConfigTables;

/// <summary>The game's shared vocabulary: rarity words and colours, realm and element names, time texts, talent looks and draws.</summary>
public static partial class GlobleHelper
{
    /// <summary>The rule between a description and its story text.</summary>
    public static string StrSeparator => "\n\n---------------------------\n";

    /// <summary>The one-character rarity word of rarities 1 to 6.</summary>
    public static string GetItemRareStr(int rare) =>
        rare switch
        {
            1 => "下",
            2 => "中",
            3 => "上",
            4 => "极",
            5 => "绝",
            6 => "天",
            _ => throw new InvalidOperationException(),
        };

    /// <summary>The rarity adjective; "普通的" for anything without one.</summary>
    public static string GetRareForeStr(int rare) =>
        rare switch
        {
            2 => "少有的",
            3 => "优质的",
            4 => "罕见的",
            5 => "顶级的",
            6 => "传说的",
            _ => "普通的",
        };

    /// <summary>The rarity colour as six hexadecimal digits, for rarities 0 to 6.</summary>
    public static string GetRareColorStr(int rare) =>
        rare switch
        {
            0 => "B0B0B0",
            1 => "323232",
            2 => "4EC12B",
            3 => "2B7DC0",
            4 => "C02BB5",
            5 => "F39200",
            6 => GetRareColor(6).ToHex(),
            _ => throw new InvalidOperationException(),
        };

    /// <summary>The element's name; "无" for none and anything unknown.</summary>
    public static string GetElementName(ElementType element) =>
        (int)element switch
        {
            0 => "木",
            1 => "火",
            2 => "水",
            3 => "土",
            4 => "金",
            5 => "雷",
            6 => "冰",
            7 => "风",
            _ => "无",
        };

    /// <summary>The realm name with its sub-level word.</summary>
    public static string GetLevelName(int level, int smellLevel)
    {
        var realm = ConfigDataManager.Instance.GetConfigData<LevelAttributeConfig>(level);
        var name = realm.name;
        if (level == 0)
            return name;
        if (realm.smallLevel == ThreeStages)
            return smellLevel switch
            {
                0 => name + "前期",
                1 => name + "中期",
                2 => name + "后期",
                3 => name + "圆满",
                _ => name,
            };
        if (realm.smallLevel == NineSteps && smellLevel > NineSteps - 1)
            return name + "圆满";
        return name + (smellLevel + 1) + "阶";
    }

    /// <summary>The name of the sub-level before the given one.</summary>
    public static string GetlastLevelName(int level, int smellLevel) =>
        smellLevel - 1 < 0 ? GetLevelName(level - 1, 0) : GetLevelName(level, smellLevel - 1);

    /// <summary>The year text, or the empty text for year 0.</summary>
    public static string ToTimeString(ulong l, bool addOneYear)
    {
        var year = Year(l, addOneYear);
        return year == 0 ? "" : $"第{year}年 ";
    }

    /// <summary>The year text, year 0 included.</summary>
    public static string ToTimeYearString(ulong l, bool addOneYear) => $"第{Year(l, addOneYear)}年 ";

    /// <summary>The month of the year, 1 to 12; the year flag changes nothing.</summary>
    public static string ToTimeMonthString(ulong l, bool addOneYear) =>
        $"{l % UnitsPerYear / UnitsPerMonth + 1}月 ";

    /// <summary>A compact date of an older calendar of 36 units a year and 3 a month.</summary>
    public static string ToTimeSimString(ulong l) =>
        $"{l / OldUnitsPerYear}/{l % OldUnitsPerYear / OldUnitsPerMonth + 1}/{l % OldUnitsPerMonth + 1}";

    /// <summary>A short number text: plain below ten thousand, then K and M.</summary>
    public static string ToSimString(int n)
    {
        if (n >= 10_000_000)
            return (n / 100_000 / 10f).ToString(".#", CultureInfo.InvariantCulture) + "M";
        if (n >= 10_000)
            return (n / 100 / 10f).ToString(".#", CultureInfo.InvariantCulture) + "K";
        return n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A talent value, plain or in the colour of its band.</summary>
    public static string GetTalentStr(int count, bool ignorl)
    {
        var c = Clamp(count, 0, MaxTalent);
        if (ignorl)
            return c.ToString(CultureInfo.InvariantCulture);
        var colour = c switch
        {
            < 5 => "grey",
            < 10 => "black",
            < 15 => "lime",
            < 20 => "orange",
            _ => "red",
        };
        return $"<color={colour}>{c}</color>";
    }

    /// <summary>Shows a talent value as a plain number.</summary>
    public static void ShowTalentLevel(Label text, int count) => text.Text = GetTalentStr(count, true);

    /// <summary>The tint of rarities 1 to 6.</summary>
    public static Color GetRareColor(int rare) =>
        rare switch
        {
            1 => Color.White,
            2 => new(0.45f, 1, 0.45f),
            3 => new(0.45f, 0.88f, 1),
            4 => new(0.73f, 0.45f, 1),
            5 => new(1, 0.83f, 0.45f),
            6 => new(1, 0.36f, 0.22f),
            _ => throw new InvalidOperationException(),
        };

    /// <summary>The colours of the circular chart by id; white for anything else.</summary>
    public static Color GetColor(int id) =>
        id switch
        {
            0 => new(0.64f, 0.64f, 0.64f),
            1 => new(0.4f, 0.9f, 0.4f),
            2 => new(1, 0.4f, 0.35f),
            3 => new(0.5f, 0.7f, 1),
            4 => new(0.6f, 0.5f, 0.3f),
            5 => new(1, 235 / 255f, 4 / 255f),
            _ => Color.White,
        };

    /// <summary>Background colours by id; white for anything else.</summary>
    public static Color GetBgColor(int id) =>
        id switch
        {
            0 => new(0.64f, 0.64f, 0.64f),
            1 => new(0.5f, 1, 0.4f),
            2 => new(1, 0.5f, 0.5f),
            3 => new(0.5f, 0.7f, 1),
            4 => new(0.85f, 0.67f, 0.38f),
            5 => new(1, 1, 0.4f),
            _ => Color.White,
        };

    /// <summary>Colours of liking, from dislike (negative) to liking; white for anything else.</summary>
    public static Color GetLikeAbilityColor(int id) =>
        id switch
        {
            -3 => new(1, 0.3f, 0.3f),
            -2 => new(1, 0.5f, 0.5f),
            -1 => new(1, 0.8f, 0.8f),
            1 => new(0.8f, 1, 0.8f),
            2 => new(0.7f, 1, 0.6f),
            3 => new(0.5f, 1, 0.4f),
            _ => Color.White,
        };

    /// <summary>The rarity frame of item slots.</summary>
    public static Sprite GetRareGARSprite(int rare) => IconSpritesManager.Instance!.rareGARSprite[rare];

    /// <summary>Fills a talent bar to the value's share of 30, in the look of its band.</summary>
    public static void ShowTalentSlider(Image image, int count) =>
        ShowSlider(image, count, IconSpritesManager.Instance!.rareSlider);

    /// <summary>The same as <see cref="ShowTalentSlider"/> on a long bar.</summary>
    public static void ShowTalentLongSlider(Image image, int count) =>
        ShowSlider(image, count, IconSpritesManager.Instance!.rareLongSlider);

    static void ShowSlider(Image image, int count, List<Sprite> looks)
    {
        var c = Clamp(count, 0, MaxTalent);
        image.FillAmount = c / (float)MaxTalent;
        // Division truncates toward zero, so 0 falls in the first band with 1 to 5.
        var band = Clamp((c - 1) / TalentBandWidth + 1, 1, TalentBands);
        image.Sprite = looks[band - 1];
    }

    /// <summary>A position picked by weight.</summary>
    public static int GetWeightRandValueID(int[] weights)
    {
        var r = Dice.Unit();
        var total = 0f;
        foreach (var weight in weights)
            total += weight;
        var running = 0f;
        // With every weight 0 no share is a number, nothing qualifies and the first position is the answer.
        for (var j = 0; j < weights.Length; j++)
        {
            running += weights[j];
            if (r <= running / total)
                return j;
        }
        return 0;
    }

    /// <summary>A number from 1, or from 1 plus the luck bonus when luck strikes, over a range of max.</summary>
    public static int Formula_1(int max, float luckR, int luckAdd)
    {
        var start = Dice.Unit() < luckR ? luckAdd + 1 : 1;
        return Dice.Between(start, start + max);
    }

    /// <summary>A random element: one of the five common ones, rarely one of the three rare ones.</summary>
    public static ElementType Random(ElementType ele) =>
        Dice.Unit() < CommonElementChance
            ? (ElementType)Dice.Between((int)ElementType.Wood, (int)ElementType.Metal + 1)
            : (ElementType)Dice.Between((int)ElementType.Thunder, (int)ElementType.Wind + 1);

    /// <summary>One line picked uniformly; the list must not be empty.</summary>
    public static string GetRandomOne(List<string> list) => Dice.Pick(list);

    /// <summary>-1, 0 or 1 by realm, then sub-level.</summary>
    public static int CompareLevelTo(HeroEntity h1, HeroEntity h2)
    {
        if (h1.level != h2.level)
            return h1.level < h2.level ? -1 : 1;
        return Math.Sign(h1.smellLevel - h2.smellLevel);
    }

    /// <summary>The registered disciple of that id; an unknown id is a lookup error.</summary>
    public static HeroEntity GetHeroEntity(ulong ID) => GameCtrl.Instance.heros[ID];

    public static int Clamp(int count, int mini, int max) =>
        count < mini ? mini
        : count > max ? max
        : count;

    /// <summary>The appear animation of a new view.</summary>
    public static void PlayShowAnimation(Transform transform)
    {
        var fade = transform.sceneObject.Find<AlphaGroup>();
        Tween.StopAll(transform);
        if (fade is not null)
        {
            Tween.StopAll(fade);
            fade.Alpha = 0;
            fade.FadeTo(1, ShowSeconds);
        }
        transform.Scale = ShowStartScale;
        transform.ScaleTo(Vector3.One, ShowSeconds).Eased(Ease.OutBack);
    }

    const int MaxTalent = 30;
    const int TalentBandWidth = 5;
    const int TalentBands = 6;

    /// <summary>Realms split into early, middle, late and perfected stages.</summary>
    const int ThreeStages = 3;

    /// <summary>Realms climbed in numbered steps, the last of them perfected.</summary>
    const int NineSteps = 9;

    const ulong UnitsPerYear = 60;
    const ulong UnitsPerMonth = 5;
    const ulong OldUnitsPerYear = 36;
    const ulong OldUnitsPerMonth = 3;

    const float CommonElementChance = 0.95f;
    const float ShowSeconds = 0.3f;
    static readonly Vector3 ShowStartScale = new(0.5f, 1.5f, 0);

    /// <summary>Whole years of the time, as a signed number, plus the first when asked.</summary>
    static int Year(ulong l, bool addOneYear) => (int)(l / UnitsPerYear) + (addOneYear ? 1 : 0);
}
