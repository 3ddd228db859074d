/*
 * Exercises text entry in the sample's input field: composition by an input method, caret and
 * selection, clipboard, character limit, submission and the cleaning of typed text. Tests focus
 * the field with a click, then feed it through the static Keyboard or the game's Type and Press
 * helpers. Text holds what has been committed, while TextLabel shows that plus any composition in
 * progress, and several checks turn on the difference. Clean is static and is tested without a
 * scene.
 */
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
        // The focused field publishes the area it occupies, which has to include its own centre.
        Assert.True(Keyboard.TextArea.Contains(SampleScene.PointOf(field)));

        // The caret is put at 6, after the last of the six letters.
        Keyboard.Compose("tinghe", 6);
        game.Frames();
        Assert.Equal("", field.Text);
        Assert.Equal("tinghe", field.TextLabel!.Text);
        // The placeholder gives way to the composition even though Text is still empty.
        Assert.False(field.Placeholder.sceneObject.Active);

        // The composition is emptied first, then the finished characters arrive as ordinary
        // typing.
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
        // Both clipboard hooks are pointed at a local variable, so the test can inspect what is
        // cut and choose what is pasted. The reader looks at the variable when called and so sees
        // later assignments.
        Keyboard.WriteClipboard = text => clipboard = text;
        Keyboard.ReadClipboard = () => clipboard;
        game.Click(field);
        game.Type("青云宗门");

        // Typing left the caret at the end, so two steps left with shift select the last two
        // characters.
        game.Press(Key.Left, shift: true);
        game.Press(Key.Left, shift: true);
        Assert.Equal("宗门", field.SelectedText);
        game.Press(Key.Cut);
        Assert.Equal(("青云", "宗门"), (field.Text, clipboard));

        game.Press(Key.Home);
        game.Press(Key.Paste);
        Assert.Equal("宗门青云", field.Text);
        // The paste left the caret after the two characters it inserted at the start, so Backspace
        // removes the second of them.
        game.Press(Key.Backspace);
        Assert.Equal("宗青云", field.Text);

        // The sample's field takes eight characters: a long paste is cut to fit.
        clipboard = "一二三四五六七八九十";
        // With everything selected the paste replaces the text, and the first eight of its ten
        // characters fit.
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
        // Starts just inside the left edge and ends near the right one, well past three
        // characters, so the selection must stop at the end of the text.
        game.Drag(new(rect.Min.X + 8, rect.Centre.Y), new(rect.Max.X - 4, rect.Centre.Y));
        Assert.Equal("青云宗", field.SelectedText);

        game.Click(new Vector2(640, 40));
        Assert.False(field.IsFocused);
        Assert.Null(Keyboard.Focus);

        // The text outlives the loss of focus, and Enter both submits it and gives up the
        // keyboard.
        game.Click(field);
        game.Press(Key.Enter);
        Assert.Equal("青云宗", submitted);
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// Pairs of what is typed and what should remain. Line breaks, tabs and invisible marks go,
    /// while plain and full-width spaces stay, even at the ends. An accent sent as a separate mark
    /// is dropped, leaving a bare e, but the single character é is kept.
    /// </summary>
    public static TheoryData<string, string> Names =>
        new()
        {
            { "青云宗", "青云宗" },
            // A family of emoji: faces the game's face lacks, joined by invisible joiners.
            { "\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466青云", "青云" },
            { "\u2764\uFE0F", "" },
            { "青\u200B云\u200D宗", "青云宗" },
            { "\u202E宗云青\u200F\u200E\u2066", "宗云青" },
            { "\uFEFF\u00AD门", "门" },
            { "\u3164\u115F", "" },
            { "青\n云\t宗\u2028", "青云宗" },
            { "\uE000仙", "仙" },
            // A character outside the game's face, and a mark the painter would set apart from its letter.
            { "\U00020000张", "张" },
            { "Cafe\u0301 Café", "Cafe Café" },
            { "   ", "   " },
            { "\u3000青云 ", "\u3000青云 " },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_field_keeps_only_characters_the_player_sees_drawn(string typed, string kept) =>
        Assert.Equal(kept, InputField.Clean(typed));

    [Fact]
    public void The_limit_counts_what_the_player_sees_and_the_input_method_clause_places_the_caret()
    {
        using var game = new SampleScene();
        var field = SampleScene.Find<InputField>();
        game.Click(field);
        // The emoji and joiners are dropped before counting, so eight of the nine numerals fit and
        // only the last is refused.
        game.Type("\U0001F468\u200D\U0001F469\u200D\U0001F467\u200D\U0001F466一二\u200D三四五六七八九");
        Assert.Equal("一二三四五六七八", field.Text);
        Assert.Equal(field.Text, field.TextLabel!.Text);

        game.Press(Key.SelectAll);
        game.Press(Key.Backspace);
        // The caret of the empty field serves as zero, because TextCaret and DisplayX count from
        // different origins.
        var atStart = Keyboard.TextCaret;
        game.Type("青云");
        var afterText = Keyboard.TextCaret;
        Assert.Equal(field.DisplayX(2), afterText - atStart, 0.5f);

        // Converting its first clause of two, the input method has the caret after that clause, not at the
        // start of the composition, and its candidates open there.
        Keyboard.Compose("门派", 0, 1);
        game.Frames();
        // Two committed characters come first, so a clause covering 0 to 1 of the composition is
        // shown at 2 to 3, with the caret at its end.
        Assert.Equal(("青云门派", 3), (field.TextLabel.Text, field.DisplayCaret));
        Assert.Equal((2, 3), field.DisplayClause);
        Assert.Equal(field.DisplayX(3), Keyboard.TextCaret - atStart, 0.5f);

        Keyboard.Compose("门派", 2);
        game.Frames();
        // Without a clause the given caret counts: two committed characters plus 2 make 4.
        Assert.Equal(4, field.DisplayCaret);
        Assert.Equal(field.DisplayX(4), Keyboard.TextCaret - atStart, 0.5f);
        Assert.Empty(game.Errors);
    }
}
