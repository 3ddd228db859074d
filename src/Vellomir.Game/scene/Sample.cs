namespace Vellomir.Scene;

/// <summary>A scene of the theme's pieces, shown until the title screen exists.</summary>
public static class Sample
{
    public static readonly Template Scene = new("Sample", Build);

    static SceneObject Build()
    {
        var root = new SceneObject();
        root.Add<Canvas>();
        return root;
    }
}
