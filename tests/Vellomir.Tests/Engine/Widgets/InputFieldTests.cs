namespace Vellomir.Tests.Engine.Widgets;

public sealed class InputFieldTests
{
    [Fact]
    public void Chinese_comes_through_the_input_method_shown_underlined_until_it_is_done()
    {
        using var game = new SampleScene();
        var field = SampleScene.Find<InputField>();
        Assert.True(field.Placeholder!.sceneObject.Active);

        game.Click(field);
        Assert.True(field.IsFocused);
        Assert.True(Keyboard.TextArea.Contains(SampleScene.PointOf(field)));

        Keyboard.Compose("tinghe", 6);
        game.Frames();
        Assert.Equal("", field.Text);
        Assert.Equal("tinghe", field.TextLabel!.Text);
        Assert.False(field.Placeholder.sceneObject.Active);

        Keyboard.Compose("", 0);
        game.Type("听荷");
        game.Type("阁");
        Assert.Equal("听荷阁", field.Text);
        Assert.Equal(3, field.CaretPosition);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Caret_selection_clipboard_and_the_character_limit()
    {
        using var game = new SampleScene();
        var field = SampleScene.Find<InputField>();
        var clipboard = "";
        Keyboard.WriteClipboard = text => clipboard = text;
        Keyboard.ReadClipboard = () => clipboard;
        game.Click(field);
        game.Type("青云宗门");

        game.Press(Key.Left, shift: true);
        game.Press(Key.Left, shift: true);
        Assert.Equal("宗门", field.SelectedText);
        game.Press(Key.Cut);
        Assert.Equal(("青云", "宗门"), (field.Text, clipboard));

        game.Press(Key.Home);
        game.Press(Key.Paste);
        Assert.Equal("宗门青云", field.Text);
        game.Press(Key.Backspace);
        Assert.Equal("宗青云", field.Text);

        // The sample's field takes eight characters: a long paste is cut to fit.
        clipboard = "一二三四五六七八九十";
        game.Press(Key.SelectAll);
        game.Press(Key.Paste);
        Assert.Equal("一二三四五六七八", field.Text);
        game.Type("九");
        Assert.Equal("一二三四五六七八", field.Text);
    }

    [Fact]
    public void A_drag_across_the_text_selects_it_and_a_press_elsewhere_lets_the_keyboard_go()
    {
        using var game = new SampleScene();
        var field = SampleScene.Find<InputField>();
        var submitted = "";
        field.Submitted += text => submitted = text;
        game.Click(field);
        game.Type("青云宗");

        var rect = Vellomir.Engine.Widgets.ScreenRect(field.sceneObject);
        game.Drag(new(rect.Min.X + 8, rect.Centre.Y), new(rect.Max.X - 4, rect.Centre.Y));
        Assert.Equal("青云宗", field.SelectedText);

        game.Click(new Vector2(640, 40));
        Assert.False(field.IsFocused);
        Assert.Null(Keyboard.Focus);

        game.Click(field);
        game.Press(Key.Enter);
        Assert.Equal("青云宗", submitted);
        Assert.False(field.IsFocused);
    }
}
