using Utility;
using Vellomir.Scene;

namespace Vellomir.Harness;

/// <summary>What a player sees on the screen and where: buttons by their words, the map's tokens and objects.</summary>
public static class OnScreen
{
    /// <summary>The camera the map is seen through, once the map is up.</summary>
    public static Camera? Eye => RaycastCamera.Instance?.came;

    /// <summary>Whether a click at the button's centre would reach it.</summary>
    public static bool Reachable(Button button) =>
        button.Enabled && button.Interactable && Reachable(button.sceneObject);

    /// <summary>Whether a press at the middle of a widget lands on it, on the screen and under nothing else.</summary>
    public static bool Reachable(SceneObject widget)
    {
        if (!widget.IsActiveInScene)
            return false;
        var centre = Widgets.ScreenRect(widget).Centre;
        if (!Inside(centre))
            return false;
        var hits = PointerEvents.Current.RaycastAll(centre);
        if (hits.Count == 0)
            return false;
        return hits[0].Object.transform.IsWithin(widget.transform);
    }

    /// <summary>The button a click would reach that says these words; the last made is the one on top.</summary>
    public static Button? ButtonSaying(string words) =>
        Stage.FindAll<Button>().LastOrDefault(b => b.sceneObject.Name == words && Reachable(b));

    /// <summary>Where a point of the map's world shows on the screen.</summary>
    public static Vector2 Of(Vector3 world) => Eye!.WorldToScreen(world);

    /// <summary>Where a scene object of the map shows on the screen.</summary>
    public static Vector2 Of(Component item) => Of(item.transform.Position);

    /// <summary>Whether a screen point lies on the screen.</summary>
    public static bool Inside(Vector2 p) =>
        p.X >= 0 && p.Y >= 0 && p.X <= Screen.DesignWidth && p.Y <= Screen.DesignHeight;

    /// <summary>Whether the sect's own screen is up, with a sect in play.</summary>
    public static bool InSect =>
        SaveCtrl.Instance.data is not null && MainPanel.instance.cachedSceneObject.IsActiveInScene;

    /// <summary>
    /// From the title screen into a slot as the player goes: the start button, the slot, the sect's name typed
    /// and confirmed when the slot is empty, and the founder taken as offered.
    /// </summary>
    public static void EnterSlot(Headless game, int slot, string sectName)
    {
        if (!InSect && ButtonSaying("开始游戏") is { } start)
        {
            game.Click(Widgets.ScreenRect(start.sceneObject).Centre);
            game.Wait(0.3f);
            game.Click(Widgets.ScreenRect(GameTitlePanel.instance.saveObjs[slot].sceneObject).Centre);
            game.Wait(0.3f);
        }
        var field = GameTitlePanel.instance.inputField;
        if (field.sceneObject.IsActiveInScene)
        {
            game.Click(Widgets.ScreenRect(field.sceneObject).Centre);
            game.Press(Key.SelectAll);
            game.Type(sectName);
            if (ButtonSaying("确定") is { } ok)
                game.Click(Widgets.ScreenRect(ok.sceneObject).Centre);
            game.Wait(0.5f);
        }
        if (InitSetPanel.instance.cachedSceneObject.IsActiveInScene && ButtonSaying("开宗立派") is { } found)
        {
            game.Click(Widgets.ScreenRect(found.sceneObject).Centre);
            game.Wait(0.5f);
        }
    }
}
