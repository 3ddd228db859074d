namespace Vellomir.Scene;

/// <summary>
/// The sections a disciple is shown in, shared by the detail panel, the opponent panel, the recruit panel
/// and the founder screen: the portrait, the attribute bars, the skills, the combat table, the elements,
/// the trait chips, the relationships and the item slots. Each builder wires its widgets into the section
/// that fills them.
/// </summary>
static class DetailSections
{
    public const float RowHeight = 28;
    public const float SlotWidth = 100;
    public const float SlotHeight = 52;
    const float PillSize = 26;
    public const float SlotGap = Theme.Space.Snug;
    public const int SlotColumns = 3;
    public const float ChipHeight = 30;

    const float NameWidth = 40;
    const float NumberWidth = 28;
    const float GrooveHeight = 10;
    const float PairGap = Theme.Space.Wide;

    /// <summary>Between the name, the bar, the number and the figures of an attribute's row.</summary>
    const float PartGap = Theme.Space.Snug;
    const float CaptionsHeight = 20;

    /// <summary>A bold face drawn by thickening the regular one comes out a little wider than measured.</summary>
    const float BoldAllowance = 2;

    /// <summary>The room of a stack's count in its slot: four digits at full size, more as they shrink.</summary>
    const float ChipWidth = 84;
    const float ChipGap = Theme.Space.Snug;
    const float ElementScale = 1.3f;
    const float RelationWidth = 52;
    const float PortraitBorder = 6;

    /// <summary>The faint picture of what a free slot takes, as large as its room above the rarity band.</summary>
    const float SilhouetteSize = 34;
    const float LockSize = 15;

    /// <summary>A slot's caption sits this much above its middle, clear of the rarity band along its foot.</summary>
    const float CaptionRaise = 3;
    const float LockGap = 3;
    static readonly Color SilhouetteTint = Theme.Ink.WithAlpha(0.12f);

    static readonly Insets SlotBorder = new(8);
    static readonly Insets ChipBorder = new(5);
    static readonly Color Hover = Theme.Ink.WithAlpha(0.05f);
    static readonly Color Held = Theme.Ink.WithAlpha(0.11f);

    /// <summary>A trait chip that can be pointed at and pressed, which explains the trait.</summary>
    public static readonly Template TagChip = new("detail tag", BuildTagChip);

    /// <summary>A pill the disciple may eat now.</summary>
    public static readonly Template ElixirEntry = new("detail pill", BuildElixirEntry);

    // The portrait.

    /// <summary>The portrait on its card: the face in its gold ring over a pale landscape.</summary>
    public static SceneObject Portrait(float width, float height, out UIFaceObj face)
    {
        var card = new SceneObject("portrait").Sized(width, height);
        var ground = card.Add<Image>();
        (ground.Color, ground.CornerRadius, ground.Outline, ground.OutlineWidth, ground.RaycastTarget) = (
            Color.Rgb(0xDCE8DF),
            PortraitBorder,
            Theme.Gold,
            1.5f,
            false
        );
        var hills = Theme.Picture("ui/landscape", width - 2 * PortraitBorder, height - 2 * PortraitBorder);
        (hills.Aspect, hills.Color) = (ImageAspect.Cover, Color.White.WithAlpha(0.55f));
        var clip = new SceneObject("ground").Stretched(new(2));
        clip.Add<Clip>();
        clip.With(hills.sceneObject);
        var size = MathF.Min(width, height) - 2 * PortraitBorder;
        var faceRoot = TokenLayout.Face(size);
        face = faceRoot.Get<UIFaceObj>();
        return card.With(clip, faceRoot);
    }

    // Attribute bars.

    /// <summary>An attribute's name, its bar on a groove and its number.</summary>
    public static SceneObject AttributeRow(string name, float barWidth, out Label number, out Image bar)
    {
        var groove = new SceneObject("groove").Sized(barWidth, GrooveHeight);
        groove.Add<LayoutElement>().PreferredWidth = barWidth;
        var back = groove.Add<Image>();
        (back.Color, back.CornerRadius, back.RaycastTarget) = (Theme.Groove, GrooveHeight / 2, false);
        bar = new SceneObject("fill").Stretched().Add<Image>();
        (bar.Border, bar.Fill, bar.RaycastTarget) = (new Insets(5, 0, 5, 0), FillMethod.Horizontal, false);
        groove.With(bar.sceneObject);
        number = Theme.Text("", Theme.Body, Theme.Ink, HorizontalAlign.Right);
        return Theme
            .Row(
                PartGap,
                Theme.Text(name, Theme.Body, Theme.Ink).Explained().Wide(NameWidth).sceneObject,
                groove,
                number.Wide(NumberWidth).sceneObject
            )
            .Sized(NameWidth + barWidth + NumberWidth + 2 * PartGap, RowHeight);
    }

