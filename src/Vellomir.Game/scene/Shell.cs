namespace Vellomir.Scene;

/// <summary>The pieces the game's screens share: a panel's modal frame and centring in a column.</summary>
static class Shell
{
    const float NamingHeight = 206;
    const float RandomButtonWidth = 72;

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

    /// <summary>
    /// A dialog that asks for a name: a heading, the field with its random button, and cancel and confirm. It
    /// returns the dialog's object; the field and the confirm button go to whoever handles them.
    /// </summary>
    public static SceneObject NamingDialog(
        Transform parent,
        float width,
        string heading,
        string placeholder,
        int limit,
        (Action Cancel, Action Confirm, Action Random) actions,
        out InputField field,
        out Button confirm
    )
    {
        var frame = Modal(parent, width, NamingHeight, actions.Cancel);
        field = Theme.InputField(placeholder, limit);
        confirm = Theme.PrimaryButton("确定", actions.Confirm);
        var line = Theme.Row(
            10,
            field.Grow().sceneObject,
            Theme.Button("随机", actions.Random, RandomButtonWidth).sceneObject
        );
        frame.Body.Column(
            22,
            Theme.Heading(heading, Theme.Title),
            line.Tall(Theme.FieldHeight),
            Theme.ButtonRow(Theme.Button("取消", actions.Cancel).sceneObject, confirm.sceneObject)
        );
        return frame.Shown;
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
