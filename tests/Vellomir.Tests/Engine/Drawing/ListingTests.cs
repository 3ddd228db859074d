namespace Vellomir.Tests.Engine.Drawing;

/// <summary>
/// The renderer keeps its list of graphics from one frame to the next and works out again only what
/// changed: whatever changes, the list it keeps is the one it would make from nothing.
/// </summary>
public sealed class ListingTests
{
    sealed class Plain : Graphic
    {
        protected internal override void Paint(Painter painter) { }
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void The_kept_list_is_the_one_made_anew_after_any_change(int seed)
    {
        using var game = new Headless();
        var random = new Random(seed);
        // The lower canvas stands in the world, seen through a camera that moves.
        var eye = SceneObject.Spawn("camera").Add<Camera>();
        var lower = SceneObject.Spawn("lower").Add<Canvas>();
        lower.Space = CanvasSpace.World;
        var upper = SceneObject.Spawn("upper").Add<Canvas>();
        upper.Order = 1;
        List<Transform> nodes = [lower.transform, upper.transform];
        List<Plain> graphics = [];
        for (var i = 0; i < 60; i++)
        {
            var item = new SceneObject($"node {i}");
            graphics.Add(item.Add<Plain>());
            if (i % 5 == 0)
                item.Add<AlphaGroup>();
            if (i % 7 == 0)
                item.Add<Clip>();
            // A few canvases inside others, drawn with them or in a turn of their own.
            if (i % 19 == 3)
                item.Add<Canvas>();
            if (i % 19 == 9)
                item.Add<Canvas>().Order = 2;
            item.transform.Size = new(40 + i, 30);
            item.transform.AttachTo(nodes[random.Next(nodes.Count)]);
            item.transform.LocalPosition = new(random.Next(-200, 200), random.Next(-200, 200), 0);
            nodes.Add(item.transform);
        }
        game.Frames();

        for (var step = 0; step < 3000; step++)
        {
            for (var changes = random.Next(1, 4); changes > 0; changes--)
                Change(random, nodes, graphics, eye, game);
            Assert.Equal(Renderer.ListAnew(), Renderer.Listing());
        }
        Assert.Empty(game.Errors);
    }

    static void Change(Random random, List<Transform> nodes, List<Plain> graphics, Camera eye, Headless game)
    {
        // The two canvases at the top stay where they are.
        var node = nodes[random.Next(2, nodes.Count)];
        var item = node.sceneObject;
        var graphic = item.Get<Plain>();
        switch (random.Next(16))
        {
            case 0:
                node.LocalPosition = new(random.Next(-300, 300), random.Next(-300, 300), 0);
                break;
            case 1:
                node.Scale = new(random.Next(1, 4) / 2f, random.Next(1, 4) / 2f, 1);
                break;
            case 2:
                node.Angle = random.Next(4) * 30;
                break;
            case 3:
                var parent = nodes[random.Next(nodes.Count)];
                if (!parent.IsWithin(node))
                    node.AttachTo(parent);
                break;
            case 4:
                // Mostly switched back on, so that most of the tree stays in sight.
                item.Active = !item.Active || random.Next(3) > 0;
                break;
            case 5:
                graphic.Enabled = !graphic.Enabled;
                break;
            case 6:
                if (item.Find<AlphaGroup>() is { } fading)
                    fading.Alpha = random.Next(3) / 2f;
                break;
            case 7:
                if (item.Find<AlphaGroup>() is { } deafening)
                    deafening.BlocksPointer = !deafening.BlocksPointer;
                break;
            case 8:
                if (item.Find<Clip>() is { } clip)
                    clip.Enabled = !clip.Enabled;
                break;
            case 9:
                node.Size = new(random.Next(10, 200), random.Next(10, 200));
                break;
            case 10:
                graphic.ClipArea =
                    random.Next(2) == 0 ? null : new(new(0, 0), new(random.Next(100, 900), 500));
                break;
            case 11:
                graphic.DrawnAbove = random.Next(3) == 0 ? null : graphics[random.Next(graphics.Count)];
                graphic.AboveQueue = random.Next(3);
                break;
            case 12:
                graphic.Color = random.Next(2) == 0 ? Color.White : Color.White.WithAlpha(0);
                break;
            case 13:
                node.ScaleTo(new(1.5f, 1.5f, 1), 0.05f);
                break;
            case 14:
                eye.transform.LocalPosition = new(random.Next(-100, 100), random.Next(-100, 100), -10);
                break;
            default:
                // Time passes: tweens move on and end.
                game.Frames(random.Next(1, 4));
                break;
        }
    }
}
