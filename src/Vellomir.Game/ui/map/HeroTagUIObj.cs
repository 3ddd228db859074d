using ConfigTables;

/// <summary>One trait chip, on the ground of the trait's rarity; a tap explains the trait and its story.</summary>
public class HeroTagUIObj : PoolComponentBasic
{
    public Image bgImage = null!;
    public Label text = null!;

    /// <summary>The trait shown.</summary>
    public TagBasic? tag;

    /// <summary>The trait's record.</summary>
    public TagsConfig? config => tag?.config;

    public void InitObj(TagBasic tag)
    {
        this.tag = tag;
        var record = tag.config;
        bgImage.Sprite = IconSpritesManager.Instance!.rareSlider[Math.Clamp(record.rare, 1, 6) - 1];
        text.Text = record.name;
    }

    /// <summary>The chip's tap.</summary>
    public void OnPointerClick()
    {
        if (config is not { } record)
            return;
        ExplainPanel.instance.OpenPanel(
            record.name,
            record.des + GlobleHelper.StrSeparator + record.storydes,
            null,
            null
        );
    }
}
