namespace Vellomir.Engine;

/// <summary>
/// A thing in the scene: a transform and its components. A new object is outside the scene, where a layout
/// can build and wire it in peace; its components wake when it is attached to the scene.
/// </summary>
public sealed class SceneObject
{
    static int lastId;

    readonly List<Component> components = [];
    bool active = true;

    public SceneObject(string name = "")
    {
        Name = name;
        transform = new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>A number that no other object of this process has.</summary>
    public int Id { get; } = ++lastId;

    public Transform transform { get; }

    /// <summary>A free classification by number.</summary>
    public int Layer { get; set; }

    /// <summary>A free classification by name, such as the kind of thing a ray has met; none by default.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The template that made this object, if one did.</summary>
    public Template? Origin { get; internal set; }

    /// <summary>Whether this object, when it stands at the top of the scene, survives a scene load.</summary>
    public bool KeptAcrossScenes { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object is in the scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The object's own flag; an inactive object and its children neither run nor show.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            transform.Parent?.InvalidateLayout();
            FollowParent();
        }
    }

    internal List<Component> Components => components;

    /// <summary>Makes an empty object in the scene, at the top when there is no parent.</summary>
    public static SceneObject Spawn(string name, Transform? parent = null)
    {
        var made = new SceneObject(name);
        made.transform.AttachTo(parent);
        return made;
    }

    internal static SceneObject NewRoot() => new("Stage") { IsActiveInScene = true };

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        if (component.sceneObject is not null && component.sceneObject != this)
            throw new InvalidOperationException(
                $"The {component.GetType().Name} belongs to '{component.sceneObject.Name}' already."
            );
        component.sceneObject = this;
        components.Add(component);
        Kinds |= component switch
        {
            Graphic => DrawnKinds.Graphic,
            Canvas => DrawnKinds.Canvas,
            AlphaGroup or Clip => DrawnKinds.Group,
            _ => DrawnKinds.None,
        };
        if (IsDestroyed)
        {
            component.Destroy();
            return component;
        }
        transform.InvalidateLayout();
        component.FollowObject();
        return component;
    }

    /// <summary>What among the components the drawing looks for: components are never taken off.</summary>
    internal DrawnKinds Kinds { get; private set; }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? transform.Parent?.sceneObject.FindAbove<T>();

    /// <summary>Every such component on this object and below it, parents before children.</summary>
    public List<T> FindBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        FollowParent();
        foreach (var component in components.ToArray())
            component.Destroy();
        foreach (var child in transform.Children.ToArray())
            child.sceneObject.DestroyNow();
        transform.Detach();
    }

    public override string ToString() => Name;

    /// <summary>Works out anew whether the subtree is active, and only then tells its components.</summary>
    internal void FollowParent()
    {
        if (!SpreadActivity())
            return;
        // Gone from the scene as well as come into it: the screen changed either way.
        transform.Rearranged();
        Screen.Rearranged();
        NotifyComponents();
    }

    bool SpreadActivity()
    {
        var nowActive = active && !IsDestroyed && transform.Parent is { sceneObject.IsActiveInScene: true };
        if (nowActive == IsActiveInScene)
            return false;
        IsActiveInScene = nowActive;
        foreach (var child in transform.ChildList)
            child.sceneObject.SpreadActivity();
        return true;
    }

    void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].FollowObject();

        // A handler may take its own object out of this list, which must not skip the next one.
        var children = transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.sceneObject.active)
                child.sceneObject.NotifyComponents();
            if (i >= children.Count || children[i] != child)
                i--;
        }
    }

    internal T? FindFirstBelow<T>()
        where T : class
    {
        if (Find<T>() is { } here)
            return here;
        foreach (var child in transform.ChildList)
            if (child.sceneObject.active && child.sceneObject.FindFirstBelow<T>() is { } below)
                return below;
        return null;
    }

    /// <summary>Adds every such component of the object and its subtree, in tree order, to the list.</summary>
    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in transform.ChildList)
            if (includeInactive || child.sceneObject.active)
                child.sceneObject.Collect(found, includeInactive);
    }
}
