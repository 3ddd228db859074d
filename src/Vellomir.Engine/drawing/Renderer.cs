using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellomir.Engine;

/// <summary>
/// Draws the scene's canvases onto a device canvas, and knows, for the pointer, which graphic is where.
/// </summary>
static class Renderer
{
    /// <summary>Behind everything, where no canvas draws.</summary>
    static readonly Color Ground = Color.Rgb(0x1F3238);

    internal readonly record struct Item(
        Graphic Graphic,
        Matrix3x2 ToScreen,
        Rect? Clip,
        float Alpha,
        bool Hears,
        bool Settled
    );

    /// <summary>The graphics in drawing order, as last listed: the tree's list, or the copy that places some above others.</summary>
    static List<Item> items = [];

    /// <summary>The list in the tree's order, and the one before it, from which what still holds is copied.</summary>
    static List<Item> tree = items;

    static List<Item> previous = [];
    static readonly List<Item> placed = [];

    /// <summary>Counts the listings, and the parts of the tree worked out in them.</summary>
    static long pass,
        versions;

    /// <summary>The count of the screen's changes to the whole when the graphics were last listed.</summary>
    static long listedWhole = -1;

    static readonly List<Item> followers = [];
    static readonly HashSet<Graphic> listed = [];
    static readonly List<Canvas> roots = [];

    /// <summary>Every canvas that is running, which a canvas itself keeps up to date.</summary>
    internal static readonly List<Canvas> Running = [];

