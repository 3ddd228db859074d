namespace Vellomir.Scene;

/// <summary>The pieces the game's screens share: a panel's modal frame and centring in a column.</summary>
static class Shell
{
    /// <summary>
    /// A modal whose dimmer carries the panel's component; its corner button and a press on the dimmer call
    /// the component's close, so the panel's own rules decide what closing means.
    /// </summary>
    public static T Modal<T>(
        Transform parent,
        float width,
        float height,
        Func<T, Action> close,
        out PanelFrame frame
    )
        where T : Component, new()
    {
        frame = Theme.Modal(parent, width, height);
        var component = frame.Shown.Add<T>();
        Modal(frame, close(component));
        return component;
    }

    /// <summary>A modal whose corner button and dimmer call <paramref name="closing"/>.</summary>
    public static PanelFrame Modal(Transform parent, float width, float height, Action closing)
    {
        var frame = Theme.Modal(parent, width, height);
        Modal(frame, closing);
        return frame;
    }

    static void Modal(PanelFrame frame, Action closing)
    {
        var dimmer = frame.Shown;
        frame.CloseButton!.Clicked -= frame.Close;
        frame.CloseButton.Clicked += closing;
        var blocker = dimmer.Get<PopupBlocker>();
        blocker.Pressed -= frame.Close;
        blocker.Pressed += closing;
        var pop = dimmer.Add<PopIn>();
        (pop.Fade, pop.Panel) = (frame.Fade!, frame.transform);
    }

    /// <summary>A row that holds one item in its middle.</summary>
    public static SceneObject Centred(SceneObject item)
    {
        var row = Theme.Row(0, item);
        row.Get<Row>().Along = LayoutAlign.Centre;
        return row;
    }

    /// <summary>A fixed height for an item in a column.</summary>
    public static SceneObject Tall(this SceneObject item, float height)
    {
        var element = item.Find<LayoutElement>() ?? item.Add<LayoutElement>();
        element.PreferredHeight = height;
        return item;
    }
}
