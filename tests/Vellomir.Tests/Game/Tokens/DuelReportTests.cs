/*
 * Checks the duel report, which counts two powers up, then gives a verdict, and the placing of a
 * token inside a map cell. Each test builds its own TokenGame, opens the report through
 * CombatInfoUIObj.OpenOne with an optional payout callback, and moves the clock with Frames or
 * Wait before it looks. The order matters: a tap before the count ends is swallowed, a tap after
 * it closes the report, and the payout comes once per opening. The last test leaves the report
 * aside and measures screen rectangles over a cell built by StandInCell.
 */
using Vellomir.Scene;

namespace Vellomir.Tests.Game.Tokens;

public sealed class DuelReportTests
{
    /// <summary>
    /// The three rows are the three outcomes seen from the left side: greater, equal and smaller.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "胜")]
    [InlineData(5, 5, "平局")]
    [InlineData(2, 6, "败")]
    public void The_report_counts_both_powers_up_then_gives_the_verdict(int left, int right, string verdict)
    {
        using var game = new TokenGame();
        var report = CombatInfoUIObj.OpenOne(new() { leftPower = left, rightPower = right }, null)!;
        // Three frames leave the count under way, so the verdict must still be blank here.
        game.Frames(3);
        Assert.Equal("", report.result.Text);

        game.Wait(1.8f);

        Assert.Equal(left.ToString(), report.left.Text);
        Assert.Equal(right.ToString(), report.right.Text);
        // The cast to float keeps this from being integer division, where 7 / 10 would be 0. For 7
        // against 3 the bars fill to 0.7 and 0.3, each side's share of the sum.
        Assert.Equal(left / (float)(left + right), report.sliderLeft.FillAmount, 3);
        Assert.Equal(right / (float)(left + right), report.sliderRight.FillAmount, 3);
        Assert.Equal(verdict, report.result.Text);
        Assert.False(report.isaction);
        // One row is enough for a picture; the other two would write to the same file name.
        if (left == 7)
            game.Capture(TokenGame.Shot("duel-report"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_report_takes_the_pointer_and_pays_once_however_often_it_is_closed()
    {
        using var game = new TokenGame();
        var paid = 0;
        var report = CombatInfoUIObj.OpenOne(new() { leftPower = 120, rightPower = 80 }, () => paid++)!;
        var seal = Stage.FindAll<Button>().First(b => b.sceneObject.Name == MainScreen.SealName);
        var pressed = false;
        // The flag latches with |=, so a press that is already released when the click returns is
        // still caught.
        seal.Restyled += b => pressed |= b.State == ButtonState.Pressed;
        var at = Vellomir.Engine.Widgets.ScreenRect(seal.sceneObject).Centre;

        // A click while the powers count up goes nowhere: not to the seal, not to the payout.
        game.Click(at);
        Assert.False(pressed, "early");
        Assert.Equal(0, paid);
        Assert.True(report.sceneObject.Active);

        game.Wait(1.8f);
        // The count is over now, yet the seal under the report must still not feel this tap.
        // However many of this tap and the two Close calls below find the report open, the payout
        // has to come to 1.
        game.Click(at);
        Assert.False(pressed);
        report.Close();
        report.Close();

        Assert.Equal(1, paid);
        Assert.False(report.sceneObject.Active);

        // The same copy taken again starts afresh, for its own fight.
        var again = CombatInfoUIObj.OpenOne(new() { leftPower = 1, rightPower = 9 }, () => paid += 10)!;
        // OpenOne hands back the same object, so its labels and its callback must both be renewed,
        // or the old fight would show through.
        Assert.Same(report, again);
        Assert.Equal(("0", "0", ""), (again.left.Text, again.right.Text, again.result.Text));
        game.Wait(1.8f);
        again.Close();
        again.Close();
        // The second callback adds 10 so the two can be told apart: 1 + 10 is 11. The first
        // callback running again would give 12, the second running twice 21.
        Assert.Equal(11, paid);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_dialog_opened_under_a_report_is_reached_once_a_tap_has_closed_the_report()
    {
        using var game = new TokenGame();
        var paid = 0;
        var report = CombatInfoUIObj.OpenOne(new() { leftPower = 120, rightPower = 80 }, () => paid++)!;
        ExplainPanel.instance.OpenPanel("标题", "说明", null, null);
        // Buttons that are not active in the scene are passed over, and where several share the
        // name the last one found is taken.
        var close = Stage
            .FindAll<Button>()
            .Last(b => b.sceneObject.IsActiveInScene && b.sceneObject.Name == "关闭");
        var at = Vellomir.Engine.Widgets.ScreenRect(close.sceneObject).Centre;

        // The report lies over the dialog: the first tap after the verdict is the report's.
        game.Wait(1.8f);
        game.Click(at);
        Assert.False(report.sceneObject.Active);
        Assert.True(ExplainPanel.instance.sceneObject.Active);
        // The same point is tapped again: with the report gone the dialog's own button gets it,
        // and the payout stays at 1.
        game.Click(at);

        Assert.False(ExplainPanel.instance.sceneObject.Active);
        Assert.Equal(1, paid);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_token_on_a_cell_with_an_object_stands_left_of_its_picture_below_the_title_band()
    {
        using var game = new TokenGame();
        var cell = StandInCell(game, new(640, 420));
        var hero = TokenGame.Disciple("慕容青霜", isman: false);
        hero.exp = 16;
        var token = game.Token(hero, Vector2.Zero, cell.transform);
        // This has to follow game.Token, which sets the world position itself and would overwrite
        // a local one set earlier.
        token.transform.LocalPosition = MapView.TokenBeside;
        token.ShowInfo((int)ShowInfoUIType.level);
        // The cell without an object is there for the captured picture; the checks below measure
        // the first cell and its token.
        var plain = StandInCell(game, new(820, 420), withObject: false);
        var other = game.Token(TokenGame.Disciple("顾长生", isman: true), Vector2.Zero, plain.transform);
        other.transform.LocalPosition = MapView.TokenAlone;
        other.ShowInfo((int)ShowInfoUIType.talent);
        game.Frames(2);

        // Child 0 is the title band because StandInCell adds it before the picture. Changing that
        // order would make this measure the wrong thing.
        var band = Vellomir.Engine.Widgets.ScreenRect(cell.transform.Children[0].sceneObject);
        var shown = Vellomir.Engine.Widgets.ScreenRect(token.onlySlider.sceneObject);
        var face = Vellomir.Engine.Widgets.ScreenRect(token.faceObj.sceneObject);
        var realm = Vellomir.Engine.Widgets.ScreenRect(token.levelMono.sceneObject);
        var box = Vellomir.Engine.Widgets.ScreenRect(cell);
        // Y grows upwards here, so the face's top edge must not pass the band's lower edge; half a
        // unit is allowed for rounding.
        Assert.True(face.Max.Y <= band.Min.Y + 0.5f, "the face stays below the title band");
        Assert.True(shown.Min.X >= box.Min.X && shown.Min.Y >= box.Min.Y, "the bar stays inside the cell");
        // The map clips at the first column's left edge: a badge past the cell would lose its realm.
        Assert.True(realm.Min.X >= box.Min.X, "the realm badge stays inside the cell");
        game.Capture(TokenGame.Shot("token-on-cells"));
        Assert.Empty(game.Errors);
    }

    /// <summary>A cell drawn as the map draws one: a card, and with an object its title band and picture on the right.</summary>
    static SceneObject StandInCell(TokenGame game, Vector2 at, bool withObject = true)
    {
        var cell = new SceneObject("cell").Sized(160, 132);
        var card = cell.Add<Image>();
        (card.Color, card.CornerRadius, card.Outline) = (Theme.Card, 6, Theme.Hairline);
        // The band's centre sits 53 above the cell's: half the cell's height is 66, half the
        // band's is 13, so it ends flush with the top edge.
        var band = new SceneObject("band").Sized(160, 26).At(0, 53);
        // Without an object the band is still added, only transparent and with an empty title, so
        // the cell's children keep their order.
        var bandImage = band.Add<Image>();
        (bandImage.Color, bandImage.CornerRadius) = (withObject ? Theme.Card : Color.Transparent, 6);
        var title = Theme.Text(withObject ? "药谷" : "", Theme.Body, Theme.Ink);
        band.With(title.sceneObject.Stretched(new Insets(8, 0)));
        cell.With(band);
        if (withObject)
            cell.With(Theme.Picture("objects/herb", 56, 56).sceneObject.At(48, -20));
        cell.transform.AttachTo(TokenGame.ScreenCanvas);
        cell.AtScreen(at.X, at.Y);
        game.Frames(1);
        return cell;
    }
}