    /// <summary>
    /// Canvases by order, world canvases first when the orders are equal, then in the order of the tree,
    /// which makes the order whole.
    /// </summary>
    static readonly Comparison<Canvas> DrawingOrder = static (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Space != b.Space ? (a.Space == CanvasSpace.World ? -1 : 1)
        : TreeOrder(a, b);

    /// <summary>Followers by queue; the index in the tree keeps equal queues in order.</summary>
    static readonly Comparison<(Item Item, int Index)> QueueOrder = static (a, b) =>
        a.Item.Graphic.AboveQueue != b.Item.Graphic.AboveQueue
            ? a.Item.Graphic.AboveQueue.CompareTo(b.Item.Graphic.AboveQueue)
            : a.Index.CompareTo(b.Index);

    static readonly List<(Item Item, int Index)> queued = [];
    static readonly Painter painter = new();
    static long listedFrame = -1;

    /// <summary>The count of the screen's changes when the graphics were last listed.</summary>
    static long listedChanges = -1;

    static Renderer() =>
        App.OnReset(() =>
        {
            listedFrame = -1;
            listedChanges = -1;
            listedWhole = -1;
            tree.Clear();
            previous.Clear();
            placed.Clear();
            items = tree;
            roots.Clear();
            Running.Clear();
        });

    /// <summary>How many graphics the last frame drew, for the benchmark.</summary>
    internal static int Drawn { get; private set; }

    /// <summary>Draws the whole frame, filling a device canvas of <see cref="Screen.PixelSize"/>.</summary>
    internal static void Draw(SKCanvas target)
    {
        List();
        target.ResetMatrix();
        target.Clear(Painter.ToSkia(Ground));
        painter.Start(target);
        var toPixels = ScreenToPixels();
        Drawn = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.Alpha <= 0 || !item.Graphic.IsRunning)
                continue;
            painter.Alpha = item.Alpha;
            painter.Settled = item.Settled;
            painter.Begin(item.ToScreen * toPixels, item.Clip is { } clip ? PixelArea(clip) : null);
            Log.Guard(item.Graphic, static g => g.Paint(painter));
            painter.End();
            Drawn++;
        }
        target.ResetMatrix();
        Screen.Drawn();
    }

    /// <summary>The graphics under a screen point that listen to the pointer, topmost first.</summary>
    internal static void Raycast(Vector2 point, List<RaycastHit> hits)
    {
        // Listed again at most once a frame, and only once the scene has changed: a resting pointer over
        // a resting screen walks no tree.
        if (listedFrame != Clock.Frame && listedChanges != Screen.Changes)
            List();
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (!item.Hears || !item.Graphic.RaycastTarget || !item.Graphic.IsRunning)
                continue;
            if (item.Clip is { } clip && !clip.Contains(point))
                continue;
            if (!Matrix3x2.Invert(item.ToScreen, out var toLocal))
                continue;
            var local = Vector2.Transform(point, toLocal);
            if (item.Graphic.Contains(local))
                hits.Add(
                    new(
                        item.Graphic.sceneObject,
                        item.Graphic.transform.ToWorld(local.AtDepth()),
                        items.Count - i
                    )
                );
        }
    }

    /// <summary>Where a graphic was last drawn: its local units to screen points.</summary>
    internal static Matrix3x2? PlaceOf(Graphic graphic)
    {
        foreach (var item in items)
            if (item.Graphic == graphic)
                return item.ToScreen;
        return null;
    }

    /// <summary>A rectangle of screen points in device pixels.</summary>
    static SKRect PixelArea(Rect area)
    {
        var min = Screen.ToPixel(area.Min);
        var max = Screen.ToPixel(area.Max);
        return new SKRect(min.X, max.Y, max.X, min.Y);
    }

    static Matrix3x2 ScreenToPixels()
    {
        var s = Screen.PixelsPerUnit;
        return new(s, 0, 0, -s, -Screen.Window.Min.X * s, Screen.Window.Max.Y * s);
    }

    /// <summary>
    /// Lists every graphic to draw, in drawing order. What lies below an object that nothing changed is
    /// copied from the listing before, as long as the object hands its children what it handed them then.
    /// </summary>
    static void List()
    {
        listedFrame = Clock.Frame;
        listedChanges = Screen.Changes;
        var keeps = listedWhole == Screen.WholeChanges;
        listedWhole = Screen.WholeChanges;
        (previous, tree) = (tree, previous);
        tree.Clear();
        pass++;
        // Listed again every frame that changes the scene while the pointer is over the window, so nothing
        // here may allocate.
        var above = false;
        CollectRoots();
        foreach (var canvas in roots)
        {
            if (!ViewOf(canvas, out var view))
                continue;
            var node = canvas.transform;
            ref var kept = ref node.Listed;
            var from = keeps && kept.Pass == pass - 1 ? kept.Start : -1;
            var start = tree.Count;
            Keep(node, Outermost(canvas, view), from);
            (kept.Pass, kept.Start) = (pass, start);
            above |= kept.HasAbove;
        }
        roots.Clear();
        items = tree;
        if (!above)
            return;
        placed.Clear();
        placed.AddRange(tree);
        items = placed;
        PlaceAbove(placed);
    }

    /// <summary>The graphics as a listing made from nothing gives them, against which the kept one is tested.</summary>
    internal static List<Item> ListAnew()
    {
        List<Item> fresh = [];
        CollectRoots();
        foreach (var canvas in roots)
            if (ViewOf(canvas, out var view))
                Walk(canvas.transform, Outermost(canvas, view), fresh);
        roots.Clear();
        if (fresh.Exists(static item => item.Graphic.DrawnAbove is not null))
            PlaceAbove(fresh);
        return fresh;
    }

    /// <summary>The graphics as they were listed last, listing them again if the scene has changed since.</summary>
    internal static IReadOnlyList<Item> Listing()
    {
        if (listedChanges != Screen.Changes)
            List();
        return items;
    }

    /// <summary>The canvases drawn in turns of their own, in drawing order.</summary>
    static void CollectRoots()
    {
        roots.Clear();
        foreach (var canvas in Running)
            if (canvas.HasOwnOrder || OuterCanvas(canvas) is null)
                roots.Add(canvas);
        roots.Sort(DrawingOrder);
    }

    static bool ViewOf(Canvas canvas, out Matrix3x2 view)
    {
        view = Matrix3x2.Identity;
        if (canvas.Space == CanvasSpace.Screen)
            return true;
        if ((canvas.Camera ?? Camera.Main) is not { IsRunning: true } camera)
            return false;
        view = camera.View;
        return true;
    }

    /// <summary>What a canvas drawn in its own turn is handed by the objects it stands in.</summary>
    static Handed Outermost(Canvas canvas, in Matrix3x2 view)
    {
        var node = canvas.transform;
        var (alpha, hears, settled) = Above(node);
        var world = node.Parent is { } parent ? node.LocalMatrix * parent.WorldMatrix : node.LocalMatrix;
        return new(world, view, null, alpha, hears, settled);
    }

    /// <summary>Which of two canvases comes first in the tree, parents before their children.</summary>
    static int TreeOrder(Canvas a, Canvas b)
    {
        if (a == b)
            return 0;
        var (x, y) = (a.transform, b.transform);
        if (x == y)
        {
            var components = a.sceneObject.Components;
            return components.IndexOf(a).CompareTo(components.IndexOf(b));
        }
        var (depthX, depthY) = (DepthOf(x), DepthOf(y));
        for (; depthX > depthY; depthX--)
            x = x.Parent!;
        for (; depthY > depthX; depthY--)
            y = y.Parent!;
        // One stands inside the other.
        if (x == y)
            return DepthOf(a.transform).CompareTo(DepthOf(b.transform));
        while (x.Parent != y.Parent)
            (x, y) = (x.Parent!, y.Parent!);
        var siblings = x.Parent!.ChildList;
        return siblings.IndexOf(x).CompareTo(siblings.IndexOf(y));
    }

    static int DepthOf(Transform node)
    {
        var depth = 0;
        for (var item = node.Parent; item is not null; item = item.Parent)
            depth++;
        return depth;
    }

    /// <summary>Moves each graphic that is drawn above another to just after it, by queue.</summary>
    static void PlaceAbove(List<Item> items)
    {
        foreach (var item in items)
            listed.Add(item.Graphic);
        // Those whose graphic is not drawn stay in their own place.
        for (var i = items.Count - 1; i >= 0; i--)
            if (
                items[i].Graphic.DrawnAbove is { } target
                && target != items[i].Graphic
                && listed.Contains(target)
            )
            {
                followers.Add(items[i]);
                items.RemoveAt(i);
            }
        followers.Reverse();
        // A stable sort: equal queues keep the order of the tree.
        for (var i = 0; i < followers.Count; i++)
            queued.Add((followers[i], i));
        queued.Sort(QueueOrder);
        var pending = followers;
        pending.Clear();
        foreach (var (item, _) in queued)
            pending.Add(item);
        queued.Clear();
        // One above another that is itself above a third is placed once the second is.
        for (var placed = true; placed && pending.Count > 0; )
        {
            placed = false;
            for (var p = 0; p < pending.Count; p++)
            {
                var follower = pending[p].Graphic;
                var at = IndexOf(items, follower.DrawnAbove);
                if (at < 0)
                    continue;
                for (at++; at < items.Count; at++)
                    if (
                        items[at].Graphic.DrawnAbove != follower.DrawnAbove
                        || items[at].Graphic.AboveQueue > follower.AboveQueue
                    )
                        break;
                items.Insert(at, pending[p]);
                pending.RemoveAt(p--);
                placed = true;
            }
        }
        // Only graphics drawn above each other in a ring are left: they go last.
        items.AddRange(pending);
        followers.Clear();
        listed.Clear();
    }

    static int IndexOf(List<Item> items, Graphic? graphic)
    {
        for (var i = 0; i < items.Count; i++)
            if (items[i].Graphic == graphic)
                return i;
        return -1;
    }

    /// <summary>The canvas a node is drawn with: the nearest running one above it with an order of its own, or the outermost.</summary>
    internal static Canvas? CanvasOf(Transform node)
    {
        Canvas? outermost = null;
        for (var item = node; item is not null; item = item.Parent)
            if (OwnCanvas(item.sceneObject) is { IsRunning: true } canvas)
            {
                if (canvas.HasOwnOrder)
                    return canvas;
                outermost = canvas;
            }
        return outermost;
    }

    /// <summary>A node's own units to screen points, through its canvas and that canvas's camera.</summary>
    internal static Matrix3x2? ToScreen(Transform node)
    {
        if (CanvasOf(node) is not { } canvas)
            return null;
        if (canvas.Space == CanvasSpace.Screen)
            return node.WorldMatrix;
        return (canvas.Camera ?? Camera.Main) is { IsRunning: true } camera
            ? node.WorldMatrix * camera.View
            : null;
    }

    /// <summary>The screen rectangle that holds a rectangle of some units, however those units are turned.</summary>
    internal static Rect ScreenBounds(Rect area, Matrix3x2 toScreen)
    {
        var a = Vector2.Transform(area.Min, toScreen);
        var b = Vector2.Transform(area.Max, toScreen);
        var c = Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen);
        var d = Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen);
        return new(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }

    /// <summary>
    /// The object's canvas, as <see cref="SceneObject.Find{T}"/> gives it, asked of every node of every frame:
    /// a test against the one type is cheaper than the generic one.
    /// </summary>
    static Canvas? OwnCanvas(SceneObject owner)
    {
        foreach (var component in owner.Components)
            if (component is Canvas canvas)
                return canvas;
        return null;
    }

    static Canvas? OuterCanvas(Canvas canvas)
    {
        for (var item = canvas.transform.Parent; item is not null; item = item.Parent)
            if (item.sceneObject.Find<Canvas>() is { IsRunning: true } outer)
                return outer;
        return null;
    }

    /// <summary>The alpha and deafness that a canvas inherits from the objects it stands in.</summary>
    static (float Alpha, bool Hears, bool Settled) Above(Transform from)
    {
        var (alpha, hears, settled) = (1f, true, true);
        for (var item = from.Parent; item is not null; item = item.Parent)
        {
            if (item.sceneObject.Find<AlphaGroup>() is { IsRunning: true } group)
                (alpha, hears) = (alpha * group.Alpha, hears && group.BlocksPointer);
            settled &= item.ScaleTweens == 0;
        }
        return (alpha, hears, settled);
    }

    /// <summary>
    /// Lists a node's graphics and then its children's, each child's part copied from the listing before
    /// where it still holds. <paramref name="from"/> is where the node's part began in that listing, or -1
    /// when it was not there. Each node's world matrix is made from its parent's, handed down, as
    /// <see cref="Transform.WorldMatrix"/> would make it from the root again.
    /// </summary>
    static void Keep(Transform node, Handed handed, int from)
    {
        ref var kept = ref node.Listed;
        var before = kept.Version;
        var version = kept.Version = ++versions;
        var start = tree.Count;
        var above = ListOwn(node, ref handed, tree);
        var handedAsBefore = from >= 0 && kept.Handed == handed;
        kept.Handed = handed;
        foreach (var child in node.ChildList)
        {
            if (!Listable(child.sceneObject))
                continue;
            ref var below = ref child.Listed;
            var was = from >= 0 && below.ParentVersion == before ? from + below.Offset : -1;
            var at = tree.Count;
            if (handedAsBefore && was >= 0 && !below.Stale)
                tree.AddRange(CollectionsMarshal.AsSpan(previous).Slice(was, below.Count));
            else
                Keep(child, handed with { World = child.LocalMatrix * handed.World }, was);
            above |= below.HasAbove;
            (below.Offset, below.ParentVersion) = (at - start, version);
        }
        kept.Count = tree.Count - start;
        kept.HasAbove = above;
        kept.Stale = false;
    }

    /// <summary>Lists a node's graphics and then its children's, with nothing kept.</summary>
    static void Walk(Transform node, Handed handed, List<Item> into)
    {
        ListOwn(node, ref handed, into);
        foreach (var child in node.ChildList)
            if (Listable(child.sceneObject))
                Walk(child, handed with { World = child.LocalMatrix * handed.World }, into);
    }

    /// <summary>A canvas with an order of its own is drawn in its own turn, not with its parent.</summary>
    static bool Listable(SceneObject item) =>
        item.IsActiveInScene
        && (
            (item.Kinds & DrawnKinds.Canvas) == 0
            || OwnCanvas(item) is not { IsRunning: true, HasOwnOrder: true }
        );

    /// <summary>
    /// Adds a node's own graphics, and turns what its parent handed down into what it hands its children;
    /// true when one of its graphics is drawn above another. A graphic's place on the screen is worked out
    /// only where there is one.
    /// </summary>
    static bool ListOwn(Transform node, ref Handed handed, List<Item> into)
    {
        var owner = node.sceneObject;
        var kinds = owner.Kinds;
        handed.Settled &= node.ScaleTweens == 0;
        if ((kinds & (DrawnKinds.Graphic | DrawnKinds.Group)) == 0)
            return false;
        var toScreen = handed.World * handed.View;
        if ((kinds & DrawnKinds.Group) != 0)
            foreach (var component in owner.Components)
                switch (component)
                {
                    case AlphaGroup { IsRunning: true } group:
                        handed.Alpha *= group.Alpha;
                        handed.Hears &= group.BlocksPointer;
                        break;
                    case Clip { IsRunning: true }:
                        var own = ScreenBounds(Rect.Around(Vector2.Zero, node.Size), toScreen);
                        handed.Clip = handed.Clip is { } outer ? Intersect(outer, own) : own;
                        break;
                }
        var above = false;
        if ((kinds & DrawnKinds.Graphic) != 0)
            foreach (var component in owner.Components)
                if (component is Graphic { IsRunning: true } graphic)
                {
                    var clip = graphic.ClipArea is { } area
                        ? handed.Clip is { } outer
                            ? Intersect(outer, area)
                            : area
                        : handed.Clip;
                    var alpha = handed.Alpha * graphic.Color.A > 0 ? handed.Alpha : 0;
                    above |= graphic.DrawnAbove is not null;
                    into.Add(new(graphic, toScreen, clip, alpha, handed.Hears, handed.Settled));
                }
        return above;
    }

    static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }
}
