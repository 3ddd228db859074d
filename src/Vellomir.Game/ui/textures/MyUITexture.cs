/// <summary>An icon on the picture beside it: give it an icon name and it shows that picture from the bundles.</summary>
/// <remarks>An empty name or "-1" shows the default icon, "0000.png".</remarks>
public class MyUITexture : Component
{
    const string Extension = ".png";
    const string DefaultIconName = "0000.png";
    const string NoIcon = "-1";

    string? m_spriteName;

    /// <summary>The picture the icon is drawn on.</summary>
    Image Picture => sceneObject.Find<Image>() ?? sceneObject.Add<Image>();

    public string? spriteName
    {
        get => m_spriteName;
        set
        {
            if (string.IsNullOrEmpty(value))
                DefaultIcon(Picture);
            else if (value == m_spriteName && Picture.Sprite is not null)
                return;
            else
                SetMainTextureFromBundle(Picture, value);
            m_spriteName = value;
        }
    }

    /// <summary>Loads the icon into the picture and gives the picture the icon's size; whichever load lands last wins.</summary>
    public static void SetMainTextureFromBundle(Image target, string? iconName)
    {
        if (string.IsNullOrEmpty(iconName) || iconName == NoIcon)
        {
            DefaultIcon(target);
            return;
        }
        Request(
            iconName + Extension,
            asset =>
            {
                target.Sprite = asset as Sprite;
                if (target.Sprite is { } sprite)
                    target.transform.Size = sprite.Size;
            }
        );
    }

    /// <summary>Loads the default icon into the picture, keeping its size.</summary>
    public static void DefaultIcon(Image target) =>
        Request(DefaultIconName, asset => target.Sprite = asset as Sprite);

    /// <summary>Clears the picture.</summary>
    public void Dispose()
    {
        if (sceneObject.Find<Image>() is { } picture)
            picture.Sprite = null;
    }

    protected override void OnDestroyed() => Dispose();

    static void Request(string assetName, Action<object?> arrived)
    {
        var task = AssetBundleLoadManager.Instance!.AddAssetTask(assetName, (asset, _) => arrived(asset));
        task.multiTemplateInstances = true;
    }
}
