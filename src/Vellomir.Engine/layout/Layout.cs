namespace Vellomir.Engine;

/// <summary>
/// The layout pass: stretched objects take their parent's rectangle and layout groups place their children.
/// It runs at the start and the end of every frame, and only over what changed.
/// </summary>
public static class Layout
{
    const int MaxRounds = 16;

    static readonly List<Transform> queued = [];
    static readonly List<Transform> working = [];
    static bool settling;

    static Layout() =>
        App.OnReset(() =>
        {
            queued.Clear();
            settling = false;
        });

    internal static void Queue(Transform item) => queued.Add(item);

    /// <summary>Arranges everything that asked for it. A group that grows asks its parent in turn.</summary>
    public static void Settle()
    {
        // A group that asks for a pass while it arranges gets it from the pass that is running.
        if (settling)
            return;
        settling = true;
        try
        {
            for (var round = 0; round < MaxRounds && queued.Count > 0; round++)
            {
                working.Clear();
                working.AddRange(queued);
                queued.Clear();
                // Parents first, so that a child is stretched to its parent's final size.
                working.Sort(static (a, b) => DepthOf(a).CompareTo(DepthOf(b)));
                foreach (var item in working)
                    Arrange(item);
            }
        }
        finally
        {
            working.Clear();
            settling = false;
        }
    }

    static void Arrange(Transform item)
    {
        if (!item.NeedsLayout)
            return;
        if (item.sceneObject.IsDestroyed)
        {
            item.LayoutDone();
            return;
        }
        if (item.Stretch is { } margins && item.Parent is { } parent)
        {
            var room = parent.Size;
            item.Resize(
                new(MathF.Max(0, room.X - margins.Horizontal), MathF.Max(0, room.Y - margins.Vertical)),
                tellParent: false
            );
            item.LocalPosition = new(
                (margins.Left - margins.Right) / 2,
                (margins.Bottom - margins.Top) / 2,
                item.LocalPosition.Z
            );
        }
        foreach (var component in item.sceneObject.Components)
            if (component is ILayoutGroup group && component.Enabled)
                Log.Guard((group, item), static pair => pair.group.Arrange(pair.item));
        // Cleared only now, so that children resized by a group do not queue it again.
        item.LayoutDone();
        foreach (var child in item.ChildList)
        {
            if (child.Stretch is not null)
                child.InvalidateLayout();
            Arrange(child);
        }
    }

    static int DepthOf(Transform item)
    {
        var depth = 0;
        for (var above = item.Parent; above is not null; above = above.Parent)
            depth++;
        return depth;
    }
}
