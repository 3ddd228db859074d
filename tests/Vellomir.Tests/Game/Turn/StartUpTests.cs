/*
 * Loads the start scene and steps frames until the title panel is active, to prove that the trait
 * catalogue is filled by then.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Turn;

public sealed class StartUpTests
{
    [Fact]
    public void The_start_up_chain_indexes_the_traits_and_then_opens_the_title_screen()
    {
        using var game = new Headless();
        Stage.Load(GameScene.Scene);
        var title = PanelManager.Instance!.titlePanel;
        var manager = GameManager.Instance!;
        var indexedWhenOpened = false;
        // The limit of 3000 frames turns a stalled chain into a failed assertion instead of an
        // endless wait.
        for (var frame = 0; frame < 3000 && !title.cachedSceneObject.Active; frame++)
        {
            game.Frames();
            // Overwritten each frame, so the value left belongs to the frame in which the title
            // opened.
            indexedWhenOpened = manager.tagsCtrl.tagsDic.Count > 0;
            Thread.Sleep(1);
        }

        Assert.True(title.cachedSceneObject.Active);
        Assert.True(indexedWhenOpened);
        Assert.Same(GameCtrl.Instance, manager.gameCtrl);
        Assert.Empty(game.Errors);
    }
}
