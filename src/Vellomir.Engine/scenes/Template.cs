namespace Vellomir.Engine;

/// <summary>A named recipe for a scene object with all its children and wiring.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a new object and puts it into the scene, at the top when there is no parent.</summary>
    public SceneObject Create(Transform? parent = null, bool active = true)
    {
        var made = build();
        made.Name = Name;
        made.Origin = this;
        made.Active = active;
        made.transform.AttachTo(parent);
        return made;
    }
}
