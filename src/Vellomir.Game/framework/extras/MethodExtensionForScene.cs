using System.Numerics;

namespace Utility;

/// <summary>Shortcuts on scene objects: a component found or added, a walk of the tree, vector shapes.</summary>
public static class MethodExtensionForScene
{
    /// <summary>The object's <typeparamref name="T"/>, added when it has none, and switched on either way.</summary>
    public static T GetOrAddComponent<T>(this SceneObject go)
        where T : Component, new()
    {
        var component = go.Find<T>() ?? go.Add<T>();
        component.Enabled = true;
        return component;
    }

    /// <summary>The <typeparamref name="T"/> of the component's object, added when missing; switched on only when asked.</summary>
    public static T GetOrAddComponent<T>(this Component child, bool enable)
        where T : Component, new()
    {
        var component = child.sceneObject.Find<T>() ?? child.sceneObject.Add<T>();
        if (enable)
            component.Enabled = true;
        return component;
    }

    /// <summary>Calls <paramref name="f"/> on the object and then on each descendant, depth first, in child order.</summary>
    public static void walk(this SceneObject o, Action<SceneObject> f)
    {
        f(o);
        var count = o.transform.Children.Count;
        for (var i = 0; i < count; i++)
            o.transform.Children[i].sceneObject.walk(f);
    }

    public static Vector2 ToVec2(this Vector3 vector3) => new(vector3.X, vector3.Y);

    public static Vector3 ToVec3(this Vector2 vector2) => new(vector2.X, vector2.Y, 0);
}
