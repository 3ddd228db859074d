using System.Globalization;

/// <summary>
/// The spirit-beast detail popup, hosted by the toast panel: the beast's rarity and effects, and for a
/// disciple of the sect the release of its contract, asked first for a rare beast.
/// </summary>
public class AnimalDetailUIObj : ItemDetailUIObj
{
    public const string RarePrefix = "品阶：";
    public const string ReleaseTitle = "解除契约";
    public const string ReleaseMessage = "解除契约后，灵兽将离开";

    /// <summary>The rarity from which a release asks first.</summary>
    const int ConfirmedReleaseRare = 4;

    public Label name = null!;
    public Label rare = null!;
    public Label effectText = null!;
    public Label goldvalue = null!;

    /// <summary>The release control.</summary>
    public SceneObject discardObj = null!;

    public AnimalEntity? animal;
    public HeroEntity? hero;

    /// <summary>Never set or read.</summary>
    public int index;

    /// <summary>Shows a disciple's beast at a point; the continuation runs after a release.</summary>
    public void Show(HeroEntity hero, AnimalEntity animal, Vector3 point, Action? refreshAction)
    {
        (this.refreshAction, this.animal, this.hero) = (refreshAction, animal, hero);
        Place(point);
        name.Text = animal.name;
        rare.Text = RarePrefix + GlobleHelper.GetItemRareStr(animal.rare);
        effectText.Text = Effects(animal);
        discardObj.Active = HeroSlots.InSect(hero);
        // Beasts are not sold.
        goldvalue.Text = "";
    }

    public void Discard_OnClick()
    {
        if (hero is not { } owner || animal is not { } beast || !HeroSlots.InSect(owner))
            return;
        void Release()
        {
            owner.RemoveAnimal(beast);
            Refresh();
        }
        if (beast.rare >= ConfirmedReleaseRare)
            ExplainPanel.instance.OpenPanel(ReleaseTitle, ReleaseMessage, Release, null);
        else
            Release();
    }

    /// <summary>
    /// The main effect, then the talent it adds: the beast holds copies of one effect after its main one, so
    /// the first of them stands for all, with the beast's rarity beside it.
    /// </summary>
    static string Effects(AnimalEntity beast)
    {
        if (beast.effects.Count == 0)
            return "";
        var main = beast.effects[0].des;
        if (beast.effects.Count < 2)
            return main;
        var talent = beast.effects[1];
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0}\n<color=#{1}>{2} {3}</color>",
            main,
            GlobleHelper.GetRareColorStr(talent.valueRare),
            talent.effectDes,
            beast.rare
        );
    }
}
