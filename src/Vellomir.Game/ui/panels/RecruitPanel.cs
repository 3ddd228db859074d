using System.Globalization;

/// <summary>
/// The portrait of a recruit candidate, to read before taking him in by dragging him into the sect; from it
/// the player may also send him away.
/// </summary>
public class RecruitPanel : Entity
{
    /// <summary>The story of a candidate without traits.</summary>
    public const string NoStory = "没有什么值得一提的经历";

    public UIFaceObj faceObj = null!;
    public Label name = null!;
    public Label level = null!;
    public Label age = null!;
    public Label des = null!;
    public Label talent = null!;
    public Label air = null!;
    public Label mood = null!;
    public Label luck = null!;
    public Image air_image = null!;
    public Image mood_image = null!;
    public Image luck_image = null!;
    public ElementUIObjList elementList = null!;
    public HeroTagUIList tagList = null!;
    public HeroTalentInfo talentsInfo = new();
    public HeroCombatInfo combatInfo = new();

    /// <summary>The recruit event shown.</summary>
    public RecruitEvent? re;

    /// <summary>The candidate shown.</summary>
    public HeroEntity? hero => re?.heroEntity;

    public void OpenPanel(RecruitEvent re)
    {
        cachedSceneObject.Active = true;
        this.re = re;
        var h = re.heroEntity;
        faceObj.Init(h);
        name.Text = h.name;
        level.Text = h.levelName;
        age.Text = h.age.ToString(CultureInfo.InvariantCulture);
        if (h.elements is not { Length: > 0 })
            elementList.InitList(null, false);
        else
            elementList.InitList([.. h.elements], h.bestElement);
        ShowLevel(talent, h.talent);
        ShowLevel(air, h.airfeeling);
        ShowLevel(mood, h.mood);
        ShowLevel(luck, h.luck);
        GlobleHelper.ShowTalentSlider(air_image, h.airfeeling);
        GlobleHelper.ShowTalentSlider(mood_image, h.mood);
        GlobleHelper.ShowTalentSlider(luck_image, h.luck);
        ShowTags();
        talentsInfo.Refresh(h);
        combatInfo.Refresh(h);
        des.Text =
            h.tags.Count == 0 ? NoStory : string.Concat(h.tags.Select(static t => t.config.storydes + "\n"));
    }

    public void ClosePanel() => cachedSceneObject.Active = false;

    /// <summary>The dismiss button: the candidate leaves with his event.</summary>
    public void DestoryEvent()
    {
        re?.Destory();
        ClosePanel();
    }

    public void ShowTags()
    {
        if (hero is { } h)
            tagList.Init(h);
    }

    public void ShowLevel(Label text, int count) => GlobleHelper.ShowTalentLevel(text, count);
}
