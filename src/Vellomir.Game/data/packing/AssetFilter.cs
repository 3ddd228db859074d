using System.Text;

namespace Utility;

/// <summary>
/// Sorts loaded objects by kind, filters and prints lists of them, and drops scene objects that already sit
/// below others; also names the folder that each platform's bundles are shipped in.
/// </summary>
/// <remarks>
/// The kinds stand for the engine's own types: a <see cref="Sprite"/> is a texture, a
/// <see cref="TextAsset"/> a text, a <see cref="Transform"/> a placement, any <see cref="Component"/> a
/// script component, and a <see cref="SceneObject"/> or a <see cref="Template"/> a scene object. The engine
/// has no materials, shaders, physics bodies, fonts as assets, nor atlas or font components of a widget
/// toolkit, so nothing is ever of those kinds.
/// </remarks>
public static class AssetFilter
{
    /// <summary>The kinds of loaded objects.</summary>
    public enum AssetType
    {
        PhysicsBody = 0,
        Placement = 1,
        ScriptComponent = 2,
        Text = 3,
        Material = 4,
        Shader = 5,
        Texture = 6,
        SceneObject = 7,
        WidgetAtlas = 8,
        Font = 9,
        WidgetFont = 10,

        /// <summary>How many kinds there are; never an object's kind.</summary>
        Count = 11,
        Invalid = 12,
    }

    /// <summary>The descendants that <see cref="GetChildrenRecursively"/> gathers; <see cref="IsChild"/>
    /// works in it, so neither is re-entrant.</summary>
    public static readonly List<SceneObject> m_children = [];

    public static AssetType GetTypeOfAsset(object? asset) =>
        asset switch
        {
            null => AssetType.Invalid,
            Sprite => AssetType.Texture,
            TextAsset => AssetType.Text,
            Transform => AssetType.Placement,
            Component => AssetType.ScriptComponent,
            SceneObject or Template => AssetType.SceneObject,
            _ => AssetType.Invalid,
        };

    /// <summary>The objects whose kind is one of <paramref name="types"/>, in their order.</summary>
    public static object[] GetAssetsByTypes(object[] inArray, AssetType[] types) =>
        [.. inArray.Where(asset => types.Contains(GetTypeOfAsset(asset)))];

    /// <summary>The objects whose kind is none of <paramref name="filterTypes"/>, in their order.</summary>
    public static object[] RemoveAssetsByTypes(object[] inArray, AssetType[] filterTypes) =>
        [.. inArray.Where(asset => !filterTypes.Contains(GetTypeOfAsset(asset)))];

    /// <summary>One line for each object: its name, "~" and its kind.</summary>
    public static string PrintAssets(object[] objects)
    {
        var text = new StringBuilder();
        foreach (var asset in objects)
            text.Append(NameOf(asset)).Append('~').Append(GetTypeOfAsset(asset)).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// The objects of <paramref name="children"/> less the scene objects that stand below one of the scene
    /// objects of <paramref name="parents"/>, or are one of them: packing a parent packs what is below it.
    /// </summary>
    public static object[] RemoveChildrenSceneObjects(object[] children, object[] parents)
    {
        var holders = GetAssetsByTypes(parents, [AssetType.SceneObject]);
        return
        [
            .. children.Where(child =>
                GetTypeOfAsset(child) != AssetType.SceneObject || !holders.Any(parent => Holds(parent, child))
            ),
        ];
    }

    /// <summary>Whether <paramref name="child"/> is <paramref name="parent"/> or stands anywhere below it.</summary>
    public static bool IsChild(SceneObject child, SceneObject parent)
    {
        if (child == parent)
            return true;
        m_children.Clear();
        GetChildrenRecursively(parent);
        return m_children.Contains(child);
    }

    /// <summary>
    /// Appends every descendant of <paramref name="root"/> to <see cref="m_children"/>, each after its own
    /// descendants. The list it answers is always empty: the descendants are read from the shared list.
    /// </summary>
    public static List<SceneObject> GetChildrenRecursively(SceneObject root)
    {
        foreach (var child in root.transform.Children)
        {
            GetChildrenRecursively(child.sceneObject);
            m_children.Add(child.sceneObject);
        }
        return [];
    }

    /// <summary>The folder that holds the bundles, the catalogue and the manifest for a platform.</summary>
    public static string GetPlatformFolderForAssetBundles(Platform platform) =>
        platform switch
        {
            Platform.Windows => "Windows",
            Platform.MacOS => "OSX",
            Platform.IOS => "iOS",
            Platform.Android => "Android",
            Platform.Browser => "WebPlayer",
            _ => "Unknown",
        };

    /// <summary>A template has no hierarchy of its own: it holds only itself.</summary>
    static bool Holds(object parent, object child) =>
        parent is SceneObject holder && child is SceneObject held
            ? IsChild(held, holder)
            : ReferenceEquals(parent, child);

    static string NameOf(object? asset) =>
        asset switch
        {
            null => "",
            SceneObject o => o.Name,
            Component c => c.sceneObject.Name,
            Transform t => t.sceneObject.Name,
            Sprite s => s.Name,
            TextAsset t => t.Name,
            Template t => t.Name,
            _ => asset.ToString() ?? "",
        };
}
