namespace Vellomir.Engine;

/// <summary>
/// The root of a tree of graphics. A screen canvas covers the screen, its objects placed in screen points; a
/// world canvas draws where its objects stand in the world. Canvases are drawn by <see cref="Order"/>, world
/// canvases first when the orders are equal; a canvas inside another is drawn with it unless it has an
/// order of its own. A canvas inside another is laid out as any object there; only an outermost screen
/// canvas is fitted to the screen.
/// </summary>
public sealed class Canvas : Component
{
    CanvasSpace space;
    int order;
    bool coversWindow;

    public CanvasSpace Space
    {
        get => space;
        set
        {
            space = value;
            Screen.Invalidate();
            Fit();
        }
    }

    public int Order
    {
        get => order;
        set
        {
            order = value;
            HasOwnOrder = true;
            Screen.Invalidate();
        }
    }

    /// <summary>Set once <see cref="Order"/> has been given: the canvas then sorts on its own.</summary>
    public bool HasOwnOrder { get; private set; }

    /// <summary>A screen canvas that spans the whole window, margins and all, as a backdrop does.</summary>
    public bool CoversWindow
    {
        get => coversWindow;
        set
        {
            coversWindow = value;
            Fit();
        }
    }

    /// <summary>The camera a world canvas is seen through; the main camera when not set.</summary>
    public Camera? Camera
    {
        get => camera;
        set
        {
            camera = value;
            Screen.Invalidate();
        }
    }

    Camera? camera;

    protected override void OnCreated()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnEnabled()
    {
        Renderer.Running.Add(this);
        Screen.Invalidate();
    }

    protected override void OnDisabled()
    {
        Renderer.Running.Remove(this);
        Screen.Invalidate();
    }

    protected override void OnDestroyed() => Screen.Resized -= Fit;

    bool IsInsideCanvas()
    {
        for (var item = transform.Parent; item is not null; item = item.Parent)
            if (item.sceneObject.Find<Canvas>() is not null)
                return true;
        return false;
    }

    void Fit()
    {
        if (
            sceneObject is null
            || space != CanvasSpace.Screen
            || transform.Parent is null
            || IsInsideCanvas()
        )
            return;
        var area = coversWindow ? Screen.Window : new Rect(Vector2.Zero, Screen.Size);
        transform.Stretch = null;
        transform.Size = area.Size;
        transform.Scale = Vector3.One;
        transform.Angle = 0;
        transform.Position = new(area.Centre, transform.Position.Z);
    }
}
