namespace Vellomir.Scene;

/// <summary>
/// The sect level-up summary: the level and the disciple limit before and after, the area that grew, and the
/// buildings or the outside place that the new level brought, each an entry with its picture.
/// </summary>
public static class LevelUpPanel
{
    const float Width = 600;

    /// <summary>The card's height without a section of new things, and what each section shown adds.</summary>
    const float BareHeight = 270;
    const float SectionHeight = 180;
    const float EntryWidth = 160;
    const float EntryHeight = 132;

    /// <summary>Screen points per map unit for the object views on the cards: the map's own, so they read as there.</summary>
    const float EntryScale = MapView.PointsPerUnit;
    const float NumberWidth = 64;
    const float ArrowWidth = 40;
    const float CaptionWidth = 112;
    const float LineHeight = 34;

    public static GroupLevelUpPanel Build(Transform canvas)
    {
        var panel = Shell.Modal<GroupLevelUpPanel>(
            canvas,
            Width,
            BareHeight + SectionHeight,
            p => p.ClosePanel,
            out var frame
        );
        panel.oldLevel = Number();
        panel.crrLevel = Number(Theme.Seal);
        panel.oldCount = Number();
        panel.crrCount = Number(Theme.Seal);
        panel.areaName = Theme.Text("", Theme.Body, Theme.Muted, HorizontalAlign.Right);
        panel.addAreaCount = Theme.Text("", Theme.Large, Theme.Jade);
        panel.onnodeUIObj = new Template("level entry", Entry);
        panel.nBuildObj = Section("新建筑", out panel.nBuildGrid);
        panel.nPlaceObj = Section("新地点", out panel.nPlaceGrid);
        var fit = frame.sceneObject.Add<SectionsFit>();
        (fit.Sections, fit.Corner) = ([panel.nBuildObj, panel.nPlaceObj], frame.CloseButton!.transform);
        frame.Body.Column(
            10,
            Theme.Heading("门派升级", Theme.Title),
            Line("门派等级", panel.oldLevel, panel.crrLevel),
            Line("弟子上限", panel.oldCount, panel.crrCount),
            AreaLine(panel.areaName, panel.addAreaCount),
            panel.nBuildObj,
            panel.nPlaceObj,
            Theme.ButtonRow(Theme.PrimaryButton("好", panel.ClosePanel, 120).sceneObject)
        );
        return panel;
    }

    static Label Number(Color? colour = null)
    {
        var number = Theme.Text("", Theme.Title, colour ?? Theme.Ink, HorizontalAlign.Centre);
        number.Bold = true;
        return number;
    }

    /// <summary>One value before and after, an arrow between them.</summary>
    static SceneObject Line(string caption, Label before, Label after)
    {
        var row = Theme.Row(
            8,
            Theme
                .Text(caption, Theme.Body, Theme.Muted, HorizontalAlign.Right)
                .Wide(CaptionWidth)
                .sceneObject,
            before.Wide(NumberWidth).sceneObject,
            Theme.Text("→", Theme.Large, Theme.Gold, HorizontalAlign.Centre).Wide(ArrowWidth).sceneObject,
            after.Wide(NumberWidth).sceneObject
        );
        row.Get<Row>().Along = LayoutAlign.Centre;
        return row.Tall(LineHeight);
    }

    /// <summary>The area that grew, its caption under the others and its gain under the old values.</summary>
    static SceneObject AreaLine(Label caption, Label gain)
    {
        var row = Theme.Row(
            8,
            caption.Wide(CaptionWidth).sceneObject,
            gain.Wide(NumberWidth + 8 + ArrowWidth + 8 + NumberWidth).sceneObject
        );
        row.Get<Row>().Along = LayoutAlign.Centre;
        return row.Tall(LineHeight);
    }

    static SceneObject Section(string title, out Transform grid)
    {
        var entries = new SceneObject("entries");
        var row = entries.Add<Row>();
        (row.Gap, row.Along) = (12, LayoutAlign.Centre);
        grid = entries.transform;
        return Theme.Column(8, Theme.Section(title), entries.Tall(EntryHeight));
    }

    /// <summary>A card that hosts the object's own map view, at screen size; a press on it is the object's long press.</summary>
    static SceneObject Entry()
    {
        var card = new SceneObject("level entry").Sized(EntryWidth, EntryHeight);
        card.Add<LayoutElement>().PreferredWidth = EntryWidth;
        var back = card.Add<Image>();
        (back.Sprite, back.Border) = (Art.Get("ui/card"), new Insets(8));
        var entry = card.Add<OnNodeUIObj>();
        entry.onnodeObj = MapView.Thing;
        entry.viewScale = EntryScale;
        var press = card.Add<Button>();
        press.PressScale = 0.97f;
        press.Clicked += entry.OnPointerClick;
        press.Sounding(Sounds.String);
        return card;
    }

    /// <summary>
    /// Keeps the card as tall as the sections it shows, so a level that brings nothing new leaves no empty half;
    /// the close button in its corner keeps to the card's edge.
    /// </summary>
    sealed class SectionsFit : Component
    {
        public SceneObject[] Sections = [];
        public Transform Corner = null!;

        protected override void OnFrame()
        {
            var height = BareHeight;
            foreach (var section in Sections)
                if (section.Active)
                    height += SectionHeight;
            var grown = height - transform.Size.Y;
            if (grown == 0)
                return;
            transform.Size = new(transform.Size.X, height);
            Corner.LocalPosition += new Vector3(0, grown / 2, 0);
        }
    }
}