    /// <summary>修行资质 with its value on the rule, then 气感, 道心 and 气运 on wide bars.</summary>
    public static SceneObject CoreAttributes(HeroNormalInfo info, float width)
    {
        var bar = width - NameWidth - NumberWidth - 2 * PartGap;
        info.talent = Theme.Text("", Theme.Large, Theme.Jade);
        info.talent.Wrap = false;
        var title = Theme.Text("修行资质", Theme.Large, Theme.Jade).Explained();
        title.Wrap = false;
        var rule = new SceneObject("rule").Sized(0, RowHeight).Add<SectionRule>();
        rule.Color = Theme.Hairline;
        var heading = Theme
            .Row(
                Theme.Space.Normal,
                title.Wide(84).sceneObject,
                info.talent.Wide(30).sceneObject,
                rule.Grow().sceneObject
            )
            .Tall(Theme.SectionHeight);
        return Theme.FittedColumn(
            width,
            0,
            heading,
            AttributeRow("气感", bar, out info.addExp, out info.addExp_image).Tall(RowHeight),
            AttributeRow("道心", bar, out info.mood, out info.mood_image).Tall(RowHeight),
            AttributeRow("气运", bar, out info.luck, out info.luck_image).Tall(RowHeight)
        );
    }

    /// <summary>技艺: the ten skills in pairs.</summary>
    public static SceneObject Skills(HeroTalentInfo info, float width)
    {
        var rows = new List<SceneObject> { Theme.Section("技艺") };
        var skills = HeroTalentInfo.Skills;
        for (var i = 0; i < skills.Length; i += 2)
            rows.Add(Pair(skills[i].Name, skills[i + 1].Name, width, info.skills));
        return Theme.FittedColumn(width, 0, [.. rows]);
    }

    /// <summary>
    /// The room of the widest short number, as 9999.9K or the largest count in millions, in bold: a column of
    /// powers holds every figure at one size.
    /// </summary>
    static float FigureWidth(float size)
    {
        string[] widest = [GlobleHelper.ToSimString(9_999_999), GlobleHelper.ToSimString(int.MaxValue)];
        return MathF.Ceiling(widest.Max(f => TextLayout.Measure(f, size, bold: true))) + BoldAllowance;
    }

    /// <summary>战斗: each combat talent with the power it gives and what it adds to the main kind.</summary>
    public static SceneObject Combat(HeroCombatInfo info, float width)
    {
        var figure = FigureWidth(Theme.Body);
        var bar = width - NameWidth - NumberWidth - 2 * figure - 4 * PartGap;
        var captions = Theme
            .Row(
                PartGap,
                Flexible(new SceneObject("gap").Sized(0, CaptionsHeight)),
                Theme.Caption("战力", HorizontalAlign.Right).Explained().Wide(figure).sceneObject,
                Theme.Caption("辅助", HorizontalAlign.Right).Explained().Wide(figure).sceneObject
            )
            .Tall(CaptionsHeight);
        var rows = new List<SceneObject> { Theme.Section("战斗"), captions };
        foreach (var (name, _) in HeroCombatInfo.Talents)
        {
            var row = AttributeRow(name, bar, out var number, out var fill);
            info.talents.Add((number, fill));
            var power = Theme.Text("", Theme.Body, Theme.Ink, HorizontalAlign.Right);
            var assist = Theme.Text("", Theme.Body, Theme.Muted, HorizontalAlign.Right);
            power.Wrap = assist.Wrap = false;
            info.powers.Add(power);
            info.adds.Add(assist);
            rows.Add(
                Theme
                    .Row(PartGap, row, power.Wide(figure).sceneObject, assist.Wide(figure).sceneObject)
                    .Tall(RowHeight)
            );
        }
        return Theme.FittedColumn(width, 0, [.. rows]);
    }

