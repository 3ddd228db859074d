using Utility;
using Vellomir.Scene;

namespace Vellomir.Lab;

static partial class Screens
{
    /// <summary>Seconds an effect has played when its picture is taken, besides the settling wait.</summary>
    const float EffectSeconds = 0;

    /// <summary>Each effect of a disciple mid-play on the founder's token, started as the game starts it.</summary>
    static readonly (string Name, Template Scene, Action<Headless> Reach)[] Effects =
    [
        ("effect-combat", GameScene.Scene, static game => Played(game, FxType.Combat)),
        ("effect-down", GameScene.Scene, static game => Founder(game, static f => f.ReduceHealth(0.2f))),
        (
            "effect-heal",
            GameScene.Scene,
            static game =>
                Founder(
                    game,
                    static f =>
                    {
                        f.powerPercent = 0.5f;
                        f.AddHealth(0.1f);
                    }
                )
        ),
        ("effect-star", GameScene.Scene, static game => Founder(game, static f => f.LevelBreak(false))),
        ("effect-up", GameScene.Scene, static game => Played(game, FxType.Up)),
        ("effect-ice", GameScene.Scene, static game => Played(game, FxType.IceLoop)),
        ("effect-thunder", GameScene.Scene, static game => Played(game, FxType.ThunderLoop)),
        ("effect-wind", GameScene.Scene, static game => Played(game, FxType.WindLoop)),
    ];

    /// <summary>Something happens to the founder on the map, and the map shows it.</summary>
    static void Founder(Headless game, Action<HeroEntity> happen)
    {
        Map(game);
        game.Frames(2);
        happen(NodeGroupManager.Instance!.herosDic.Keys.First());
        game.Wait(EffectSeconds);
    }

    /// <summary>An effect announced for the founder as its senders announce one.</summary>
    static void Played(Headless game, FxType type) =>
        Founder(game, f => EventManager.Instance.DispatchEvent(EventID.HeroFxShow, [f, type]));
}
