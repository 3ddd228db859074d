namespace Vellomir.Engine;

/// <summary>What the widgets share: finding where a screen point falls on an object, and building trees.</summary>
public static class Widgets
{
    /// <summary>
    /// A screen point in an object's own units, through where its graphic was last drawn, so that it holds
    /// on world canvases too; null when the object has not been drawn.
    /// </summary>
    public static Vector2? ToLocal(SceneObject item, Vector2 screenPoint)
    {
        if (item.Find<Graphic>() is { } graphic && Renderer.PlaceOf(graphic) is { } place)
            return Matrix3x2.Invert(place, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;
        return item.transform.ToLocal(screenPoint.AtDepth()).Flat();
    }

    /// <summary>A point in an object's own units on the screen, through where its graphic was last drawn.</summary>
    public static Vector2 ToScreen(SceneObject item, Vector2 local)
    {
        if (item.Find<Graphic>() is { } graphic && Renderer.PlaceOf(graphic) is { } place)
            return Vector2.Transform(local, place);
        return item.transform.ToWorld(local.AtDepth()).Flat();
    }

    /// <summary>The screen rectangle that an object covers, through where its graphic was last drawn.</summary>
    public static Rect ScreenRect(SceneObject item)
    {
        if (item.Find<Graphic>() is not { } graphic || Renderer.PlaceOf(graphic) is not { } place)
            return item.transform.Bounds;
        var area = graphic.Area;
        var a = Vector2.Transform(area.Min, place);
        var b = Vector2.Transform(area.Max, place);
        var c = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), place);
        var d = Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), place);
        return new(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    /// <summary>Attaches children in order and hands back the parent, so that a layout reads as a tree.</summary>
    public static T With<T>(this T parent, params IEnumerable<SceneObject> children)
        where T : Component
    {
        foreach (var child in children)
            child.transform.AttachTo(parent.transform);
        return parent;
    }

    /// <inheritdoc cref="With{T}(T, IEnumerable{SceneObject})"/>
    public static SceneObject With(this SceneObject parent, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.transform.AttachTo(parent.transform);
        return parent;
    }

    /// <summary>Sets the size of a new object and hands it back.</summary>
    public static SceneObject Sized(this SceneObject item, float width, float height)
    {
        item.transform.Size = new(width, height);
        return item;
    }

    /// <summary>Stretches an object over its parent, less margins.</summary>
    public static SceneObject Stretched(this SceneObject item, Insets margins = default)
    {
        item.transform.Stretch = margins;
        return item;
    }

    /// <summary>
    /// Stretches an object of a screen canvas over the whole window, beyond the design area into the margins
    /// that the window's shape leaves, as the dimmer behind a panel must.
    /// </summary>
    public static SceneObject CoveringWindow(this SceneObject item)
    {
        item.transform.Stretch = WindowCover.Margins;
        item.Add<WindowCover>();
        return item;
    }

    /// <summary>Places a new object's centre in its parent's units.</summary>
    public static SceneObject At(this SceneObject item, float x, float y)
    {
        item.transform.LocalPosition = new(x, y, item.transform.LocalPosition.Z);
        return item;
    }
}
