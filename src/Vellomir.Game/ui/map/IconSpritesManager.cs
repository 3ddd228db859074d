/// <summary>The shared picture lists: element icons, talent bands, bar looks, toggles, item slots and pills.</summary>
public class IconSpritesManager : SingletonComponent<IconSpritesManager>
{
    /// <summary>Element icons, by element value.</summary>
    public List<Sprite> elements = [];

    /// <summary>Short bars, rarity dots and chip grounds, by band or rarity less one.</summary>
    public List<Sprite> rareSlider = [];

    /// <summary>Long bar looks, by look index.</summary>
    public List<Sprite> rareLongSlider = [];

    /// <summary>Toggle looks: 0 selected, 1 not.</summary>
    public List<Sprite> groupBtn = [];

    /// <summary>Item slot looks: 0 locked, 1 free, 2 to 6 by rarity.</summary>
    public List<Sprite> rareGARSprite = [];

    /// <summary>Pill icons, by pill kind: the realm, healing, breakthrough and lifespan pills, then the dregs.</summary>
    public List<Sprite> exlirSpites = [];

    /// <summary>The picture of a pill's kind; dregs and any kind without a picture of its own take the last.</summary>
    public Sprite? Pill(ElixirEntity pill) =>
        exlirSpites.Count == 0 ? null
        : pill.id >= 0 && pill.id < exlirSpites.Count - 1 ? exlirSpites[pill.id]
        : exlirSpites[^1];

    /// <summary>The element icon of an element, or none for an element without a picture.</summary>
    public Sprite? Element(ElementType type) =>
        (int)type >= 0 && (int)type < elements.Count ? elements[(int)type] : null;
}
