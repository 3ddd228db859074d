using System.Globalization;

/// <summary>A pill stack's tile in the pill library: its name and count on its rarity's ground.</summary>
public class ElixirUIObj : PoolComponentBasic
{
    /// <summary>How far below the tile its popup opens.</summary>
    const float PopupDrop = 60;

    public Image image = null!;
    public Label name = null!;
    public Label count = null!;

    /// <summary>The picture of the pill's kind, beside its name.</summary>
    public Image? picture;

    /// <summary>The tile's grounds, rarity 1 first.</summary>
    public List<Sprite> rareSprites = [];

    /// <summary>The stack shown.</summary>
    public ElixirEntity? entity;

    /// <summary>Never set or read.</summary>
    public Action? refreshAction;

    public void InitObj(ElixirEntity stack)
    {
        entity = stack;
        Show(stack, image, picture, name, count, rareSprites);
    }

    /// <summary>
    /// Shows a pill stack on an entry: the ground of its rarity (rarity 1 first in the grounds), the picture
    /// of its kind, its name and its count.
    /// </summary>
    internal static void Show(
        ElixirEntity stack,
        Image ground,
        Image? picture,
        Label name,
        Label count,
        List<Sprite> rareSprites
    )
    {
        if (stack.rare >= 1 && stack.rare <= rareSprites.Count)
            ground.Sprite = rareSprites[stack.rare - 1];
        if (picture is not null)
            picture.Sprite = IconSpritesManager.Instance?.Pill(stack);
        name.Text = stack.name;
        count.Text = stack.count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The tile's tap: the stack's popup just below it; a stack sold out leaves the list.</summary>
    public void OnPointerClick()
    {
        if (entity is not { } stack)
            return;
        TopMassagePanel.instance?.elixirDetailUIObj?.Show(
            stack,
            transform.Position - new Vector3(0, PopupDrop, 0),
            () =>
            {
                if (stack.count <= 0)
                    ObjectPoolManager.Instance.Recycle(this);
                else
                    InitObj(stack);
            },
            false
        );
    }
}
