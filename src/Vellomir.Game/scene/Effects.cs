/*
 * Describes the disciples' effects as data and turns that data into scene objects. Each template
 * wraps a method that lists its Part records, made by Picture for drawn art or Glow for none and
 * adjusted with a `with` expression. Effect then gives every part a child object with its own
 * ParticleSystem, under a root that carries the pool component which starts and stops them. Build
 * hands the templates to an FXManager in array order, so that order must stay in step with FxType.
 * The colour ramps and curves are static instances shared between effects, so treat them as
 * read-only.
 */
namespace Vellomir.Scene;

/// <summary>
/// The eight effects of disciples, each a few particle systems drawn over the token in the token's points:
/// red sparks for a fight, ink drops for harm, jade crosses for healing, a gold starburst for a breakthrough,
/// gold chevrons for a blessing, and ice, thunder and wind that keep going until taken away.
/// </summary>
public static class Effects
{
    // The colours of the effects, beside the theme's mineral ones.
    static readonly Color Ember = Color.Rgb(0xF0A020);
    /// <summary>
    /// One end of the start colours in the harm effect, with Mist at the other. The drops take both
    /// at full strength, the shadow behind them at an alpha of 0.35.
    /// </summary>
    static readonly Color Ash = Color.Rgb(0x5A4E6E);
    static readonly Color Mist = Color.Rgb(0x8C8498);
    static readonly Color Sprout = Color.Rgb(0x7FC8A8);
    /// <summary>
    /// Pairs with Theme.Gold in the starburst and the blessing. It also tints the starburst's flash
    /// alone at an alpha of 0.4, and its drifting motes run from here to white.
    /// </summary>
    static readonly Color Bright = Color.Rgb(0xF6D77A);
    /// <summary>
    /// Colours the cold haze by itself: that part gives no To, so its glows share this one tint at
    /// an alpha of 0.6.
    /// </summary>
    static readonly Color Frost = Color.Rgb(0xBFE6F2);
    static readonly Color Ice = Color.Rgb(0x5FB8D0);
    static readonly Color Glacier = Color.Rgb(0x3F8FD0);
    static readonly Color Violet = Color.Rgb(0xA85FD0);
    static readonly Color Lightning = Color.Rgb(0xF4E07A);
    /// <summary>
    /// Begins the range of the wind's glow, which ends in Willow; Willow in turn begins the range
    /// of the leaves, which ends in Theme.Jade.
    /// </summary>
    static readonly Color Breeze = Color.Rgb(0x9CC7A0);
    static readonly Color Willow = Color.Rgb(0x62B24A);

