namespace Vellomir.Scene;

/// <summary>The scene the program opens with: the night ground while the game's services start.</summary>
public static class Boot
{
    public static readonly Template Scene = new("Boot", Build);

    static SceneObject Build()
    {
        var root = FailureScreen.NightGround("boot");
        root.Add<Startup>();
        return root;
    }
}
