using System.Globalization;

/// <summary>
/// The main section of a disciple: portrait, name, age, realm, experience, breakthrough chance, talent,
/// power, elements and traits. A panel that carries fewer of these leaves the others unset, and they are
/// skipped.
/// </summary>
public class HeroNormalInfo
{
    public UIFaceObj faceObj = null!;
    public Label name = null!;
    public Label? age;
    public Label level = null!;

    /// <summary>The realm's two colours on its name.</summary>
    public Gradient? levelGradient;

    public Label? expPro;
    public Image? expImage;
    public Label? tupo;
    public Label talent = null!;
    public Label addExp = null!;
    public Label mood = null!;
    public Label luck = null!;
    public Image addExp_image = null!;
    public Image mood_image = null!;
    public Image luck_image = null!;
    public ElementUIObjList? elementList;

    /// <summary>Texts that nothing fills.</summary>
    public Label? state;
    public Label? indentity;

    public Label? acuPower;
    public HeroStateObjMono? healthMono;
    public HeroTagUIList? tagList;

    /// <summary>The disciple shown.</summary>
    public HeroEntity? hero;

    /// <summary>The elements as last shown, so that an unchanged list keeps its icons (and their turning stars).</summary>
    readonly List<ElementType> shownElements = [];
    bool shownBest;
    HeroEntity? shownElementsOf;

    public void Refresh(HeroEntity hero)
    {
        this.hero = hero;
        faceObj.Init(hero);
        name.Text = hero.name;
        age?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", hero.age, hero.maxage);
        level.Text = GlobleHelper.GetLevelName(hero.level, hero.smellLevel);
        if (levelGradient is not null)
            RealmColours(levelGradient, hero.levelconfig.color);
        Experience(hero);
        tupo?.Text = (hero.breakProb * 100).ToString("0.#", CultureInfo.InvariantCulture) + "%";
        talent.Text = GlobleHelper.GetTalentStr((hero.airfeeling + hero.mood + hero.luck) / 3, true);
        GlobleHelper.ShowTalentLevel(addExp, hero.airfeeling);
        GlobleHelper.ShowTalentLevel(mood, hero.mood);
        GlobleHelper.ShowTalentLevel(luck, hero.luck);
        GlobleHelper.ShowTalentSlider(addExp_image, hero.airfeeling);
        GlobleHelper.ShowTalentSlider(mood_image, hero.mood);
        GlobleHelper.ShowTalentSlider(luck_image, hero.luck);
        if (acuPower is not null)
            acuPower.Text = PowerText(hero);
        Elements(hero);
        healthMono?.Refresh(hero);
        tagList?.Init(hero);
    }

    /// <summary>Power as health leaves it; while wounded, over the power at full health.</summary>
    public static string PowerText(HeroEntity hero)
    {
        var full = hero.actualPowerWithoutHealth;
        var now = (int)(hero.powerPercent * full);
        return hero.powerPercent < 1
            ? GlobleHelper.ToSimString(now) + "/" + GlobleHelper.ToSimString(full)
            : GlobleHelper.ToSimString(now);
    }

    void Experience(HeroEntity hero)
    {
        if (expPro is null && expImage is null)
            return;
        var need = hero.maxExp;
        expPro?.Text =
            hero.exp < need
                ? string.Format(CultureInfo.InvariantCulture, "{0} / {1}", hero.exp, need)
                : string.Format(CultureInfo.InvariantCulture, "尝试突破{0}次", hero.probFalseCount);
        // A realm that needs nothing is full from the start.
        expImage?.FillAmount = need > 0 ? hero.exp / (float)need : 1;
    }

    void Elements(HeroEntity hero)
    {
        if (elementList is null)
            return;
        var best = hero.bestElement;
        var elements = hero.elements ?? [];
        if (shownElementsOf == hero && shownBest == best && shownElements.SequenceEqual(elements))
            return;
        (shownElementsOf, shownBest) = (hero, best);
        shownElements.Clear();
        shownElements.AddRange(elements);
        elementList.InitList([.. elements], best);
    }

    /// <summary>The realm record's top and bottom colours, each six hexadecimal digits; applied only when they change.</summary>
    static void RealmColours(Gradient gradient, string[] colours)
    {
        var (top, bottom) = (HeroLevelObjMono.Parse(colours, 0), HeroLevelObjMono.Parse(colours, 1));
        if (
            gradient.topColor == top
            && gradient.bottomColor == bottom
            && gradient.text.GradientBottom == bottom
        )
            return;
        (gradient.topColor, gradient.bottomColor) = (top, bottom);
        gradient.Apply();
    }
}
