/*
 * Builds three modal panels out of theme widgets and hands their components the widgets they work
 * with. Each builder takes the same path: `Shell.Modal` creates the frame and puts the component
 * on its dimmer, the builder stores the fields in the component, and a column in the frame's body
 * lays them out above the buttons. No setting is read or written here; fields start empty or on
 * their first option, and the buttons only call the component's methods. `NodeAuto` also publishes
 * its panel in a static field, while the other two only return theirs.
 */
namespace Vellomir.Scene;

/// <summary>
/// The small panels that set sect-wide values: what a home cell collects, the highest material level a
/// crafting building spends, and the keep limits of a warehouse's yearly sale. Each is a modal over the
/// dimmed map that takes the pointer while open.
/// </summary>
public static class SectSettings
{
    const float ChoiceWidth = 400;
    const float ChoiceHeight = 250;
    const float KeepWidth = 440;
    const float KeepHeight = 420;
    const float DropdownWidth = 180;
    /// <summary>
    /// A dropdown line takes 110 + 12 + 180 = 302 of the 400-wide frame; a keep-limit line, with
    /// its swatch, 110 + 12 + 14 + 12 + 140 = 288 of 440.
    /// </summary>
    const float CaptionWidth = 110;
    const float FieldWidth = 140;
    const float LineHeight = 36;
    const float ButtonWidth = 120;

    /// <summary>The rarity names of the keep-limit lines, rarity 1 first.</summary>
    static readonly string[] Rarities = ["一阶", "二阶", "三阶", "四阶", "五阶"];

    public static NodeAutoSetPanel NodeAuto(Transform canvas)
    {
        // The close method is picked by a lambda because the component exists only once `Modal`
        // has added it.
        var panel = Shell.Modal<NodeAutoSetPanel>(
            canvas,
            ChoiceWidth,
            ChoiceHeight,
            p => p.ClosePanel,
            out var frame
        );
        panel.dd = Theme.Dropdown(NodeAutoSetPanel.Options, width: DropdownWidth);
        frame.Body.Column(
            16,
            Theme.Heading("自动采集", Theme.Title),
            Theme.Caption("此地每年从外域引来的事件", HorizontalAlign.Centre).sceneObject,
            Line("采集", panel.dd),
            Theme.ButtonRow(Theme.PrimaryButton("好", panel.ClosePanel, ButtonWidth).sceneObject)
        );
        // Set after `dd`, so code that reaches the panel through `instance` finds its dropdown in
        // place; building again replaces the earlier panel here.
        NodeAutoSetPanel.instance = panel;
        return panel;
    }

    public static LimitRareSetPanel LimitRare(Transform canvas)
    {
        var panel = Shell.Modal<LimitRareSetPanel>(
            canvas,
            ChoiceWidth,
            ChoiceHeight,
            p => p.ClostPanel,
            out var frame
        );
        // Title and caption are built blank and kept on the panel, so their words can be set later
        // without a rebuild.
        panel.title = Theme.Heading("", Theme.Title);
        panel.des = Theme.Text("", Theme.Body, Theme.Muted, HorizontalAlign.Right);
        panel.dd = Theme.Dropdown(LimitRareSetPanel.Options, width: DropdownWidth);
        frame.Body.Column(
            16,
            panel.title.sceneObject,
            Theme.Caption("每次最多动用的材料等级，缺时依次用低一阶的", HorizontalAlign.Centre).sceneObject,
            Line(panel.des, panel.dd),
            Theme.ButtonRow(Theme.PrimaryButton("好", panel.ClostPanel, ButtonWidth).sceneObject)
        );
        return panel;
    }

    /// <summary>A keep-limit panel, for the warehouse that owns it.</summary>
    public static ItemSetPanel KeepLimits(Transform canvas)
    {
        var panel = Shell.Modal<ItemSetPanel>(
            canvas,
            KeepWidth,
            KeepHeight,
            p => p.ClosePanel,
            out var frame
        );
        var lines = new List<SceneObject>();
        // `rare` counts from 0, and the same index picks the name here and the swatch colour in
        // `Theme.Rarity`, so both need an entry for it.
        for (var rare = 0; rare < Rarities.Length; rare++)
        {
            // The "0" is only a placeholder: an untouched field holds no text. Input stops at
            // three characters.
            var field = Theme.InputField("0", 3, FieldWidth);
            // Added in rarity order, so `list[0]` belongs to 一阶 and `list[4]` to 五阶.
            panel.list.Add(field);
            lines.Add(
                Line(Theme.Text(Rarities[rare], Theme.Body, Theme.Ink, HorizontalAlign.Right), field, rare)
            );
        }
        // Cancel, the corner button and the dimmer share `ClosePanel`; only the primary button
        // calls `Save`.
        frame.Body.Column(
            12,
            [
                Theme.Heading("出售设置", Theme.Title).sceneObject,
                Theme
                    .Caption(
                        $"每年各阶保留的数量，多出的出售；合计不超过{ItemSetPanel.TotalLimit}",
                        HorizontalAlign.Centre
                    )
                    .sceneObject,
                .. lines,
                Theme.ButtonRow(
                    Theme.Button("取消", panel.ClosePanel, ButtonWidth).sceneObject,
                    Theme.PrimaryButton("保存", panel.Save, ButtonWidth).sceneObject
                ),
            ]
        );
        return panel;
    }

    static SceneObject Line(string caption, Component field) =>
        Line(Theme.Text(caption, Theme.Body, Theme.Muted, HorizontalAlign.Right), field);

    /// <summary>A caption and its field side by side in the middle; a rarity line carries a swatch of its colour.</summary>
    static SceneObject Line(Label caption, Component field, int rare = -1)
    {
        var items = new List<SceneObject> { caption.Wide(CaptionWidth).sceneObject };
        // Rarity 0 is a real one, so -1 stands for no swatch.
        if (rare >= 0)
        {
            // A radius of 7 on a 14-point square draws a round dot.
            var swatch = new SceneObject("rarity").Sized(14, 14);
            swatch.Add<LayoutElement>().PreferredWidth = 14;
            var mark = swatch.Add<Image>();
            (mark.Color, mark.CornerRadius, mark.RaycastTarget) = (Theme.Rarity[rare], 7, false);
            items.Add(swatch);
        }
        items.Add(field.sceneObject);
        var row = Theme.Row(12, [.. items]);
        (row.Get<Row>().Along, row.Get<Row>().Across) = (LayoutAlign.Centre, LayoutAlign.Centre);
        return row.Tall(LineHeight);
    }
}
