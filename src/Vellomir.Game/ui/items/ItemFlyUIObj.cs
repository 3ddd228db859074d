using System.Globalization;

/// <summary>
/// A flying reward icon: a bar in the look of the reward's rarity with the item's name on it, or a small
/// square with the count beside it for stones, experience, herbs and ores.
/// </summary>
public class ItemFlyUIObj : PoolComponentBasic
{
    /// <summary>The icon's size for a named item.</summary>
    public Vector2 v1 = new(100, 30);

    /// <summary>The icon's size for a count.</summary>
    public Vector2 v2 = new(30, 30);

    public Image image = null!;
    public Label text = null!;

    /// <summary>The look of spirit stones, and that of experience, among the bar looks.</summary>
    const int StonesLook = 0;
    const int ExperienceLook = 2;

    public void InitExp(int count) => Dress(v2, ExperienceLook, Count(count));

    public void InitGold(int count) => Dress(v2, StonesLook, Count(count));

    /// <summary>Herbs and ores, in the look of their level; level 0 takes the first.</summary>
    public void Init(MainWarehouseType type, int level, int count) => Dress(v2, level, Count(count));

    public void Init(ElixirEntity entity) => Dress(v1, entity.rare - 1, entity.name);

    public void Init(GongfaEntity entity) => Dress(v1, entity.rare - 1, entity.simplename);

    public void Init(WeaponEntity entity) => Dress(v1, entity.rare - 1, entity.name);

    static string Count(int count) => count.ToString(CultureInfo.InvariantCulture);

    void Dress(Vector2 size, int look, string caption)
    {
        image.transform.Size = size;
        var looks = IconSpritesManager.Instance?.rareLongSlider ?? [];
        if (looks.Count > 0)
            image.Sprite = looks[Math.Clamp(look, 0, looks.Count - 1)];
        text.Text = caption;
    }
}