    /// <summary>A particle at full strength through most of its life, then gone.</summary>
    static readonly Color[] FadeOut = [Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>A particle that comes in, holds and goes, for the effects that keep going.</summary>
    static readonly Color[] FadeInOut =
    [
        Color.White.WithAlpha(0),
        Color.White,
        Color.White,
        Color.White.WithAlpha(0),
    ];

    /// <summary>
    /// The arguments are start time, start value, end time and end value, as a share of life and of
    /// size. A star born at 28 points ends its life at 28 × 0.3 = 8.4.
    /// </summary>
    static readonly AnimationCurve Shrinks = AnimationCurve.Linear(0, 1, 1, 0.3f);
    /// <summary>
    /// Takes the combat flash of 110 points from 110 × 0.4 = 44 at birth to 110 × 1.4 = 154 at its
    /// end, so it spreads while FadeOut dims it.
    /// </summary>
    static readonly AnimationCurve Grows = AnimationCurve.EaseInOut(0, 0.4f, 1, 1.4f);
    /// <summary>
    /// Reaches full size at 0.4 of the life rather than at its end. The starburst's flash of 150
    /// points starts at 45 and is full after 0.4 × 0.9 = 0.36 seconds.
    /// </summary>
    static readonly AnimationCurve Swells = AnimationCurve.EaseInOut(0, 0.3f, 0.4f, 1);

    /// <summary>The templates in the order of <see cref="FxType"/>.</summary>
    public static readonly Template[] Templates =
    [
        new("fx combat", Combat),
        new("fx down", Down),
        new("fx heal", Heal),
        new("fx star", Star),
        new("fx up", Up),
        new("fx ice", IceLoop),
        new("fx thunder", ThunderLoop),
        new("fx wind", WindLoop),
    ];

    /// <summary>Puts the effect manager, with its templates, on the scene's root.</summary>
    public static void Build(SceneObject root) => root.Add<FXManager>().herofxs = [.. Templates];

    /// <summary>A flash and sparks flying out hard, falling a little.</summary>
    static SceneObject Combat() =>
        Effect(
            "fx combat",
            Glow(looping: false, duration: 0.2f, burst: 1) with
            {
                Lifetime = new(0.6f, 0.6f),
                Speed = 0,
                Size = 110,
                From = Theme.Seal.WithAlpha(0.55f),
                SizeOverLife = Grows,
            },
            Picture("fx/fx-spark", looping: false, duration: 0.4f, burst: 16) with
            {
                Lifetime = new(0.7f, 1.1f),
                Speed = new(70, 150),
                Size = new(14, 24),
                From = Theme.Seal,
                To = Ember,
                Gravity = new(0, -160),
                Radius = 6,
            }
        );

    /// <summary>Ink drops falling from over the head, under a dim shadow.</summary>
    static SceneObject Down() =>
        Effect(
            "fx down",
            Glow(looping: false, duration: 1.2f, rate: 6) with
            {
                Lifetime = new(0.8f, 1.2f),
                Speed = new(5, 15),
                Size = new(46, 64),
                From = Ash.WithAlpha(0.35f),
                To = Mist.WithAlpha(0.35f),
                Radius = 24,
                Colours = FadeInOut,
            },
            Picture("fx/fx-drop", looping: false, duration: 1.2f, rate: 16) with
            {
                Lifetime = new(0.7f, 1),
                Speed = new(10, 30),
                Size = new(14, 20),
                From = Ash,
                To = Mist,
                Gravity = new(0, -260),
                Radius = 44,
                At = new(0, 46),
            }
        );

    /// <summary>Jade motes and crosses rising gently from the feet.</summary>
    static SceneObject Heal() =>
        Effect(
            "fx heal",
            Glow(looping: false, duration: 1.4f, rate: 26) with
            {
                Lifetime = new(1, 1.5f),
                Speed = new(30, 60),
                Size = new(10, 18),
                From = Theme.Jade,
                To = Sprout,
                Shape = EmitterShape.Cone,
                Cone = 40,
                Radius = 44,
                At = new(0, -40),
                Colours = FadeInOut,
            },
            Picture("fx/fx-cross", looping: false, duration: 1.4f, rate: 8, burst: 5) with
            {
                Lifetime = new(1, 1.4f),
                Speed = new(35, 55),
                Size = new(17, 25),
                From = Theme.Jade,
                To = Sprout,
                Shape = EmitterShape.Cone,
                Cone = 20,
                Radius = 36,
                At = new(0, -30),
                Colours = FadeInOut,
            }
        );

    /// <summary>A gold ring of light and stars bursting outwards, then motes drifting up.</summary>
    static SceneObject Star() =>
        Effect(
            "fx star",
            Glow(looping: false, duration: 0.2f, burst: 1) with
            {
                Lifetime = new(0.9f, 0.9f),
                Speed = 0,
                Size = 150,
                From = Bright.WithAlpha(0.4f),
                SizeOverLife = Swells,
            },
            Picture("fx/fx-star", looping: false, duration: 0.3f, burst: 12) with
            {
                Lifetime = new(0.8f, 1.2f),
                Speed = new(80, 150),
                Size = new(18, 28),
                From = Theme.Gold,
                To = Bright,
                Gravity = new(0, -40),
                Radius = 10,
                SizeOverLife = Shrinks,
            },
            Glow(looping: false, duration: 1.2f, rate: 20) with
            {
                Lifetime = new(0.9f, 1.3f),
                Speed = new(20, 45),
                Size = new(5, 10),
                From = Bright,
                To = Color.White,
                Shape = EmitterShape.Cone,
                Cone = 70,
                Radius = 40,
                At = new(0, -30),
                Colours = FadeInOut,
            }
        );

    /// <summary>Gold chevrons climbing past the disciple.</summary>
    static SceneObject Up() =>
        Effect(
            "fx up",
            Picture("fx/fx-chevron", looping: false, duration: 1.2f, rate: 9, burst: 5) with
            {
                Lifetime = new(0.9f, 1.1f),
                Speed = new(60, 85),
                Size = new(22, 30),
                From = Theme.Gold,
                To = Bright,
                Shape = EmitterShape.Cone,
                Cone = 4,
                Radius = 40,
                At = new(0, -36),
                Colours = FadeInOut,
            },
            Glow(looping: false, duration: 1.2f, rate: 14) with
            {
                Lifetime = new(0.8f, 1.2f),
                Speed = new(30, 50),
                Size = new(8, 13),
                From = Bright,
                To = Theme.Gold,
                Shape = EmitterShape.Cone,
                Cone = 30,
                Radius = 44,
                At = new(0, -40),
                Colours = FadeInOut,
            }
        );

    /// <summary>Ice crystals drifting down through a cold haze.</summary>
    static SceneObject IceLoop() =>
        Effect(
            "fx ice",
            Glow(looping: true, duration: 1, rate: 5, burst: 3) with
            {
                Lifetime = new(1.4f, 2),
                Speed = new(3, 8),
                Size = new(60, 80),
                From = Frost.WithAlpha(0.6f),
                Radius = 26,
                Colours = FadeInOut,
            },
            Picture("fx/fx-shard", looping: true, duration: 1, rate: 9, burst: 6) with
            {
                Lifetime = new(1.4f, 2),
                Speed = new(4, 12),
                Size = new(16, 26),
                From = Ice,
                To = Glacier,
                Gravity = new(0, -18),
                Radius = 50,
                At = new(0, 12),
                Colours = FadeInOut,
            }
        );

    /// <summary>Short violet and yellow bolts flickering round the disciple.</summary>
    static SceneObject ThunderLoop() =>
        Effect(
            "fx thunder",
            Picture("fx/fx-bolt", looping: true, duration: 1, rate: 14, burst: 3) with
            {
                Lifetime = new(0.18f, 0.32f),
                Speed = 0,
                Size = new(24, 36),
                From = Violet,
                To = Lightning,
                Radius = 50,
                Colours = [Color.White, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)],
            },
            Glow(looping: true, duration: 1, rate: 24) with
            {
                Lifetime = new(0.25f, 0.45f),
                Speed = new(20, 60),
                Size = new(7, 12),
                From = Violet,
                To = Lightning,
                Radius = 36,
            }
        );

