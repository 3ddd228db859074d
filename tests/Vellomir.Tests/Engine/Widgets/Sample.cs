/*
 * Builds a full screen of themed widgets for tests to click, drag and measure. Build assembles a
 * backdrop, a settings panel, a scrolling grid of cells, a year panel with the seal, a row of
 * buttons and a modal panel, with small helpers making each piece. The seal and its dust are
 * created first and shared by the year panel and the button that calls Stamp. Tests depend on many
 * details here, among them object names, the order of options, screen positions and the logged
 * message, so a change may need a matching change in them.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Engine.Widgets;

/// <summary>A scene of the theme's widgets, the ground the widget tests stand on.</summary>
public static class Sample
{
    /// <summary>
    /// Static fields are set in the order they are written, so CellSize, Remedies and Buildings
    /// have no value yet at this point. Build is therefore passed along as a delegate and must not
    /// be called here.
    /// </summary>
    public static readonly Template Scene = new("Sample", Build);

    /// <summary>Where the seal-red button stands, in screen points.</summary>
    public static readonly Vector2 ButtonPoint = new(640, 160);

    /// <summary>
    /// Forty cells in four columns make ten rows, 1392 points with their gaps, against a view 552
    /// tall, so the grid has to scroll.
    /// </summary>
    const int CellCount = 40;
    const int Columns = 4;
    const float CellSpacing = 8;
    const float SealSize = 150;
    /// <summary>
    /// Must stay below 1, as a test reads the shrunken scale straight after a press.
    /// </summary>
    const float SealPopFrom = 0.55f;
    /// <summary>
    /// Kept under the one second that a test waits before expecting the seal at full size.
    /// </summary>
    const float SealPopSeconds = 0.45f;
    const int DustPerStamp = 40;

    /// <summary>The preference that counts the presses of the seal-red button.</summary>
    public const string StampsKey = "sample.stamps";
    static readonly Vector2 CellSize = new(160, 132);

    /// <summary>
    /// The order counts: a test expects the third entry to report index 2.
    /// </summary>
    static readonly string[] Remedies = ["突破概率低于15%", "品阶优先", "战力优先", "关闭"];

    static SceneObject Build()
    {
        var root = new SceneObject();
        var screen = Theme.ScreenCanvas("screen");
        root.With(Theme.Backdrop(), screen);

        var seal = Theme.SealStamp("下一年", SealSize);
        var dust = GoldDust();
        // The returned view and the out value are the same object; the out form names it for the
        // button that scrolls back to the top.
        var grid = Cells(out var scroll);
        // Needed this early because a button below is given modal.Open; its place among the
        // screen's children is settled at the end.
        var modal = Explain(screen.transform);
        screen.With(
            SectPanel().sceneObject.AtScreen(166, 400),
            grid.sceneObject.AtScreen(663, 508),
            YearPanel(seal, dust).sceneObject.AtScreen(1137, 400),
            Theme
                .Button("回到顶端", () => scroll.ScrollTo(Vector2.Zero))
                .sceneObject.AtScreen(480, ButtonPoint.Y),
            Theme
                .PrimaryButton("落印", () => Stamp(seal, dust), width: 140)
                .sceneObject.AtScreen(ButtonPoint.X, ButtonPoint.Y),
            Theme.Button("说明", modal.Open).sceneObject.AtScreen(800, ButtonPoint.Y),
            Theme
                .Caption("滚轮或拖动可翻看下方的地块。", HorizontalAlign.Centre)
                .sceneObject.Sized(420, 24)
                .AtScreen(640, 104)
        );
        // Kept last, so the modal panel covers everything else on the screen.
        // The modal's dimmer, its parent, goes last.
        modal.transform.Parent!.AttachTo(screen.transform);
        return root;
    }

    static void Stamp(Image seal, ParticleSystem dust)
    {
        dust.Emit(DustPerStamp);
        Log.Info("sample button pressed");
        // Remembered across runs, so an orderly quit can be seen to have flushed the preferences.
        Preferences.Write(StampsKey, Preferences.Read(StampsKey, 0) + 1);
        // A pop still running is brought to its end first; otherwise two tweens would drive the
        // same scale after a quick second press.
        Tween.StopAll(seal.transform, complete: true);
        seal.transform.Scale = new(SealPopFrom, SealPopFrom, 1);
        // OutBack carries the seal a little past full size before it comes to rest at 1.
        seal.transform.ScaleTo(Vector3.One, SealPopSeconds).Eased(Ease.OutBack);
    }

    static PanelFrame SectPanel()
    {
        var panel = Theme.Panel(300, 768);
        // The text is written to match the slider's starting value by hand, since the handler
        // below runs only when the value changes.
        var amount = Theme.Text("60", Theme.Body, Theme.Ink, HorizontalAlign.Right).Wide(32);
        var slider = Theme.Slider(0, 100, 60, Theme.Jade).Grow();
        slider.ValueChanged += value => amount.Text = $"{value:0}";
        // The bar's share is 186f / 300, or 0.62; without the f, whole-number division would give
        // 0. The name field's limit of eight and its place right below the dropdown are both
        // relied on by tests.
        panel.Body.Column(
            12,
            Theme.Heading("听荷阁"),
            Row(
                Theme.Text("门派等级：4级", Theme.Body, Theme.Ink).Grow(),
                Theme.Text("弟子 5 / 7", Theme.Body, Theme.Ink).Wide(84)
            ),
            Theme.Bar(186f / 300, Theme.Jade, "186 / 300", 244, out _, out _),
            Theme.Section("设定"),
            Row(Label("丹药"), Theme.Dropdown(Remedies).Grow()),
            Row(Label("名号"), Theme.InputField("请输入宗门名称", characterLimit: 8).Grow()),
            Row(Label("灵气"), slider, amount),
            Theme.Section("显示"),
            Theme.Choices(6, 56, 0, null, "境界", "姓名", "年龄", "战力"),
            Theme.Section("宗门纪事"),
            Theme.Paragraph(
                "<color=#3F7D6E>沈云岚</color>加入宗门\n86岁的陆凝心突破到 <color=#C79A45>金丹前期</color>\n自动出售 2 卷功法，灵石 <color=#B5382E>+24</color>\n顾长生加入宗门"
            )
        );
        return panel;
    }

    /// <summary>Motes of gold that rise about the seal and burst from it when it is pressed.</summary>
    static ParticleSystem GoldDust()
    {
        var dust = new SceneObject("seal particles").Add<ParticleSystem>();
        // A steady trickle, to which Stamp adds a burst of 40 at each press.
        dust.Rate = 3;
        dust.Radius = SealSize / 2;
        dust.Lifetime = new(1.2f, 2.4f);
        dust.Speed = new(20, 70);
        dust.Size = new(4, 10);
        // A positive y points up the screen, so the motes are drawn upwards instead of falling.
        dust.Gravity = new(0, 30);
        dust.StartColor = Theme.Gold;
        dust.StartColorTo = Color.Rgb(0xF2D48A);
        // Opacity goes from full through 0.8 to nothing, so motes fade out instead of vanishing,
        // while the curve below shrinks them to 0.4 of their size.
        dust.ColorOverLife = [Theme.Gold, Theme.Gold.WithAlpha(0.8f), Theme.Gold.WithAlpha(0)];
        dust.SizeOverLife = AnimationCurve.Linear(0, 1, 1, 0.4f);
        return dust;
    }

    static PanelFrame YearPanel(Image seal, ParticleSystem dust)
    {
        var panel = Theme.Panel(254, 768);
        var progress = Theme.Picture("objects/pavilion", 96, 96);
        progress.Fill = FillMethod.Radial;
        // Matches the 65% written in the caption below, which is fixed text and does not follow
        // this value.
        progress.FillAmount = 0.65f;
        var ghost = Theme.Picture("objects/pavilion", 96, 96);
        ghost.Color = Color.White.WithAlpha(0.25f);
        // The faint copy goes in first, so the partly filled one is drawn over it and the
        // unfinished share still shows as a ghost.
        var tower = new SceneObject("building").Sized(96, 96).With(ghost.sceneObject, progress.sceneObject);
        var pictures = Theme.Row(
            8,
            Theme.Picture("objects/herb", 60, 60),
            Theme.Picture("objects/crystal", 60, 60),
            Theme.Picture("objects/cauldron", 60, 60)
        );
        pictures.Get<Row>().Along = LayoutAlign.Centre;
        panel.Body.Column(
            14,
            Theme.Heading("第128年"),
            Theme.Section("境界"),
            Theme.GradientText("金丹前期", Theme.Title, Theme.Gold, Theme.Seal),
            Theme.Section("营造"),
            Centred(tower),
            Theme.Caption("藏经阁 营造中 65%", HorizontalAlign.Centre),
            Theme.Section("灵物"),
            pictures
        );
        // The seal stands at the foot of the panel, off the column.
        seal.sceneObject.Add<LayoutElement>().IgnoreLayout = true;
        // The panel is 768 tall, with its foot at -384; a seal of 150 centred at -250 reaches down
        // to -325.
        seal.sceneObject.At(0, -250);
        panel.sceneObject.With(seal.sceneObject);
        dust.sceneObject.At(0, -250);
        // Placed at the seal's own centre and added after it, so the motes appear about the seal
        // and in front of it.
        panel.sceneObject.With(dust.sceneObject);
        return panel;
    }

    static ScrollView Cells(out ScrollView scroll)
    {
        // Four cells and three gaps take 664, and 14 more make 678. The height of 552 passed below
        // shows exactly four rows.
        var width = Columns * CellSize.X + (Columns - 1) * CellSpacing + 14;
        scroll = Theme.ScrollingGrid(width, 552, CellSize, CellSpacing, Columns, out var grid);
        // Shared by all the click handlers, which read it when clicked and so see every cell,
        // including those added after their own.
        List<Button> cells = [];
        for (var i = 0; i < CellCount; i++)
        {
            var cell = Cell(i);
            cells.Add(cell);
            // Selecting one cell clears the rest, so at most one is chosen through clicks. Each
            // turn of the loop has its own cell variable, so each handler compares with its own
            // button.
            cell.Clicked += () =>
            {
                foreach (var other in cells)
                    other.Selected = other == cell;
            };
            grid.sceneObject.With(cell);
        }
        return scroll;
    }

    static readonly (string Title, string Picture, int Count)[] Buildings =
    [
        ("药谷", "objects/herb", 1),
        ("矿脉", "objects/crystal", 1),
        ("炼丹房", "objects/cauldron", 2),
        ("藏经阁", "objects/pavilion", 4),
    ];

    static Button Cell(int index)
    {
        // Tests look cells up by this name, numbered from 0 to 39.
        var item = new SceneObject($"cell {index}");
        // Gives a fixed but uneven mix: of the first ten cells, 0, 2, 3, 6 and 9 are filled.
        var filled = index % 3 == 0 || index % 7 == 2;
        var back = item.Add<Image>();
        (back.Sprite, back.Border) = (Art.Get(filled ? "ui/card" : "ui/cell"), new Insets(8));
        var button = item.Add<Button>();
        button.Colors = new(Color.White, Color.Rgb(0xF3EEDF), Color.Rgb(0xE4DCC6), Color.White);
        // The negative inset lets the ring stand 3 points outside the cell on each side, and it
        // takes no presses, so the button beneath still gets them.
        var ring = new SceneObject("chosen").Stretched(new(-3)).Add<Image>();
        (ring.FillCentre, ring.Outline, ring.OutlineWidth, ring.CornerRadius, ring.RaycastTarget) = (
            false,
            Theme.Gold,
            2.5f,
            7,
            false
        );
        ring.sceneObject.Active = false;
        // The ring follows Selected whenever the button is restyled, so code that selects a cell
        // need not touch it.
        button.Restyled += b => ring.sceneObject.Active = b.Selected;
        if (!filled)
        {
            // Some empty cells carry the hint, such as 1 and 11. Cell 6 also fits the remainder
            // but is filled, and the others get a blank text.
            var hint = Theme.Text(
                index % 5 == 1 ? "未设置" : "",
                Theme.Large,
                Theme.Muted.WithAlpha(0.7f),
                HorizontalAlign.Centre
            );
            item.With(hint.sceneObject.Stretched(), ring.sceneObject);
            return button;
        }
        // The four buildings repeat by index, so cell 2 shows the third and cell 6 shows it again.
        var (title, picture, count) = Buildings[index % Buildings.Length];
        // An inset of 102 out of the cell's 132 leaves a band 30 tall; the line inside it is inset
        // by 29 and so is 1 thick.
        var band = new SceneObject("band").Stretched(new(0, 0, 0, CellSize.Y - 30));
        var bandLine = new SceneObject("line").Stretched(new(1, 29, 1, 0)).Add<Image>();
        (bandLine.Color, bandLine.RaycastTarget) = (Theme.Ink.WithAlpha(0.55f), false);
        var name = Theme.Text(title, Theme.Body, Theme.Ink);
        // The inset of 36 keeps the title clear of the badge, which begins 28 points from the
        // band's right edge.
        name.sceneObject.Stretched(new(10, 0, 36, 0));
        // A corner radius of half its side turns the square into a disc.
        var badge = new SceneObject("badge").Sized(20, 20).At(CellSize.X / 2 - 18, 0).Add<Image>();
        (badge.Color, badge.CornerRadius, badge.RaycastTarget) = (Theme.Seal, 10, false);
        var number = Theme.Text($"{count}", Theme.Small, Theme.Card, HorizontalAlign.Centre);
        badge.sceneObject.With(number.sceneObject.Stretched());
        band.With(name.sceneObject, badge.sceneObject);
        band.With(bandLine.sceneObject);
        var art = Theme.Picture(picture, 84, 84);
        art.sceneObject.At(CellSize.X / 2 - 50, -18);
        // The ring goes last so that the band and the picture do not cover it.
        item.With(band, art.sceneObject, ring.sceneObject);
        return button;
    }

    static PanelFrame Explain(Transform canvas)
    {
        // Build relies on this panel's parent being the dimmer, which it moves to the end of the
        // screen's children.
        var panel = Theme.Modal(canvas, 480, 210);
        panel.Body.Column(
            18,
            Theme.Heading("宗门说明", Theme.Title),
            Theme.Paragraph(
                "每过一年，弟子各自修行。丹药按所设之法自动服用，<color=#B5382E>突破失败</color>会折损寿元，<color=#3F7D6E>宗门等级</color>越高，收徒越多。"
            ),
            Theme.ButtonRow(Theme.Button("关闭", panel.Close), Theme.PrimaryButton("确定", panel.Close))
        );
        return panel;
    }

    /// <summary>
    /// One fixed width for the labels makes the controls beside them start at the same x from row
    /// to row.
    /// </summary>
    static SceneObject Label(string text) => Theme.Text(text, Theme.Body, Theme.Muted).Wide(40).sceneObject;

    static SceneObject Row(params SceneObject[] children)
    {
        var row = Theme.Row(8, children);
        // Gives rows of plain text the same height as rows that hold a field.
        row.Add<LayoutElement>().PreferredHeight = Theme.FieldHeight;
        return row;
    }

    /// <summary>
    /// The row spans the column while its single item keeps to the middle of it.
    /// </summary>
    static SceneObject Centred(SceneObject item)
    {
        var row = Theme.Row(0, item);
        row.Get<Row>().Along = LayoutAlign.Centre;
        return row;
    }
}
