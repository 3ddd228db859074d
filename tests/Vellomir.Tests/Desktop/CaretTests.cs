/*
 * Checks text composed by an input method: how Input.Clause turns a clause counted in characters
 * into string positions, and how a focused InputField recovers when the window loses focus in
 * mid-composition.
 */
using SDL;
using Vellomir.Desktop;
using Vellomir.Tests.Engine.Widgets;

namespace Vellomir.Tests.Desktop;

public class CaretTests
{
    /// <summary>
    /// "𠀀" fills two chars, so start 2 in "𠀀张" becomes 3. A start past the end or of -1 gives the
    /// end, and a length is cut to what is left: 1 and 5 in "门派" give 1 and 1.
    /// </summary>
    [Theory]
    [InlineData("zhang", 2, 0, 2, 0)]
    [InlineData("张三", 1, 0, 1, 0)]
    [InlineData("𠀀张", 1, 0, 2, 0)]
    [InlineData("𠀀张", 2, 0, 3, 0)]
    [InlineData("张三", 9, 0, 2, 0)]
    [InlineData("张三", -1, -1, 2, 0)]
    [InlineData("", 0, 0, 0, 0)]
    [InlineData("门派", 0, 2, 0, 2)]
    [InlineData("𠀀张三", 0, 2, 0, 3)]
    [InlineData("门派", 1, 5, 1, 1)]
    public void The_input_methods_clause_counts_characters_not_halves(
        string text,
        int start,
        int length,
        int expectedStart,
        int expectedLength
    ) => Assert.Equal((expectedStart, expectedLength), Input.Clause(text, start, length));

    [Fact]
    public void A_composition_the_window_loses_with_its_focus_ends_and_the_keys_work_again()
    {
        using var game = new SampleScene();
        var field = SampleScene.Find<InputField>();
        var submitted = "";
        field.Submitted += text => submitted = text;
        game.Click(field);
        game.Type("青云");
        Keyboard.Compose("门", 1);
        game.Frames();
        Assert.Equal("青云门", field.TextLabel!.Text);

        var lost = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST };
        Assert.True(new Input(null!).Take(lost));
        game.Frames();
        Assert.Equal("青云", field.TextLabel.Text);
        Assert.Equal((2, 2), field.DisplayComposition);

        // Backspace takes 云, Left puts the caret before 青, and 天 goes in there, giving 天青.
        game.Press(Key.Backspace);
        game.Press(Key.Left);
        game.Type("天");
        Assert.Equal("天青", field.Text);
        game.Press(Key.Enter);
        Assert.Equal("天青", submitted);
        Assert.Empty(game.Errors);
    }
}
