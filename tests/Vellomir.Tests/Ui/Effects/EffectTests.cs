/*
 * Checks the timed particle effects that FXManager shows on a hero's token: how long they last,
 * and how they return to a pool and go out again. OnMap builds a map scene with one hero and finds
 * his token. Effects then come either from healing the hero or from FXManager.HeroCreatFx, and
 * Pooled reads their pool state. Game time moves only through game.Wait, so the waits in a test
 * add up, and its assertions depend on that running total.
 */
using Utility;
using Vellomir.Tests.Model;
using Vellomir.Tests.Ui.Map;

namespace Vellomir.Tests.Ui.Effects;

public sealed class EffectTests
{
    static readonly Int3 Cell = new(2, 1, 1);

    static (MapScene Game, HeroObjMono Token) OnMap()
    {
        // The scene's constructor has to run the callback before it returns, because the next line
        // looks the token up by the hero caught here.
        HeroEntity? hero = null;
        var game = new MapScene(_ => hero = ModelFixture.Disciple("沈云岚", Cell));
        return (game, MapScene.Views.herosDic[hero!]);
    }

    static IPoolObject Pooled(SceneObject effect) => effect.Get<IPoolObject>();

    [Fact]
    public void Healing_shows_a_jade_effect_on_the_token_that_goes_back_to_its_pool_and_is_handed_out_again()
    {
        var (game, token) = OnMap();
        using var _ = game;
        token.hero.powerPercent = 0.5f;
        token.hero.AddHealth(0.1f);
        game.Wait(0.3f);

        var effect = Assert.Single(token.sceneObject.FindBelow<RQLParticleSystemPoolObject>());
        Assert.True(effect.isUse);
        Assert.Contains(effect.Particles, p => p.ParticleCount > 0);

        // With the 0.3 seconds already waited, this ends 0.3 past the one-shot limit.
        game.Wait(FXManager.OneShotSeconds);
        Assert.False(effect.isUse);
        Assert.False(effect.sceneObject.Active);

        token.hero.AddHealth(0.1f);
        Assert.True(effect.isUse);
        // Inactive objects are counted too, so a single find proves the second healing reused the
        // pooled effect instead of making another beside it.
        Assert.Single(token.sceneObject.FindBelow<RQLParticleSystemPoolObject>(includeInactive: true));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_one_shot_effect_is_taken_back_after_three_seconds_of_game_time_and_a_looping_one_is_not()
    {
        var (game, token) = OnMap();
        using var _ = game;
        // Wind keeps blowing, so only the timer can end it when it is played once.
        var once = Pooled(FXManager.HeroCreatFx(token.transform, FxType.WindLoop, false)!);
        var looping = Pooled(FXManager.HeroCreatFx(token.transform, FxType.IceLoop, true)!);

        // At speed 0 the wait below runs a second past the limit without using up any of the
        // effect's time.
        Clock.Speed = 0;
        game.Wait(FXManager.OneShotSeconds + 1);
        Assert.True(once.isUse, "with game time standing still the effect stays");

        Clock.Speed = 1;
        // The two waits straddle the limit: 0.1 seconds short of it, then 0.1 past it.
        game.Wait(FXManager.OneShotSeconds - 0.1f);
        Assert.True(once.isUse);
        game.Wait(0.2f);
        Assert.False(once.isUse);
        game.Wait(FXManager.OneShotSeconds);
        // By now the looping effect has had twice the one-shot time and 0.1 seconds more.
        Assert.True(looping.isUse);

        // A new game closes the pools: no effect of the old one survives.
        MapScene.Views.InitManager(game.Data.nodeM, game.Data.group);
        Assert.False(looping.myTran.Exists());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_effect_that_ended_early_and_went_out_again_is_not_taken_back_by_the_old_timer()
    {
        var (game, token) = OnMap();
        using var _ = game;
        // One particle that lives a second and a half: long enough to outlive the first call's timer.
        var brief = new Template(
            "brief effect",
            static () =>
            {
                var effect = new SceneObject("brief");
                effect.Add<RQLParticleSystemPoolObject>();
                // Rate 0 and one burst of one particle at time 0 mean the effect is over when that
                // particle dies, 1.5 seconds in.
                var system = new SceneObject("spark").Add<ParticleSystem>();
                (system.Looping, system.Rate, system.PlaysWhenEnabled) = (false, 0, false);
                (system.Lifetime, system.Duration) = (1.5f, 0.1f);
                system.Bursts.Add(new Burst(0, 1));
                return effect.With(system.sceneObject);
            }
        );
        FXManager.Instance!.herofxs[(int)FxType.Combat] = brief;

        var first = Pooled(FXManager.HeroCreatFx(token.transform, FxType.Combat, false)!);
        // Two seconds lie past the particle's 1.5 but short of the three-second timer, so only the
        // particle's death can explain the return.
        game.Wait(2);
        Assert.False(first.isUse, "its particles died, so it went back by itself");

        var second = Pooled(FXManager.HeroCreatFx(token.transform, FxType.Combat, false)!);
        Assert.Same(first, second);
        // This is 3.2 seconds after the first call, past its timer, but 1.2 after the second,
        // whose particle still has 0.3 to live.
        game.Wait(1.2f);
        Assert.True(second.isUse, "the first call's timer has fired and must leave the new showing alone");
        Assert.True(second.myTran.sceneObject.Active);
        game.Wait(1);
        Assert.False(second.isUse);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_kind_has_its_own_particles_and_colours()
    {
        var (game, token) = OnMap();
        using var _ = game;
        var looks = new List<string>();
        // Effects of earlier kinds stay on the token, so particles are counted below the new
        // effect only.
        foreach (var kind in Enum.GetValues<FxType>())
        {
            var effect = FXManager.HeroCreatFx(token.transform, kind, true)!;
            game.Wait(0.3f);
            var systems = effect.FindBelow<ParticleSystem>();
            Assert.True(systems.Sum(static s => s.ParticleCount) > 3, $"{kind} shows hardly anything");
            looks.Add(
                string.Join(
                    "|",
                    systems.Select(static s => $"{s.Sprite?.Name ?? "glow"} {s.StartColor} {s.StartColorTo}")
                )
            );
        }
        // Each look joins the sprite names and both start colours of a kind's systems; two kinds
        // with the same look would make the distinct count smaller.
        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.Empty(game.Errors);
    }
}
