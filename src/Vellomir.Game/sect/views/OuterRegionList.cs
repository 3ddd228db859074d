/// <summary>
/// What the outer-region drawer shows: on its tab, a chevron that points the way it will go; inside, the
/// title of everything that stands in the outer region, each in the place of its cell, top row first.
/// </summary>
public class OuterRegionList : Component
{
    public const string EmptyText = "外界暂无事物";

    /// <summary>How many stand there, against the cells the region has.</summary>
    public const string CountFormat = "{0} / {1}";

    /// <summary>The tab's rectangle on the drawer, in the drawer's units, which alone takes the finger when closed.</summary>
    public Vector2 TabSize;

    public Vector2 TabCentre;

    /// <summary>The tab's chevron: up while closed, down while open.</summary>
    public Transform chevron = null!;

    public Label count = null!;

    /// <summary>Shown when nothing stands in the region.</summary>
    public Label empty = null!;

    /// <summary>Where the titles go, four to a row like the cells.</summary>
    public Grid grid = null!;

    /// <summary>One title: its card and its words.</summary>
    public Template chip = null!;

    /// <summary>The look of a cell where nothing stands.</summary>
    public Color vacant;

    /// <summary>The look of a title's card, tinted with its object's colour.</summary>
    public Color ground;

    /// <summary>How much of its object's colour a title's card takes, as the object's own card does.</summary>
    const float TintShare = 0.3f;

    readonly List<(Image Card, Label Title)> chips = [];

    /// <summary>The titles shown, top row first, left to right; empty for a free cell.</summary>
    public IEnumerable<string> Titles =>
        chips.Where(static c => c.Card.sceneObject.Active).Select(static c => c.Title.Text);

    public void Turn(bool open) => chevron.Scale = new(1, open ? 1 : -1, 1);

    /// <summary>Shows the region's cells, each with the title of what stands there.</summary>
    public void Show(NodeEachGroupConfig region)
    {
        var cells = region.count * NodeGroupManager.MAXX;
        while (chips.Count < cells)
        {
            var made = chip.Create();
            made.transform.AttachTo(grid.transform);
            chips.Add((made.Get<Image>(), made.FindBelow<Label>().First()));
        }
        Dictionary<(int Row, int Column), OnNodeObjBasic> standing = [];
        foreach (var placed in region.objlist)
            standing.TryAdd((placed.y, placed.x), placed);
        var shown = 0;
        for (var i = 0; i < chips.Count; i++)
        {
            var (card, title) = chips[i];
            card.sceneObject.Active = i < cells;
            if (i >= cells)
                continue;
            // The top row first, as the map draws it.
            var row = region.count - 1 - i / NodeGroupManager.MAXX;
            var column = i % NodeGroupManager.MAXX;
            if (standing.TryGetValue((row, column), out var placed))
            {
                title.Text = placed.name;
                card.Color = Color.Lerp(ground, placed.color, TintShare);
                shown++;
            }
            else
            {
                title.Text = "";
                card.Color = vacant;
            }
        }
        count.Text = string.Format(CountFormat, shown, cells);
        empty.sceneObject.Active = shown == 0;
    }
}
