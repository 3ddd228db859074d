using System.Globalization;

/// <summary>A flying reward icon: the picture of what flies and how many.</summary>
public class ItemFlyUIObj : PoolComponentBasic
{
    public Image image = null!;
    public Label text = null!;

    /// <summary>The frame coloured by rarity.</summary>
    public Image frame = null!;

    /// <summary>Pictures by what flies: pill, technique, artifact, herb, ore, experience, spirit stones.</summary>
    public Sprite pill = null!;
    public Sprite technique = null!;
    public Sprite artifact = null!;
    public Sprite herb = null!;
    public Sprite ore = null!;
    public Sprite experience = null!;
    public Sprite stones = null!;

    public void Init(ElixirEntity entity) => Show(pill, entity.rare, entity.count);

    public void Init(GongfaEntity entity) => Show(technique, entity.rare, 0);

    public void Init(WeaponEntity entity) => Show(artifact, entity.rare, 0);

    public void Init(MainWarehouseType type, int level, int count) =>
        Show(type == MainWarehouseType.ores ? ore : herb, level + 1, count);

    public void InitExp(int exp) => Show(experience, 0, exp);

    public void InitGold(int count) => Show(stones, 0, count);

    void Show(Sprite picture, int rare, int count)
    {
        image.Sprite = picture;
        frame.Outline = rare is >= 1 and <= 6 ? GlobleHelper.GetRareColor(rare) : Color.Transparent;
        text.Text = count > 0 ? "+" + count.ToString(CultureInfo.InvariantCulture) : "";
    }
}
