/// <summary>The shared picture lists of talent bars and rarity frames.</summary>
public class IconSpritesManager : SingletonComponent<IconSpritesManager>
{
    /// <summary>Talent bar pictures by band.</summary>
    public List<Sprite> rareSlider = [];

    /// <summary>Long talent bar pictures by band.</summary>
    public List<Sprite> rareLongSlider = [];

    /// <summary>Rarity frames, by rarity.</summary>
    public List<Sprite> rareGARSprite = [];

    /// <summary>Element icons, by element value.</summary>
    public List<Sprite> elements = [];
}
