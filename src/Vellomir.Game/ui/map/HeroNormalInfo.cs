/// <summary>The general section of a disciple: portrait, name, realm, talent and the three core attributes.</summary>
public class HeroNormalInfo
{
    public UIFaceObj faceObj = null!;
    public Label name = null!;
    public Label level = null!;
    public Label talent = null!;
    public Label addExp = null!;
    public Label mood = null!;
    public Label luck = null!;
    public Image addExp_image = null!;
    public Image mood_image = null!;
    public Image luck_image = null!;

    /// <summary>The disciple shown.</summary>
    public HeroEntity? hero;

    public void Refresh(HeroEntity hero)
    {
        this.hero = hero;
        faceObj.Init(hero);
        name.Text = hero.name;
        level.Text = GlobleHelper.GetLevelName(hero.level, hero.smellLevel);
        talent.Text = TalentBar.Text((hero.airfeeling + hero.mood + hero.luck) / 3);
        (addExp.Text, mood.Text, luck.Text) = (
            TalentBar.Text(hero.airfeeling),
            TalentBar.Text(hero.mood),
            TalentBar.Text(hero.luck)
        );
        TalentBar.Show(addExp_image, hero.airfeeling);
        TalentBar.Show(mood_image, hero.mood);
        TalentBar.Show(luck_image, hero.luck);
    }
}