    /// <summary>战斗资质: the four combat talents in pairs, without powers.</summary>
    public static SceneObject CombatTalents(HeroCombatInfo info, float width, string title = "战斗资质")
    {
        var rows = new List<SceneObject> { Theme.Section(title) };
        var talents = HeroCombatInfo.Talents;
        for (var i = 0; i < talents.Length; i += 2)
            rows.Add(Pair(talents[i].Name, talents[i + 1].Name, width, info.talents));
        return Theme.FittedColumn(width, 0, [.. rows]);
    }

    static SceneObject Pair(string first, string second, float width, List<(Label, Image)> into)
    {
        var bar = (width - PairGap) / 2 - NameWidth - NumberWidth - 2 * PartGap;
        var left = AttributeRow(first, bar, out var a, out var aBar);
        var right = AttributeRow(second, bar, out var b, out var bBar);
        into.Add((a, aBar));
        into.Add((b, bBar));
        return Theme.Row(PairGap, left, right).Tall(RowHeight);
    }

    // Elements and traits.

    /// <summary>The element icons from the left, a little larger than on a token.</summary>
    public static SceneObject Elements(float width, out ElementUIObjList list)
    {
        var holder = new SceneObject("elements").Sized(width, 30);
        // Scaled about its centre, the row covers the holder exactly.
        var item = new SceneObject("icons").Sized(width / ElementScale, 22);
        item.transform.Scale = new(ElementScale, ElementScale, 1);
        var row = item.Add<Row>();
        (row.Gap, row.Along, row.Across) = (6, LayoutAlign.Start, LayoutAlign.Centre);
        list = item.Add<ElementUIObjList>();
        list.obj = TokenLayout.ElementIcon;
        return holder.With(item);
    }

    /// <summary>A labelled line: a muted caption, which explains itself when it has a note, and the thing it names.</summary>
    public static SceneObject Labelled(string caption, SceneObject item, float captionWidth = NameWidth)
    {
        var label = Theme.Text(caption, Theme.Body, Theme.Muted).Explained();
        label.Wrap = false;
        return Theme.Row(Theme.Space.Normal, label.Wide(captionWidth).sceneObject, item);
    }

    /// <summary>The trait chips, in rows of a few.</summary>
    public static HeroTagUIList Tags(float width, int rows)
    {
        // The room of its rows stays the same however many chips the disciple has.
        var height = rows * (ChipHeight + ChipGap) - ChipGap;
        var item = new SceneObject("traits").Sized(width, height).Tall(height);
        var grid = item.Add<Grid>();
        (grid.CellSize, grid.Spacing, grid.Columns) = (
            new(ChipWidth, ChipHeight),
            new(ChipGap),
            (int)((width + ChipGap) / (ChipWidth + ChipGap))
        );
        var list = item.Add<HeroTagUIList>();
        (list.grid, list.obj) = (item.transform, TagChip);
        return list;
    }

    static SceneObject BuildTagChip()
    {
        var chip = new SceneObject("tag").Sized(ChipWidth, ChipHeight);
        var tag = chip.Add<HeroTagUIObj>();
        tag.bgImage = chip.Add<Image>();
        tag.bgImage.Border = ChipBorder;
        tag.text = Theme.Text("", Theme.Body, Theme.Card, HorizontalAlign.Centre).OnBand();
        (tag.text.Wrap, tag.text.Overflow, tag.text.MinFontSize) = (false, TextOverflow.Shrink, Theme.Small);
        Pressable(chip, tag.OnPointerClick, 4);
        return chip.With(tag.text.sceneObject.Stretched(new(6, 0)));
    }

    // Relationships.

    /// <summary>关系: parents and teacher, companion and children, students.</summary>
    public static SceneObject Relationships(HeroRelationshipInfo info, float width)
    {
        SceneObject Line(string caption, out Label value)
        {
            value = Theme.Text("", Theme.Body, Theme.Ink);
            (value.Wrap, value.Overflow) = (false, TextOverflow.Ellipsis);
            return Labelled(caption, value.Wide(width / 2 - RelationWidth - 10).sceneObject, RelationWidth)
                .Sized(width / 2, RowHeight);
        }
        return Theme.FittedColumn(
            width,
            Theme.Space.Hair,
            Theme.Section("关系"),
            Theme.Row(0, Line("父母", out info.parents), Line("师父", out info.teacher)).Tall(RowHeight),
            Theme.Row(0, Line("道侣", out info.companion), Line("子女", out info.children)).Tall(RowHeight),
            Theme.Row(0, Line("徒弟", out info.students)).Tall(RowHeight)
        );
    }

