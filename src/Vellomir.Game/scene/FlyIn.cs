namespace Vellomir.Scene;

/// <summary>The flying reward icon and the fly-in's ranges, in screen units.</summary>
public static class FlyIn
{
    public static readonly Template Icon = new("reward icon", BuildIcon);

    const float IconSize = 34;
    const float PictureSize = 26;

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

    static SceneObject BuildIcon()
    {
        var root = new SceneObject("reward icon").Sized(IconSize, IconSize);
        var icon = root.Add<ItemFlyUIObj>();
        icon.frame = root.Add<Image>();
        (icon.frame.Color, icon.frame.CornerRadius, icon.frame.OutlineWidth, icon.frame.RaycastTarget) = (
            Theme.Card,
            IconSize / 2,
            2,
            false
        );
        icon.image = Theme.Picture("icons/pill", PictureSize, PictureSize);
        icon.text = Theme.Text("", Theme.Small, Theme.Ink, HorizontalAlign.Left);
        (icon.text.Wrap, icon.text.Bold) = (false, true);
        icon.text.sceneObject.Sized(80, 20).At(IconSize / 2 + 40, -IconSize / 2 + 4);
        (icon.pill, icon.technique, icon.artifact) = (
            Art.Get("icons/pill"),
            Art.Get("icons/technique"),
            Art.Get("icons/artifact")
        );
        (icon.herb, icon.ore, icon.experience, icon.stones) = (
            Art.Get("icons/herb-sprig"),
            Art.Get("icons/ore"),
            Art.Get("icons/experience"),
            Art.Get("icons/spirit-stone")
        );
        return root.With(icon.image.sceneObject, icon.text.sceneObject);
    }
}
