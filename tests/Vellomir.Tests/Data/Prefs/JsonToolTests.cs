/*
 * Checks how JsonTool carries nested objects. Fields marked for it are left out of the ordinary
 * JSON and travel as entries, which hold a field name, a class name and the object's own JSON. The
 * tests write a small tree and rebuild it, cut a cycle, and offer entries whose class does not
 * suit the field.
 */
using SerializeTool;

namespace Vellomir.Tests.Data.Prefs;

public sealed class JsonToolTests
{
    /// <summary>
    /// A node that carries its collected entries in its own text, so they can be read back; the fields the
    /// entries stand for are left out of that text.
    /// </summary>
    [Serializable]
    public class Node : ISerialize
    {
        public string name = "";

        /// <summary>
        /// NonSerialized keeps the field out of the ordinary text, so a value found here after
        /// reading must have come from an entry.
        /// </summary>
        [SerializeOneField, NonSerialized]
        public Node? next;

        [SerializeListField, NonSerialized]
        public List<Node> children = [];

        public List<SerializeFieldInfo> entries = [];

        /// <summary>
        /// Returns the field's own list, not a copy, so entries added through the interface are
        /// written along with the node.
        /// </summary>
        public List<SerializeFieldInfo> serializeFieldInfo => entries;

        public void Serialize() { }

        public void Deserialization() { }
    }

    [Fact]
    public void Nested_objects_are_written_as_entries_and_made_again_from_them()
    {
        using var game = new Headless();
        var root = new Node
        {
            name = "root",
            next = new Node { name = "next" },
            children = [new Node { name = "a" }, new Node { name = "b" }],
        };
        var json = JsonTool.Instance.SerializeToJson(root);

        var back = JsonTool.Instance.DeserializeToObject<Node>(json);
        Assert.Equal("root", back.name);
        Assert.Equal("next", back.next!.name);
        Assert.Equal(["a", "b"], back.children.Select(static c => c.name));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_cycle_is_logged_and_cut_at_the_repeated_object()
    {
        using var game = new Headless();
        var root = new Node { name = "root" };
        var child = new Node { name = "child", next = root };
        root.next = child;
        // The walk goes from root to child and back to root, where it has to stop.
        JsonTool.Instance.SerializeToJson(root);
        var error = Assert.Single(game.Errors);
        Assert.Equal("存在一个类的循环，请不要使用循环嵌套，json我法解析Node", error.Message);
        Assert.Equal(["next"], root.entries.Select(static e => e.fieldName));
        // Child still gets an entry for its link back to root; the cut comes after it, so neither
        // list grows beyond one entry.
        Assert.Equal(["next"], child.entries.Select(static e => e.fieldName));
    }

    /// <summary>
    /// None of these names is Node, the class that both fields hold.
    /// </summary>
    [Theory]
    [InlineData("GameCtrl")]
    [InlineData("SaveCtrl")]
    [InlineData("NoSuchClass")]
    public void An_entry_naming_a_class_its_field_cannot_hold_is_skipped(string typeName)
    {
        using var game = new Headless();
        var node = new Node
        {
            entries =
            [
                new()
                {
                    fieldName = "next",
                    json = "{}",
                    typeName = typeName,
                },
                new()
                {
                    fieldName = "children",
                    json = "{}",
                    typeName = typeName,
                },
            ],
        };
        // This overload fills an existing node from the entries it already has, so they can be set
        // by hand without writing any JSON first. Unsuitable entries are passed over without an
        // exception, leaving the fields as they were.
        JsonTool.Instance.DeserializeToObject(node);
        Assert.Null(node.next);
        Assert.Empty(node.children);
    }
}