    // Item slots.

    /// <summary>A heading and a grid of slot cells under it.</summary>
    public static SceneObject SlotBlock(string title, float width, IEnumerable<SceneObject> cells)
    {
        var grid = new SceneObject("slots").Sized(width, 0);
        var layout = grid.Add<Grid>();
        (layout.CellSize, layout.Spacing, layout.Columns, layout.FitHeight) = (
            new(SlotWidth, SlotHeight),
            new((width - SlotColumns * SlotWidth) / (SlotColumns - 1), SlotGap),
            SlotColumns,
            true
        );
        grid.With(cells);
        return Theme.FittedColumn(width, Theme.Space.Snug, Theme.Section(title), grid);
    }

    /// <summary>The technique slots, one a realm level.</summary>
    public static SceneObject Techniques(HeroGongfasInfo info, float width, int count)
    {
        var cells = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            var cell = Slot($"technique {i + 1}", out var image, out var name, out var press);
            var button = cell.Add<HeroGongfaBtnUIObj>();
            (button.image, button.nameText, button.level) = (image, name, i + 1);
            Marks(cell, name, "technique", button.marks);
            press.Clicked += button.OnPointerClick;
            info.btns.Add(button);
            cells.Add(cell);
        }
        return SlotBlock("功法", width, cells);
    }

    /// <summary>The artifact slots, each with the lock mark of an artifact kept from sale.</summary>
    public static SceneObject Artifacts(HeroWeapsInfo info, float width, int count)
    {
        var cells = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            var cell = Slot($"artifact {i + 1}", out var image, out var name, out var press);
            var button = cell.Add<HeroWeapUIObj>();
            (button.image, button.nameText, button.index) = (image, name, i);
            Marks(cell, name, "artifact", button.marks);
            var mark = Theme.Picture("icons/lock", 16, 16);
            mark.sceneObject.At(SlotWidth / 2 - 12, SlotHeight / 2 - 12);
            button.star = mark.sceneObject;
            cell.With(mark.sceneObject);
            mark.sceneObject.Active = false;
            press.Clicked += button.OnPointerClick;
            info.btns.Add(button);
            cells.Add(cell);
        }
        return SlotBlock("法器", width, cells);
    }

    /// <summary>The spirit-beast slots.</summary>
    public static SceneObject Beasts(HeroAnimalsInfo info, float width, int count)
    {
        var cells = new List<SceneObject>();
        for (var i = 0; i < count; i++)
        {
            var cell = Slot($"beast {i + 1}", out var image, out var name, out var press);
            var button = cell.Add<HeroAnimalUIObj>();
            (button.image, button.nameText, button.index) = (image, name, i);
            Marks(cell, name, "beast", button.marks);
            press.Clicked += button.OnPointerClick;
            info.btns.Add(button);
            cells.Add(cell);
        }
        return SlotBlock("灵兽", width, cells);
    }

    /// <summary>
    /// Dresses a slot for when it holds nothing: the faint picture of its kind while free, and a lock just
    /// before the caption of a locked one.
    /// </summary>
    static void Marks(SceneObject cell, Label caption, string kind, SlotMarks marks)
    {
        var free = Theme.Picture($"icons/silhouette-{kind}", SilhouetteSize, SilhouetteSize);
        free.Color = SilhouetteTint;
        var lockX =
            -TextLayout.Measure(HeroGongfaBtnUIObj.LockedText, caption.FontSize) / 2 - LockGap - LockSize / 2;
        var locked = Theme.Picture("icons/lock", LockSize, LockSize);
        (marks.free, marks.locked) = (
            free.sceneObject.At(0, CaptionRaise),
            locked.sceneObject.At(lockX, CaptionRaise)
        );
        free.sceneObject.Active = locked.sceneObject.Active = false;
        cell.With(free.sceneObject, locked.sceneObject);
    }

    /// <summary>丹药: the pills he may eat now, in a list that scrolls when there are many.</summary>
    public static SceneObject Pills(HeroElixirInfo info, float width, float height)
    {
        var gap = (width - SlotColumns * SlotWidth) / (SlotColumns - 1);
        var scroll = Theme.ScrollingGrid(
            width,
            height,
            new(SlotWidth, SlotHeight),
            SlotGap,
            SlotColumns,
            out var grid
        );
        grid.Spacing = new(gap, SlotGap);
        (info.grid, info.elixirUIobj) = (grid.transform, ElixirEntry);
        var hint = Theme.Caption("点击丹药即可服用", HorizontalAlign.Right);
        var heading = Theme.Row(
            Theme.Space.Normal,
            Flexible(Theme.Section("丹药")),
            hint.Wide(130).sceneObject
        );
        return Theme.FittedColumn(width, Theme.Space.Snug, heading, scroll.sceneObject.Tall(height));
    }

    static SceneObject BuildElixirEntry()
    {
        var cell = Slot("pill", out var image, out var name, out var press);
        var entry = cell.Add<HeroElixirUIObj>();
        (entry.image, entry.name) = (image, name);
        entry.count = Theme.Text("", Theme.Small, Theme.Muted, HorizontalAlign.Left);
        entry.picture = PillLayout(cell, name, entry.count);
        entry.rareSprites = [.. Enumerable.Range(1, 6).Select(static r => Art.Get($"icons/slot-{r}"))];
        press.Clicked += entry.OnPointerClick;
        return cell;
    }

    /// <summary>
    /// A pill's cell: the picture of its kind at the left, the name beside it and the count under the name;
    /// hands back the picture.
    /// </summary>
    public static Image PillLayout(SceneObject cell, Label name, Label count)
    {
        var picture = new SceneObject("pill picture").Sized(PillSize, PillSize).Add<Image>();
        (picture.Aspect, picture.RaycastTarget) = (ImageAspect.Fit, false);
        cell.With(picture.sceneObject.At(-SlotWidth / 2 + 5 + PillSize / 2, 6));
        name.Align = HorizontalAlign.Left;
        name.sceneObject.Stretched(new(PillSize + 8, 4, 4, 26));
        // A stack of thousands shrinks its count rather than run out of the cell.
        (count.Wrap, count.Overflow, count.MinFontSize) = (false, TextOverflow.Shrink, Theme.Small);
        cell.With(count.sceneObject.Stretched(new(PillSize + 9, 23, 4, 11)));
        return picture;
    }

    /// <summary>A slot cell: its framed ground, its caption, and the press it answers to.</summary>
    public static SceneObject Slot(string title, out Image image, out Label name, out Button press)
    {
        var cell = new SceneObject(title).Sized(SlotWidth, SlotHeight);
        image = cell.Add<Image>();
        (image.Sprite, image.Border) = (Art.Get("icons/slot-1"), SlotBorder);
        name = Theme.Text("", Theme.Body, Theme.Ink, HorizontalAlign.Centre);
        (name.Wrap, name.Overflow, name.MinFontSize) = (false, TextOverflow.Shrink, Theme.Small);
        press = Pressable(cell, null, 5);
        cell.With(name.sceneObject.Stretched(new(8, 6, 8, 12)));
        return cell;
    }

    /// <summary>Lets an item of a row take the room the row has left over.</summary>
    public static SceneObject Flexible(SceneObject item)
    {
        (item.Find<LayoutElement>() ?? item.Add<LayoutElement>()).FlexibleWidth = 1;
        return item;
    }

    /// <summary>Makes an item answer to hover and press with a shade over it.</summary>
    public static Button Pressable(SceneObject item, Action? onClick, float radius)
    {
        var shade = new SceneObject("shade").Stretched().Add<Image>();
        (shade.Color, shade.CornerRadius) = (Color.Transparent, radius);
        item.With(shade.sceneObject);
        var press = item.Add<Button>();
        (press.Target, press.Colors, press.PressScale) = (
            shade,
            new(Color.Transparent, Hover, Held, Color.Transparent),
            0.97f
        );
        if (onClick is not null)
            press.Clicked += onClick;
        return press;
    }
}
