/// <summary>
/// The rebirth offer to a disciple in his last year: look at him, accept through a rewarded video, or let the
/// offer go. The year does not wait for the answer.
/// </summary>
public class RebrithPanel : Entity
{
    /// <summary>A disciple who carries a trait of this id or above is given no further trait by his rebirth.</summary>
    const int HighTraitIds = 400;

    /// <summary>The trait type a rebirth may give, and its level.</summary>
    const int RebirthTraitType = 5;
    const int RebirthTraitLevel = 0;

    /// <summary>The chance that a rebirth gives a trait.</summary>
    const float TraitChance = 0.5f;

    public const string GainedText = "获得";
    public const string AgeText = "年龄 {0}/{1}";

    /// <summary>The disciple on offer.</summary>
    public HeroEntity? hero;

    public UIFaceObj faceObj = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Label ageText = null!;

    /// <summary>Offers the rebirth to a disciple of the sect; anyone else is offered nothing.</summary>
    public void OpenPanel(HeroEntity hero)
    {
        if (!InSect(hero))
            return;
        this.hero = hero;
        cachedSceneObject.Active = true;
        faceObj.Init(hero);
        nameText.Text = hero.name;
        levelText.Text = GlobleHelper.GetLevelName(hero.level, hero.smellLevel);
        ageText.Text = string.Format(AgeText, hero.age, hero.maxage);
    }

    /// <summary>Shows the disciple on offer in the detail panel.</summary>
    public void HeroDetailBtn()
    {
        if (hero is not null)
            HeroDetailPanel.instance?.OpenPanel(hero);
    }

    /// <summary>
    /// Plays a rewarded video and, once its reward is granted, gives the disciple his rebirth. A disciple who
    /// has left the sect since the offer was made, by death or dismissal, is reborn no more: the press only
    /// closes the offer.
    /// </summary>
    public void ConfrimBtn()
    {
        if (hero is not { } chosen || !InSect(chosen))
        {
            ClosePanel();
            return;
        }
        AdFunctionScript.Instance.ShowAD(() => Reborn(chosen));
    }

    public void ClosePanel() => cachedSceneObject.Active = false;

    void Reborn(HeroEntity chosen)
    {
        ClosePanel();
        if (!InSect(chosen))
            return;
        chosen.Rebirth();
        if (chosen.tagIds.Any(static id => id >= HighTraitIds))
            return;
        if (!(Dice.Unit() < TraitChance))
            return;
        var trait = TagsCtrl.instance.GetRanomTagConfig(RebirthTraitType, RebirthTraitLevel);
        chosen.AddTag(trait.ID);
        TopMassagePanel.instance?.Send(chosen.name + GainedText + trait.name);
    }

    /// <summary>Whether the disciple is a member of the sect; people are told apart by identity.</summary>
    static bool InSect(HeroEntity hero) =>
        SaveCtrl.Instance.data?.group?.heros.Any(h => ReferenceEquals(h, hero)) == true;
}
