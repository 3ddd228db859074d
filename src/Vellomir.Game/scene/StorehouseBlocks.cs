namespace Vellomir.Scene;

/// <summary>
/// The figures that the storehouses of older saves put on their cards: the stock of each material level
/// down the left, and the library's count of techniques at the right of its title.
/// </summary>
static class StorehouseBlocks
{
    const float RowWidth = 64;
    const float RowHeight = 17;
    const float RowPitch = 19;
    const float DotSize = 8;

    /// <summary>The middle of the card below its title band, in the face's points.</summary>
    const float BodyY = -14;

    const float LeftX = -42;
    const float RightX = 40;
    const float FootY = -53;
    const float IconSize = 16;
    const float PlateHeight = 20;
    const float PlateOpacity = 0.92f;
    const float CaptionWidth = 48;
    const float ShelfWidth = 84;
    const float ShelfX = MapView.CellWidth / 2 - ShelfWidth / 2 - 4;
    const float BandY = MapView.CellHeight / 2 - 16;

    /// <summary>Builds both blocks onto an object's face, hidden until a storehouse shows.</summary>
    public static void Build(OnNodeObjMono view, SceneObject face)
    {
        var store = view.build6_Info;
        var caption = Plate("stock caption", CaptionWidth).At(RightX, FootY);
        store.text = Theme.Caption("库存", HorizontalAlign.Centre);
        store.text.sceneObject.Sized(CaptionWidth, PlateHeight);
        caption.With(store.text.sceneObject);
        store.obj = new SceneObject("stock");
        store.obj.At(LeftX, BodyY);
        for (var level = 0; level < Harvest.Levels; level++)
            store.obj.With(Row(level, store.counts));

        var library = view.build7_Info;
        // In the title band, where no job's years stand, so that a disciple's bar along the foot leaves it clear.
        var shelf = Plate("technique count", ShelfWidth).At(ShelfX, BandY);
        var icon = Theme.Picture("icons/technique", IconSize, IconSize);
        icon.sceneObject.At(-ShelfWidth / 2 + IconSize / 2 + 4, 0);
        library.text = Theme.Text("", Theme.Small, Theme.Ink, HorizontalAlign.Centre);
        library.text.sceneObject.Sized(ShelfWidth - IconSize - 8, PlateHeight).At(IconSize / 2 + 2, 0);
        shelf.With(icon.sceneObject, library.text.sceneObject);

        caption.Active = store.obj.Active = shelf.Active = false;
        face.With(caption, store.obj, shelf);
    }

    /// <summary>A small paper plate, so that a figure reads over the foot of the picture.</summary>
    static SceneObject Plate(string name, float width)
    {
        var plate = new SceneObject(name).Sized(width, PlateHeight);
        var ground = plate.Add<Image>();
        (ground.Color, ground.CornerRadius, ground.Outline, ground.OutlineWidth, ground.RaycastTarget) = (
            Theme.Card.WithAlpha(PlateOpacity),
            PlateHeight / 2,
            Theme.Hairline,
            1,
            false
        );
        return plate;
    }

    /// <summary>One level's figure in a card of its rarity's colour.</summary>
    static SceneObject Row(int level, List<Label> counts)
    {
        var y = (Harvest.Levels - 1) / 2f * RowPitch - level * RowPitch;
        var frame = new SceneObject($"level {level + 1}").Sized(RowWidth, RowHeight).At(0, y);
        var ground = frame.Add<Image>();
        (ground.Color, ground.CornerRadius, ground.Outline, ground.OutlineWidth, ground.RaycastTarget) = (
            Theme.Card,
            4,
            Theme.Rarity[level],
            1.5f,
            false
        );
        var dot = new SceneObject("rarity")
            .Sized(DotSize, DotSize)
            .At(-RowWidth / 2 + DotSize, 0)
            .Add<Image>();
        (dot.Color, dot.CornerRadius, dot.RaycastTarget) = (Theme.Rarity[level], DotSize / 2, false);
        var count = Theme.Text("", Theme.Small, Theme.Ink, HorizontalAlign.Right);
        (count.Wrap, count.Overflow) = (false, TextOverflow.Ellipsis);
        count.sceneObject.Sized(RowWidth - 2 * DotSize - 4, RowHeight).At(DotSize / 2, 0);
        counts.Add(count);
        return frame.With(dot.sceneObject, count.sceneObject);
    }
}
