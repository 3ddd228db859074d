namespace Vellomir.Lab;

/// <summary>Loads each scene of the game in turn and writes a picture of its first frames.</summary>
static class Screens
{
    const float SettleSeconds = 0.5f;

    static readonly Template[] Scenes = [Vellomir.Scene.Sample.Scene];

    public static int Run(string folder)
    {
        Directory.CreateDirectory(folder);
        var failed = false;
        foreach (var scene in Scenes)
        {
            using var game = new Headless();
            Stage.Load(scene);
            game.Wait(SettleSeconds);
            var path = Path.Combine(folder, $"{scene.Name}.png");
            game.Capture(path);
            Console.WriteLine(path);
            foreach (var error in game.Errors)
            {
                Console.Error.WriteLine($"{scene.Name}: {error}");
                failed = true;
            }
        }
        return failed ? 1 : 0;
    }
}
