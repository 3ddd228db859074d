using Vellomir.Tests.Ui.Detail;

namespace Vellomir.Tests.Ui.Libraries;

/// <summary>Items made to order for the libraries, and what the player presses and reads around them.</summary>
static class Shelf
{
    /// <summary>A technique of a realm level, rarity and kind, unbound or bound to an element.</summary>
    public static GongfaEntity Technique(
        int level,
        int rare,
        int kind = 0,
        int element = -1,
        bool locked = false
    )
    {
        var technique = new GongfaEntity();
        technique.InitEntity(level, null, rare, kind);
        technique.otherCondition = element < 0 ? null : new ItemCondition(ItemConditionType.elment, element);
        technique.isLock = locked;
        DetailScene.Warehouse.AddGongfa(technique);
        return technique;
    }

    public static WeaponEntity Artifact(
        int rare,
        int kind = 0,
        int element = -1,
        bool locked = false,
        bool stored = true
    )
    {
        var artifact = new WeaponEntity();
        artifact.InitEntity(null, rare, kind);
        artifact.otherCondition = element < 0 ? null : new ItemCondition(ItemConditionType.elment, element);
        artifact.isLock = locked;
        if (stored)
            DetailScene.Warehouse.AddWeap(artifact);
        return artifact;
    }

    public static GongfaWareHousePanel Techniques => PanelManager.Instance!.gongfaWareHousePanel!;

    public static WeapWareHousePanel Artifacts => PanelManager.Instance!.weapWareHousePanel!;

    public static ElixirWareHousePanel Pills => PanelManager.Instance!.elixirWareHousePanel!;

    public static TopMassagePanel Host => TopMassagePanel.instance!;

    /// <summary>Presses a button of the warehouse strip: 0 pills, 1 techniques, 2 artifacts.</summary>
    public static void Strip(DetailScene game, int button)
    {
        game.Click(MainPanel.instance.warehouse.btns[button].Find<Button>()!);
        game.Wait(0.3f);
    }

    public static void Tap(DetailScene game, Component item)
    {
        game.Click(item);
        game.Frames();
    }

    /// <summary>The toasts showing, oldest first.</summary>
    public static List<string> Toasts() =>
        [
            .. Stage
                .FindAll<TopMassageObj>()
                .Where(static t => t.sceneObject.IsActiveInScene)
                .Select(static t => t.text.Text),
        ];

    public static ExplainPanel Dialog => ExplainPanel.instance;

    public static bool Asking => Dialog.cachedSceneObject.Active;

    public static bool Shown(Button button) => button.sceneObject.IsActiveInScene;

    /// <summary>The tiles now listed by a library, in the order shown.</summary>
    public static List<T> Listed<T>()
        where T : Component => [.. Stage.FindAll<T>().Where(static t => t.sceneObject.IsActiveInScene)];
}