    /// <summary>Leaves and breath blown across the token from left to right.</summary>
    static SceneObject WindLoop() =>
        Effect(
            "fx wind",
            Picture("fx/fx-leaf", looping: true, duration: 1, rate: 8, burst: 4) with
            {
                Lifetime = new(1.2f, 1.6f),
                Speed = new(70, 100),
                Size = new(16, 22),
                From = Willow,
                To = Theme.Jade,
                Shape = EmitterShape.Cone,
                Cone = 25,
                Radius = 40,
                At = new(-60, 0),
                Turn = -90,
                Colours = FadeInOut,
            },
            Glow(looping: true, duration: 1, rate: 14) with
            {
                Lifetime = new(0.8f, 1.2f),
                Speed = new(90, 130),
                Size = new(6, 10),
                From = Breeze,
                To = Willow,
                Shape = EmitterShape.Cone,
                Cone = 10,
                Radius = 44,
                At = new(-60, 0),
                Turn = -90,
                Colours = FadeInOut,
            }
        );

    /// <summary>How one particle system of an effect looks and moves.</summary>
    sealed record Part(string? Art, bool Looping, float Duration, float Rate, int Burst)
    {
        /// <summary>
        /// A bare number converts to a Spread, so a part can write one value where it wants no
        /// range.
        /// </summary>
        public Spread Lifetime { get; init; } = 1;
        /// <summary>
        /// Zero leaves a particle where it is born unless Gravity moves it, which is how the
        /// flashes and the bolts stay in place.
        /// </summary>
        public Spread Speed { get; init; } = 40;
        public Spread Size { get; init; } = 10;
        public Color From { get; init; } = Color.White;
        /// <summary>
        /// Null means a single start colour: Effect then passes From for both ends of the range.
        /// </summary>
        public Color? To { get; init; }
        /// <summary>
        /// Zero unless set. Negative Y pulls down, hard for the ink drops at -260 and barely for
        /// the ice crystals at -18.
        /// </summary>
        public Vector2 Gravity { get; init; }
        public EmitterShape Shape { get; init; } = EmitterShape.Circle;
        /// <summary>
        /// Counts only beside EmitterShape.Cone, though Effect passes it on for either shape. Small
        /// values keep a stream tight, as the chevrons' 4 does against the 70 of the starburst's
        /// motes.
        /// </summary>
        public float Cone { get; init; } = 30;
        /// <summary>
        /// Left at zero, particles start from one point, which suits the flashes since each is a
        /// burst of one.
        /// </summary>
        public float Radius { get; init; }
        /// <summary>
        /// Offset from the effect's root in the token's points: (0, 46) starts the drops over the
        /// head, (0, -40) the healing motes at the feet, and (-60, 0) the wind at the left edge.
        /// </summary>
        public Vector2 At { get; init; }

