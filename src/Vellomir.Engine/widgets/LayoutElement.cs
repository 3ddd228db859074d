namespace Vellomir.Engine;

/// <summary>Tells the layout groups what size an object wants, over what its other components say.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>Shares of the room a row has left over; 0 takes none.</summary>
    public float FlexibleWidth { get; set; }

    /// <summary>Shares of the room a column has left over; 0 takes none.</summary>
    public float FlexibleHeight { get; set; }

    /// <summary>When set, the groups leave the object where it is and give it no room.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>
    /// What a group should make of a child: the element's own numbers, else its size hint, else its size as
    /// it stands.
    /// </summary>
    public static Vector2 PreferredOf(Transform child, float width)
    {
        var size = child.Size;
        LayoutElement? element = null;
        foreach (var component in child.sceneObject.Components)
        {
            if (component is LayoutElement own)
                element = own;
            else if (component is ISizeHint hint && component.Enabled && element is null)
                size = hint.PreferredSize(width);
        }
        return element is null
            ? size
            : new(element.PreferredWidth ?? size.X, element.PreferredHeight ?? size.Y);
    }

    /// <summary>Whether a group should place this child: active and not opted out.</summary>
    public static bool IsPlaced(Transform child) =>
        child.sceneObject.Active && child.sceneObject.Find<LayoutElement>() is not { IgnoreLayout: true };

    /// <summary>Whether a child asks the layout what it wants rather than keeping its own size.</summary>
    public static bool HasHint(Transform child) =>
        child.sceneObject.Find<ISizeHint>() is not null
        || child.sceneObject.Find<LayoutElement>() is not null;

    internal static Vector2 FlexibleOf(Transform child) =>
        child.sceneObject.Find<LayoutElement>() is { } element
            ? new(element.FlexibleWidth, element.FlexibleHeight)
            : Vector2.Zero;
}
