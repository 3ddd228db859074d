namespace Vellomir.Scene;

/// <summary>How themed widgets are placed: on the screen, in rows and columns, at fixed or growing widths.</summary>
public static partial class Theme
{
    /// <summary>Places a child of a screen canvas at a screen point, the canvas standing at the screen's centre.</summary>
    public static SceneObject AtScreen(this SceneObject item, float x, float y) =>
        item.At(x - Screen.Width / 2, y - Screen.Height / 2);

    // Groups.

    public static SceneObject Row(float gap, params SceneObject[] children)
    {
        var item = new SceneObject("row");
        var row = item.Add<Engine.Row>();
        (row.Gap, row.Across) = (gap, LayoutAlign.Centre);
        return item.With(children);
    }

    public static SceneObject Row(params SceneObject[] children) => Row(12, children);

    /// <summary>Buttons side by side in the middle of the room they have.</summary>
    public static SceneObject ButtonRow(params SceneObject[] children)
    {
        var row = Row(16, children);
        row.Get<Engine.Row>().Along = LayoutAlign.Centre;
        row.Add<LayoutElement>().PreferredHeight = ButtonHeight;
        return row;
    }

    public static SceneObject Column(float gap, params SceneObject[] children)
    {
        var item = new SceneObject("column");
        var column = item.Add<Engine.Column>();
        (column.Gap, column.Across) = (gap, LayoutAlign.Stretch);
        return item.With(children);
    }

    /// <summary>A column of a width, as tall as its children and their gaps.</summary>
    public static SceneObject FittedColumn(float width, float gap, params SceneObject[] children)
    {
        var item = Column(gap, children).Sized(width, 0);
        item.Get<Engine.Column>().FitHeight = true;
        return item;
    }

    /// <summary>A themed button's caption: the first words on it.</summary>
    public static Label CaptionOf(Button button) =>
        button.sceneObject.FindBelow<Label>(includeInactive: true)[0];

    /// <summary>Lays a body out as a column from its top; the body keeps the size its panel gives it.</summary>
    public static SceneObject Column(this SceneObject body, float gap, params SceneObject[] children)
    {
        var column = body.Add<Engine.Column>();
        (column.Gap, column.Across) = (gap, LayoutAlign.Stretch);
        return body.With(children);
    }

    /// <summary>A fixed width for a widget in a row.</summary>
    public static T Wide<T>(this T widget, float width)
        where T : Component
    {
        var element = widget.sceneObject.Find<LayoutElement>() ?? widget.sceneObject.Add<LayoutElement>();
        element.PreferredWidth = width;
        return widget;
    }

    /// <summary>Takes the room a row has left over.</summary>
    public static T Grow<T>(this T widget)
        where T : Component
    {
        var element = widget.sceneObject.Find<LayoutElement>() ?? widget.sceneObject.Add<LayoutElement>();
        element.FlexibleWidth = 1;
        return widget;
    }
}
