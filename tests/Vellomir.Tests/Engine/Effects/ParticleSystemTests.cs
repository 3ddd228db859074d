/*
 * Pins down how a ParticleSystem emits, moves and ends, by counting and reading its particles
 * instead of drawing them. Emitter places a configured system on a fresh canvas and runs a first
 * frame; the tests then advance game time with Wait, or call Emit for an exact number. Rates,
 * bursts and lifetimes are chosen so that the expected counts follow from simple sums. ToCanvas
 * lets positions be compared between the two simulation spaces.
 */
namespace Vellomir.Tests.Engine.Effects;

public sealed class ParticleSystemTests
{
    /// <summary>
    /// The settings are applied before the component joins its object, and frames run before the
    /// return. A burst at time 0 has therefore already fired when the caller gets the system.
    /// </summary>
    static ParticleSystem Emitter(Headless game, Action<ParticleSystem> setUp)
    {
        var canvas = SceneObject.Spawn("canvas").Add<Canvas>();
        var item = new SceneObject("effect");
        var system = new ParticleSystem();
        setUp(system);
        item.transform.AttachTo(canvas.transform);
        item.transform.Position = new(640, 400, 0);
        item.Add(system);
        game.Frames();
        return system;
    }

    [Fact]
    public void A_steady_emitter_holds_about_rate_times_lifetime_and_empties_once_stopped()
    {
        using var game = new Headless();
        // 40 a second, each living 0.5 seconds, settles at about 20 particles; the range leaves 3
        // either way for frame steps.
        var system = Emitter(game, s => (s.Rate, s.Lifetime) = (40, 0.5f));

        game.Wait(2);
        Assert.InRange(system.ParticleCount, 17, 23);
        system.Stop();
        // Stopping ends the emission but not the particles: half a lifetime later about 10 remain
        // and the system still counts as alive. At 0.55 seconds the youngest has passed its 0.5.
        game.Wait(0.25f);
        Assert.InRange(system.ParticleCount, 1, 15);
        Assert.True(system.IsAlive);
        game.Wait(0.3f);

        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsAlive);
        // Running empty leaves the owner object in place, so the system is still there to use.
        Assert.False(system.sceneObject.IsDestroyed);
    }

    [Fact]
    public void A_one_shot_burst_lives_out_its_particles_and_then_rests_empty()
    {
        using var game = new Headless();
        var system = Emitter(
            game,
            s =>
            {
                (s.Rate, s.Looping, s.Duration) = (0, false, 0.2f);
                s.Lifetime = new(0.4f, 0.6f);
                s.Bursts.Add(new(0, 12));
                s.Bursts.Add(new(0.1f, 3));
            }
        );

        Assert.Equal(12, system.ParticleCount);
        game.Wait(0.1f);
        Assert.Equal(15, system.ParticleCount);
        // The 0.2 seconds of the only cycle are over, so playing has ended, yet all 15 particles
        // remain because none dies before 0.4.
        game.Wait(0.1f);
        Assert.False(system.IsPlaying);
        Assert.Equal(15, system.ParticleCount);
        // The last possible death is at 0.7 seconds: 0.6 of life from the burst at 0.1.
        game.Wait(1);

        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_looping_emitter_bursts_again_each_cycle()
    {
        using var game = new Headless();
        var system = Emitter(
            game,
            s =>
            {
                (s.Rate, s.Duration, s.Lifetime) = (0, 0.5f, 10);
                s.Bursts.Add(new(0, 4));
            }
        );

        // Cycles begin at 0, 0.5 and 1.0, the next only at 1.5. With lifetimes of 10 seconds
        // nothing dies in between, so three bursts of 4 make 12.
        game.Wait(1.4f);

        Assert.Equal(12, system.ParticleCount);
    }

    /// <summary>
    /// The offset is measured from the emitter. A local particle travels with it and keeps its
    /// offset; a world particle stays behind when the emitter goes 300 to the right, and so ends up
    /// at -300.
    /// </summary>
    [Theory]
    [InlineData(SimulationSpace.Local, 0)]
    [InlineData(SimulationSpace.World, -300)]
    public void Particles_move_with_their_emitter_or_stay_where_they_were_let_go(
        SimulationSpace space,
        float offsetAfterMove
    )
    {
        using var game = new Headless();
        var system = Emitter(game, s => (s.Rate, s.Speed, s.Lifetime, s.Space) = (0, 0, 5, space));
        system.Emit(1);
        // Goes by way of the canvas and back into the emitter's own coordinates, so that one
        // comparison serves both spaces.
        var born = system.transform.ToLocal(ToCanvas(system, system.Particles[0].Position).AtDepth());

        system.transform.Position += new Vector3(300, 0, 0);
        game.Frames();

        var now = system.transform.ToLocal(ToCanvas(system, system.Particles[0].Position).AtDepth());
        Assert.Equal(born.X + offsetAfterMove, now.X, 2);
    }

    [Fact]
    public void Gravity_pulls_particles_and_a_cone_sends_them_within_its_angle()
    {
        using var game = new Headless();
        var falling = Emitter(game, s => (s.Rate, s.Speed, s.Lifetime, s.Gravity) = (0, 0, 5, new(0, -100)));
        falling.Emit(1);
        game.Wait(1);
        // From rest under a pull of 100 a particle falls 100 * 1² / 2 = 50 in one second.
        Assert.InRange(falling.Particles[0].Position.Y, -53, -47);

        var cone = Emitter(
            game,
            s => (s.Rate, s.Shape, s.ConeAngle, s.Lifetime) = (0, EmitterShape.Cone, 60, 5)
        );
        // The velocities are read before another frame runs. The cone angle is the full opening
        // around straight up, so 60 allows 90 ± 30 degrees; the extra 0.1 takes up rounding.
        cone.Emit(200);
        foreach (var particle in cone.Particles)
        {
            var degrees = float.RadiansToDegrees(MathF.Atan2(particle.Velocity.Y, particle.Velocity.X));
            Assert.InRange(degrees, 59.9f, 120.1f);
        }
    }

    [Fact]
    public void Particles_take_no_numbers_from_the_games_dice()
    {
        using var game = new Headless(seed: 5);
        // A separate generator with the same seed tells what the first draw from the game's dice
        // must be. If emitting particles had drawn from Dice, the draw below would come later in
        // the sequence and differ.
        var expected = new SeededRandom(5).Unit();
        var system = Emitter(game, s => s.Rate = 100);
        game.Wait(0.5f);

        Assert.True(system.ParticleCount > 0);
        Assert.Equal(expected, Dice.Unit());
    }

    /// <summary>
    /// World particles already hold canvas positions; local ones are relative to the emitter and go
    /// through its transform.
    /// </summary>
    static Vector2 ToCanvas(ParticleSystem system, Vector2 position) =>
        system.Space == SimulationSpace.World
            ? position
            : system.transform.ToWorld(position.AtDepth()).Flat();
}
