/*
 * Checks the helpers that sort assets by kind before packing: finding the kind of an object,
 * keeping or removing kinds from a list, and printing a list. It also covers the walk through a
 * tree of scene objects and the choice of a bundle folder for a platform. The helpers are called
 * without their class name through the static using, and m_children is a static list shared
 * between calls.
 */
using Utility;
using static Utility.AssetFilter;

namespace Vellomir.Tests.Data.Packing;

public sealed class AssetFilterTests
{
    sealed class Marker : Component;

    const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4"/></svg>""";

    [Fact]
    public void Engine_objects_have_the_kinds_they_stand_for_and_the_rest_is_invalid()
    {
        var holder = new SceneObject("holder");
        using var sprite = Sprite.FromSvg("square", Square);
        (object? Asset, AssetType Kind)[] cases =
        [
            (null, AssetType.Invalid),
            (sprite, AssetType.Texture),
            (new TextAsset("TagsConfig", []), AssetType.Text),
            (holder.transform, AssetType.Placement),
            (holder.Add<Marker>(), AssetType.ScriptComponent),
            (holder, AssetType.SceneObject),
            (new Template("panel", () => new SceneObject("panel")), AssetType.SceneObject),
            ("text", AssetType.Invalid),
            (42, AssetType.Invalid),
        ];
        // A component attached to an object is a script component, while the object's transform
        // has a kind of its own. A template counts as a scene object although it has not built one
        // yet.
        Assert.All(cases, c => Assert.Equal(c.Kind, GetTypeOfAsset(c.Asset)));
    }

    [Fact]
    public void Filters_keep_the_order_and_printing_names_every_kind()
    {
        var table = new TextAsset("TagsConfig", []);
        var holder = new SceneObject("holder");
        object[] all = [table, "loose", holder, new TextAsset("BuildConfig", [])];

        Assert.Equal([table, all[3]], GetAssetsByTypes(all, [AssetType.Text]));
        Assert.Equal(["loose", holder], RemoveAssetsByTypes(all, [AssetType.Text]));
        // A line holds the name, a tilde and the kind. A plain string appears as its own text,
        // with the kind Invalid.
        Assert.Equal(
            "TagsConfig~Text\nloose~Invalid\nholder~SceneObject\nBuildConfig~Text\n",
            PrintAssets(all)
        );
        Assert.Equal("", PrintAssets([]));
    }

    [Fact]
    public void Descendants_are_gathered_deepest_first_into_the_shared_list()
    {
        var root = new SceneObject("root");
        var a = SceneObject.Spawn("a", root.transform);
        var a1 = SceneObject.Spawn("a1", a.transform);
        var a2 = SceneObject.Spawn("a2", a.transform);
        var b = SceneObject.Spawn("b", root.transform);
        // The list is static, so entries left by an earlier call are cleared before the gathering.
        m_children.Clear();

        // The returned list is empty here; the descendants are found in m_children.
        Assert.Empty(GetChildrenRecursively(root));

        // Children come before their parent: a1 and a2, then a, then b. The root itself is not
        // listed.
        Assert.Equal([a1, a2, a, b], m_children);
        Assert.True(IsChild(a2, root));
        // An object counts as its own child, so a caller that wants only true descendants has to
        // rule out equality itself.
        Assert.True(IsChild(root, root));
        Assert.False(IsChild(root, a));
        Assert.False(IsChild(b, a));
    }

    [Fact]
    public void Scene_objects_below_a_parent_or_being_one_are_dropped_and_other_kinds_stay()
    {
        var root = new SceneObject("root");
        var child = SceneObject.Spawn("child", root.transform);
        var grandchild = SceneObject.Spawn("grandchild", child.transform);
        var other = new SceneObject("other");
        var part = grandchild.Add<Marker>();
        var table = new TextAsset("table", []);
        var template = new Template("panel", () => new SceneObject("panel"));

        var kept = RemoveChildrenSceneObjects(
            [grandchild, other, part, table, root, template],
            // A component is no parent: only scene objects hold others.
            [root, part, table, template]
        );

        // Naming root as a parent is enough to drop grandchild, two levels below it. Root and
        // template go because they are on the parent list themselves, while part and table are on
        // it too and stay, being no scene objects. Part stays even though it sits on the dropped
        // grandchild.
        Assert.Equal([other, part, table], kept);
    }

    /// <summary>
    /// Linux has no folder of its own and shares "Unknown" with undefined values such as 99. The
    /// test packages are written to a folder of that name.
    /// </summary>
    [Theory]
    [InlineData(Platform.Windows, "Windows")]
    [InlineData(Platform.MacOS, "OSX")]
    [InlineData(Platform.IOS, "iOS")]
    [InlineData(Platform.Android, "Android")]
    [InlineData(Platform.Browser, "WebPlayer")]
    [InlineData(Platform.Linux, "Unknown")]
    [InlineData((Platform)99, "Unknown")]
    public void Each_platform_has_its_bundle_folder(Platform platform, string folder) =>
        Assert.Equal(folder, GetPlatformFolderForAssetBundles(platform));
}
