/// <summary>Holds the picture of its object, found once and kept.</summary>
public class SpriteLoad : Component
{
    /// <summary>The pictures the sprite is named in.</summary>
    public List<Sprite>? spriteAtlas;

    Image? m_sr;

    public string spriteName = "";

    public Image? sr => m_sr ??= sceneObject.Find<Image>();
}
