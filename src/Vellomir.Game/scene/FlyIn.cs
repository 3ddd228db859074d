namespace Vellomir.Scene;

/// <summary>The flying reward icon and the fly-in's ranges, in screen units.</summary>
public static class FlyIn
{
    public static readonly Template Icon = new("reward icon", BuildIcon);

    const float IconSize = 34;

    /// <summary>Bursts of 40 to 110 units in 0.2 to 0.7 seconds, then a swing of up to 160 units beside the target.</summary>
    static readonly Vector2 BurstDistance = new(40, 110);
    static readonly Vector2 Swing = new(0, 160);

    /// <summary>Sets the fly-in up to fly its icons on a canvas of their own, above the map and its panels.</summary>
    public static RandomMoveControler Build(Transform canvas, SceneObject host)
    {
        var fly = host.Add<RandomMoveControler>();
        var root = new SceneObject("rewards in flight").Stretched();
        root.transform.AttachTo(canvas);
        (fly.obj, fly.rootPanel) = (Icon, root.transform);
        (fly.boomRandmRange, fly.moveRandmPoint) = (BurstDistance, Swing);
        // The burst leaves fast and settles; the flight gathers speed towards the counter.
        fly.boomCurve = new AnimationCurve(new Keyframe(0, 0, 2.4f, 2.4f), new Keyframe(1, 1, 0, 0));
        fly.moveCurve = new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(1, 1, 2, 2));
        return fly;
    }

    /// <summary>The icon: a bar whose look and size the reward sets, its caption on it in card colour.</summary>
    static SceneObject BuildIcon()
    {
        var root = new SceneObject("reward icon").Sized(IconSize, IconSize);
        var icon = root.Add<ItemFlyUIObj>();
        icon.image = new SceneObject("bar").Sized(icon.v2.X, icon.v2.Y).Add<Image>();
        (icon.image.Border, icon.image.RaycastTarget) = (new Insets(8), false);
        icon.text = Theme.Text("", Theme.Small, Theme.Card, HorizontalAlign.Centre);
        (icon.text.Wrap, icon.text.Bold, icon.text.RichText) = (false, true, false);
        (icon.text.Overflow, icon.text.MinFontSize) = (TextOverflow.Shrink, Theme.Small);
        icon.image.sceneObject.With(icon.text.sceneObject.Stretched(new(4, 0)));
        return root.With(icon.image.sceneObject);
    }
}
