using Vellomir.Scene;
using Vellomir.Tests.Model;

namespace Vellomir.Tests.Game;

/// <summary>Starts the game's scene headless as the program does: tables, trait catalogue, title screen.</summary>
static class GameStart
{
    const int MostStartFrames = 3000;

    /// <summary>Loads the game's scene and runs the start-up chain until its title screen shows.</summary>
    public static void ToTitle(Headless game)
    {
        Stage.Load(GameScene.Scene);
        ModelFixture.LoadTables();
        _ = GameManager.Instance;
        // The chain reads its catalogue on a worker: give it real time, frame by frame, until the title shows.
        for (
            var frame = 0;
            frame < MostStartFrames && !GameTitlePanel.instance.cachedSceneObject.Active;
            frame++
        )
        {
            game.Frames();
            Thread.Sleep(1);
        }
        if (!GameTitlePanel.instance.cachedSceneObject.Active)
            throw new InvalidOperationException("The game did not reach its title screen.");
        game.Frames(2);
    }
}
