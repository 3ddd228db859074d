namespace Vellomir.Scene;

/// <summary>
/// What the names of a disciple's and the sect's numbers mean. A name with a note answers to the pointer and,
/// pressed, toasts its note, so a newcomer learns each word where he first meets it.
/// </summary>
public static class AttributeNotes
{
    /// <summary>Tells a newcomer where the words are explained.</summary>
    public const string Hint = "点击属性名可查看说明";

    /// <summary>The names whose note is one of the fixed texts of <see cref="ShowExplain"/>, by its index.</summary>
    static readonly Dictionary<string, int> Fixed = new()
    {
        ["修行资质"] = 0,
        ["气感"] = 1,
        ["道心"] = 2,
        ["气运"] = 3,
    };

    /// <summary>The other names and their notes.</summary>
    static readonly Dictionary<string, string> Own = new()
    {
        ["探索"] = "探索：在仙灵秘境探索时，越高引出的灵兽品阶越高",
        ["种植"] = "种植：在药谷采药时，越高采得的灵草越多、品阶越高",
        ["挖矿"] = "挖矿：在矿脉采矿时，越高采得的灵矿越多、品阶越高",
        ["炼丹"] = "炼丹：在炼丹房或丹胚炼丹时，越高炼出的丹药品阶越高",
        ["炼器"] = "炼器：在炼器房或器魂炼器时，越高炼出的法器品阶越高",
        ["传道"] = "传道：在城镇传道时，越高引来的新弟子资质越好",
        ["悟性"] = "悟性：在感悟室或感悟中参悟时，越高悟出的功法品阶越高",
        ["御兽"] = "御兽：契约灵兽的本领，不低于灵兽品阶的五倍时九成可成",
        ["阵法"] = "阵法：弟子的阵法造诣，宗门现有的差事都用不上它",
        ["外交"] = "外交：弟子与外人交往的本领，宗门现有的差事都用不上它",
        ["术法"] = "术法：每一点使术法之力提高一成",
        ["御器"] = "御器：每一点使御器之力提高一成",
        ["体术"] = "体术：每一点使体术之力提高一成",
        ["神识"] = "神识：每一点使神识之力提高一成",
        ["战力"] = "战力：四种之力中最强的为主，加上另三种的辅助；受伤时随伤势下降",
        ["辅助"] = "辅助：这种之力不是最强时，计入战力的部分",
        ["突破概率"] = "突破概率：修为圆满后每年尝试突破的成功率，道心越高越大",
        ["灵根"] = "灵根：弟子天生的属性，有的机缘只有灵根相合的弟子可得",
        ["年龄"] = "年龄：现年与寿元，年过寿元便会坐化；突破境界可增寿元",
        ["门派等级"] = "门派等级：门派经验满后升级，弟子上限提高，宗门扩建并添新建筑",
        ["弟子"] = "弟子：现有弟子与上限，门派升级后上限提高",
        ["灵石"] = "灵石：宗门的钱财，向云游商购物时花费，出售物品可得",
        ["灵草"] = "灵草：分五个品阶，出自药谷，炼丹时耗用",
        ["灵矿"] = "灵矿：分五个品阶，出自矿脉，炼器时耗用",
    };

    /// <summary>The note of a name, or none for a name that is plain.</summary>
    public static string? Of(string name) =>
        Fixed.TryGetValue(name, out var id) ? ShowExplain.explain[id] : Own.GetValueOrDefault(name);

    /// <summary>
    /// Makes a label explain the name <paramref name="name"/> (its own text when none is given): a shade when
    /// pointed at, and its note toasted when pressed. A plain name is left as it is.
    /// </summary>
    public static Label Explained(this Label label, string? name = null)
    {
        name ??= label.Text;
        var fixedId = Fixed.GetValueOrDefault(name, -1);
        if (fixedId < 0 && !Own.ContainsKey(name))
            return label;
        var explain = label.sceneObject.Add<ShowExplain>();
        (explain.ID, explain.str) = fixedId >= 0 ? (fixedId, "") : (-1, Own[name]);
        DetailSections.Pressable(label.sceneObject, null, 4);
        return label;
    }

    /// <summary>A section heading whose name explains itself.</summary>
    public static SceneObject Section(string name)
    {
        var heading = Theme.Section(name);
        heading.FindBelow<Label>()[0].Explained();
        return heading;
    }
}
