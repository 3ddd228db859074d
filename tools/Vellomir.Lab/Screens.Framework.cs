using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

/// <summary>The panel framework that no screen of the game opens: its panels stacked over the title.</summary>
static partial class Screens
{
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Framework =
    [
        ("framework-panel-stack-dimmed", GameScene.Scene, static game => PanelStack(game)),
    ];

    /// <summary>The landing card opened dimmed, then the hint bubble dimmed above it.</summary>
    static void PanelStack(Headless game)
    {
        OpenTitle();
        var manager = UIManager.Instance!;
        var opened = 0;
        manager.OpenPanelFromBundle(DefaultPanels.Landing, PanelOpenType.PopUp, true, _ => opened++);
        manager.OpenPanelFromBundle(DefaultPanels.BubblingHint, PanelOpenType.PopUp, true, _ => opened++);
        for (var frame = 0; frame < 3000 && opened < 2; frame++)
        {
            game.Frames();
            Thread.Sleep(1);
        }
    }
}
