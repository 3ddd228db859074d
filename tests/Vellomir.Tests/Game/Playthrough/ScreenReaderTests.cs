/*
 * Tests the scripted player and the reader that serves as its eyes. Figures are first parsed from
 * sample texts, then a real screen is read and compared with the game's own state, and finally the
 * player acts on such readings for two years. The tests look into `PlayerData` to judge the
 * result, while the player is given only a `ScreenReader`.
 */
using Vellomir.Player;

namespace Vellomir.Tests.Game.Playthrough;

public sealed class ScreenReaderTests
{
    [Fact]
    public void The_player_knows_nothing_of_the_game_but_the_screen_he_is_handed()
    {
        // Checks the compiled assembly's direct references, so the build itself keeps the player
        // apart: using a type from any assembly whose name starts with Vellomir would make this
        // fail.
        var references = typeof(ScriptedPlayer)
            .Assembly.GetReferencedAssemblies()
            .Select(static a => a.Name!);
        Assert.DoesNotContain(
            references,
            static name => name.StartsWith("Vellomir", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Suffixes scale the figure, so 12.3K reads as 12300 and 45.6M as 45600000; signs and decimals
    /// are kept, and a text without digits gives an empty array. The small tolerance absorbs
    /// floating-point rounding from the scaling.
    /// </summary>
    [Theory]
    [InlineData("战力:1234", new[] { 1234.0 })]
    [InlineData("12.3K/45.6M", new[] { 12300.0, 45600000.0 })]
    [InlineData("56岁(44)", new[] { 56.0, 44.0 })]
    [InlineData("濒死中:-23%", new[] { -23.0 })]
    [InlineData("突破：87.5%", new[] { 87.5 })]
    [InlineData("第12年 ", new[] { 12.0 })]
    [InlineData("3 / 10", new[] { 3.0, 10.0 })]
    [InlineData("受天地限制", new double[0])]
    public void Figures_are_read_back_from_the_texts_the_screen_writes_them_in(
        string text,
        double[] numbers
    ) => Assert.Equal(numbers, Figures.All(text), (a, b) => Math.Abs(a - b) < 1e-6);

    [Fact]
    public void A_new_sect_reads_on_the_screen_as_the_game_holds_it()
    {
        using var game = new Headless(seed: 7);
        GameStart.ToTitle(game);
        OnScreen.EnterSlot(game, 0, "青云宗");
        var screen = new ScreenReader(game);
        var root = PlayerData.instance;
        var founder = root.group.heros.Single();
        var fight = root.nodeM.groups[2].objlist.OfType<CombatEvent>().Single();

        Assert.Equal(1, screen.ShownYear);
        Assert.Equal((1, NodeGroupBasic.instance.config.limitCount), screen.People);
        Assert.Equal(Over.Nothing, screen.Over);
        // The power overlay must be on before the tokens are read, since it decides what the bar
        // over a token says.
        Assert.True(screen.Press("战力"));
        Assert.Equal("战力", screen.Overlay);
        var token = Assert.Single(screen.Tokens());
        Assert.Equal(founder.actualPower, Figures.First(token.Bar!.Text));
        Assert.Equal(founder.powerPercent, token.Bar.Fill);
        Assert.Equal(new Cell(founder.point.x, founder.point.y, founder.point.z), token.Cell);

        var cards = screen.Cards();
        var monster = Assert.Single(cards, static c => c.Title == "妖祸");
        Assert.Equal(fight.enemy.actualPower, Figures.First(monster.Opponent!.Text));
        // The cell takes the band first, then the event's `y` before its `x`; swapping them would
        // point at another cell.
        Assert.Equal(new Cell(2, fight.y, fight.x), monster.Cell);
        // The opening fortune asks for the founder's first element, and its icon is the one on his token.
        var fortune = Assert.Single(cards, static c => c.Title == "天道机缘");
        Assert.NotNull(fortune.Condition);
        // Switches the overlay from power to elements, so the tokens have to be read again; the
        // earlier reading was made under the other one.
        Assert.True(screen.Press("灵根"));
        Assert.Contains(fortune.Condition, Assert.Single(screen.Tokens()).Elements);
        var cells = root.nodeM.groups[2].list.Count;
        // Free cells are those of the band less its cards and less one for the founder: 20 cells
        // with 2 cards would leave 17.
        Assert.Equal(cells - cards.Count(static c => c.Cell?.Band == 2) - 1, screen.FreeCells(2));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_player_takes_the_opening_fortune_and_fight_from_what_he_reads()
    {
        using var game = new Headless(seed: 7);
        GameStart.ToTitle(game);
        OnScreen.EnterSlot(game, 0, "青云宗");
        // Everything the player learns passes through this reader; the sect and founder fetched
        // here serve the checks alone.
        var player = new ScriptedPlayer(new ScreenReader(game));
        player.Begin();
        var founder = PlayerData.instance.group.heros.Single();
        // A mortal founder is no match for the opening monster until the fortune has lifted him a realm.
        player.PlayYear();
        player.PlayYear();
        var sect = PlayerData.instance.nodeM;
        Assert.Empty(sect.groups[2].objlist.OfType<LuckEvent>());
        Assert.Empty(sect.groups[2].objlist.OfType<CombatEvent>());
        Assert.Equal(1, player.Fights);
        Assert.True(founder.level >= 1);
        Assert.True(sect.currLevel >= 2, "the opening fight's experience did not lift the sect");
        // The game opens on year 1 and two years are played, so the player's count ends at 2, not
        // 3.
        Assert.Equal(2, player.Year);
        Assert.Empty(game.Errors);
    }
}