        /// <summary>Degrees the emitter is turned by, so that a cone can point another way than up.</summary>
        public float Turn { get; init; }
        /// <summary>
        /// The white entries leave the hue to From and To, so the ramp changes only the alpha.
        /// Setting this replaces the whole ramp, as the bolts do to dim from their first moment.
        /// </summary>
        public Color[] Colours { get; init; } = FadeOut;
        public AnimationCurve? SizeOverLife { get; init; }
    }

    /// <summary>
    /// Rate and burst both default to zero, so a call must give at least one of them or the part
    /// emits nothing. The sparks use a burst alone, the drops a rate alone, and the chevrons both.
    /// </summary>
    static Part Picture(string art, bool looping, float duration, float rate = 0, int burst = 0) =>
        new(art, looping, duration, rate, burst);

    /// <summary>
    /// The null art makes Effect name the object "glow" and leave the system's Sprite unset. Rate
    /// and burst follow the same rule as in Picture.
    /// </summary>
    static Part Glow(bool looping, float duration, float rate = 0, int burst = 0) =>
        new(null, looping, duration, rate, burst);

    /// <summary>
    /// Copies each Part property onto the system by hand, so a property added to Part has no effect
    /// until it is also copied here. Children keep the order of the arguments.
    /// </summary>
    static SceneObject Effect(string name, params Part[] parts)
    {
        var effect = new SceneObject(name);
        // Added while the root still has no children, so the component cannot gather the particle
        // systems at this moment and has to find them later.
        effect.Add<RQLParticleSystemPoolObject>();
        foreach (var part in parts)
        {
            // Names are not unique within an effect: the starburst has two children called "glow",
            // so do not look a part up by name.
            var item = new SceneObject(part.Art ?? "glow").At(part.At.X, part.At.Y);
            // An unturned cone points up, and a positive angle turns it anticlockwise, so the
            // wind's -90 sends its leaves from left to right.
            item.transform.Angle = part.Turn;
            var system = item.Add<ParticleSystem>();
            (system.Looping, system.Duration, system.Rate) = (part.Looping, part.Duration, part.Rate);
            // The pooled effect starts and stops its systems itself.
            system.PlaysWhenEnabled = false;
            // A count of zero adds no burst at all. The first argument is the time, so the
            // particles come out together at the start of the run, ahead of those the rate gives.
            if (part.Burst > 0)
                system.Bursts.Add(new Burst(0, part.Burst));
            (system.Lifetime, system.Speed, system.Size) = (part.Lifetime, part.Speed, part.Size);
            (system.StartColor, system.StartColorTo) = (part.From, part.To ?? part.From);
            (system.Gravity, system.Shape, system.ConeAngle, system.Radius) = (
                part.Gravity,
                part.Shape,
                part.Cone,
                part.Radius
            );
            (system.ColorOverLife, system.SizeOverLife) = (part.Colours, part.SizeOverLife);
            // The same string serves as the object's name and as the key of the picture.
            if (part.Art is { } art)
                system.Sprite = Art.Get(art);
            // Attached last, so the system joins the effect with its settings, PlaysWhenEnabled
            // among them, already in place.
            effect.With(item);
        }
        return effect;
    }
}
