/// <summary>The view of one tile: its terrain, fog until explored, its place's label, its disciples and a decoration.</summary>
public class NodeObj : PoolComponentBasic
{
    const float HillChance = 0.4f;
    const float OpenGroundChance = 0.1f;
    const float WoodChance = 0.7f;
    const float DesertChance = 0.3f;
    const int Bush = 4;
    const int Tree = 5;
    const int Dune = 6;
    const int FirstPeak = 1;
    const int LastPeak = 3;

    /// <summary>The tile shown.</summary>
    public Node node = null!;

    public Image nodeImage = null!;
    public Image fogImage = null!;
    public Label placeText = null!;

    /// <summary>The disciple count; its object is what shows or hides.</summary>
    public Label heroCountText = null!;

    public Image upImage = null!;

    /// <summary>The world position of the tile.</summary>
    public Vector3 point => GlobleHelper.GetNodePoint(node.point);

    /// <summary>Shows the tile where it lies, rolling a decoration for its terrain.</summary>
    public void InitObj(Node node)
    {
        this.node = node;
        transform.Position = point;
        Refresh();
        RefreshHeroCount();
        var manager = TilemapManager.Instance!;
        nodeImage.Sprite = manager.nodeSprites[(int)node.nodetype];
        RollDecoration();
        upImage.Sprite = manager.nodeUpSprites[node.extraID];
        upImage.sceneObject.Active = node.extraID != 0;
    }

    /// <summary>The fog while unexplored; the place's label once explored.</summary>
    public void Refresh()
    {
        fogImage.sceneObject.Active = !node.isExPlore;
        var label = Label(node.placeEntity.placeType);
        placeText.sceneObject.Active = node.isExPlore && label is not null;
        if (placeText.sceneObject.Active)
            placeText.Text = label!;
    }

    /// <summary>How many disciples are at the place, hidden when none is.</summary>
    public void RefreshHeroCount()
    {
        var count = node.placeEntity.heroIDs.Count;
        heroCountText.sceneObject.Active = count > 0;
        if (count > 0)
            heroCountText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A tap explores the tile.</summary>
    public void OnClick()
    {
        node.isExPlore = true;
        Refresh();
    }

    /// <summary>The word a tile shows for its place; none for an empty one.</summary>
    public static string? Label(PlaceType type) =>
        type switch
        {
            PlaceType.City => "城",
            PlaceType.Herb => "木",
            PlaceType.Mine => "矿",
            PlaceType.SecretArea => "秘境",
            PlaceType.NicePlace => "灵",
            PlaceType.MainSect => "宗门",
            PlaceType.OtherSect => "别派",
            PlaceType.Makedrug => "丹",
            PlaceType.MakeEquip => "器",
            _ => null,
        };

    // Each roll is a fresh draw; a failed one, or a terrain without decorations, keeps what the tile had.
    void RollDecoration()
    {
        switch (node.nodetype)
        {
            case NodeType.Hill:
                if (Dice.Unit() < HillChance)
                    node.extraID = Bush;
                break;
            case NodeType.Prairie or NodeType.Plain:
                if (Dice.Unit() < OpenGroundChance)
                    node.extraID = Bush;
                else if (Dice.Unit() < OpenGroundChance)
                    node.extraID = Tree;
                break;
            case NodeType.Wood:
                if (Dice.Unit() < WoodChance)
                    node.extraID = Tree;
                break;
            case NodeType.Mount:
                node.extraID = Dice.Between(FirstPeak, LastPeak + 1);
                break;
            case NodeType.Desert:
                if (Dice.Unit() < DesertChance)
                    node.extraID = Dune;
                break;
        }
    }
}
