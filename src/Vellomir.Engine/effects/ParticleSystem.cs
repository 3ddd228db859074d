namespace Vellomir.Engine;

/// <summary>
/// Lets particles out at a rate and in bursts, moves them under gravity and draws each as a soft dot or a
/// sprite, changing colour and size over its life. It is a graphic, drawn in its place in the tree: an
/// effect on a token is drawn just above the token, and an effect over the panels stands under a canvas
/// whose order is above theirs. Sizes, speeds and the radius are in the object's own units.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    /// <summary>However the numbers are set, no more particles than this live in one system.</summary>
    public const int MostParticles = 2000;

    /// <summary>Seconds; a shorter cycle would turn over many times a frame for nothing.</summary>
    const float ShortestCycle = 0.01f;

    readonly List<Particle> particles = [];
    IRandomSource? random;
    float cycleTime;
    float owed;

    public ParticleSystem() => RaycastTarget = false;

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Starts a new cycle after each one; otherwise the system emits one cycle and stops.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Plays afresh each time the component starts running.</summary>
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Particles a second, spread evenly over the cycle.</summary>
    public float Rate { get; set; } = 10;

    public List<Burst> Bursts { get; } = [];

    /// <summary>Seconds each particle lives.</summary>
    public Spread Lifetime { get; set; } = new(1, 1);

    /// <summary>Units a second at birth.</summary>
    public Spread Speed { get; set; } = new(40, 40);

    /// <summary>The diameter at birth.</summary>
    public Spread Size { get; set; } = new(8, 8);

    /// <summary>Each particle is born a colour between these two.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color StartColorTo { get; set; } = Color.White;

    /// <summary>Units a second squared, in the space the particles move in; y is up.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Colours spaced evenly over a particle's life, multiplying its own; fade one out with a clear last.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>A factor of the birth size over the life, 0 to 1; none keeps the size.</summary>
    public AnimationCurve? SizeOverLife { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Circle;

    /// <summary>How far from the centre particles are born.</summary>
    public float Radius { get; set; }

    /// <summary>The full opening of a cone, in degrees, around the object's up.</summary>
    public float ConeAngle { get; set; } = 30;

    public SimulationSpace Space { get; set; } = SimulationSpace.Local;

    /// <summary>Each particle's picture, tinted by its colour; none draws a soft round glow.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// Where the scatter comes from. A system has a source of its own, so that effects never take numbers
    /// from the game's shared dice and change what its rules draw.
    /// </summary>
    public IRandomSource Random
    {
        get => random ??= new SeededRandom(sceneObject?.Id ?? 0);
        set => random = value;
    }

    /// <summary>Whether it is still letting particles out.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether it is playing or any of its particles still lives.</summary>
    public bool IsAlive => IsPlaying || particles.Count > 0;

    public int ParticleCount => particles.Count;

    /// <summary>The living particles, positions in the simulation's space, for tests.</summary>
    internal IReadOnlyList<Particle> Particles => particles;

    /// <summary>Starts a cycle from its beginning; the particles already out live on.</summary>
    public void Play()
    {
        IsPlaying = true;
        cycleTime = 0;
        owed = 0;
        Changed();
    }

    /// <summary>Lets no more particles out; those already out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear()
    {
        particles.Clear();
        Changed();
    }

    /// <summary>Lets so many particles out now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
            particles.Add(Born());
        Changed();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!PlaysWhenEnabled)
            return;
        Clear();
        Play();
    }

    protected internal override void OnFrame()
    {
        var seconds = Clock.FrameSeconds;
        if (seconds <= 0)
            return;
        Age(seconds);
        if (IsPlaying)
            Release(seconds);
        if (particles.Count > 0)
            Changed();
    }

    protected internal override void Paint(Painter painter)
    {
        var toLocal = Matrix3x2.Identity;
        if (Space == SimulationSpace.World && !Matrix3x2.Invert(transform.WorldMatrix, out toLocal))
            return;
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var colour = particle.Color * Along(ColorOverLife, life) * Color;
            var size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1);
            if (colour.A <= 0 || size <= 0)
                continue;
            var at =
                Space == SimulationSpace.World
                    ? Vector2.Transform(particle.Position, toLocal)
                    : particle.Position;
            if (Sprite is { } sprite)
                painter.Picture(sprite, Rect.Around(at, new(size)), colour);
            else
                painter.SoftDot(at, size / 2, colour);
        }
    }

    void Age(float seconds)
    {
        var pull = Gravity * seconds;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            var particle = particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particles.RemoveAt(i);
                continue;
            }
            particle.Velocity += pull;
            particle.Position += particle.Velocity * seconds;
            particles[i] = particle;
        }
    }

    /// <summary>Emits over the frame's seconds, cycle by cycle, so that no burst is missed at a cycle's turn.</summary>
    void Release(float seconds)
    {
        var duration = MathF.Max(Duration, ShortestCycle);
        while (IsPlaying && seconds > 0)
        {
            var step = MathF.Min(seconds, duration - cycleTime);
            var end = cycleTime + step;
            var ends = end >= duration;
            foreach (var burst in Bursts)
                if (burst.Time >= cycleTime && (burst.Time < end || ends && burst.Time <= duration))
                    Emit(burst.Count);
            owed += Rate * step;
            var due = (int)owed;
            owed -= due;
            Emit(due);
            (cycleTime, seconds) = (end, seconds - step);
            if (!ends)
                continue;
            cycleTime = 0;
            IsPlaying = Looping;
        }
    }

    Particle Born()
    {
        var dice = Random;
        var angle = dice.Unit() * MathF.Tau;
        var reach = Radius * MathF.Sqrt(dice.Unit());
        var from = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
        Vector2 heading;
        if (Shape == EmitterShape.Cone)
        {
            var half = float.DegreesToRadians(ConeAngle) / 2;
            var turn = MathF.PI / 2 + (dice.Unit() * 2 - 1) * half;
            heading = new(MathF.Cos(turn), MathF.Sin(turn));
            from = new(from.X, 0);
        }
        else
            heading = reach > 0 ? Vector2.Normalize(from) : new(MathF.Cos(angle), MathF.Sin(angle));
        var velocity = heading * Speed.Pick(dice);
        if (Space == SimulationSpace.World)
        {
            var toWorld = transform.WorldMatrix;
            from = Vector2.Transform(from, toWorld);
            velocity = Vector2.TransformNormal(velocity, toWorld);
        }
        return new()
        {
            Position = from,
            Velocity = velocity,
            Lifetime = MathF.Max(Lifetime.Pick(dice), float.Epsilon),
            Size = Size.Pick(dice),
            Color = Color.Lerp(StartColor, StartColorTo, dice.Unit()),
        };
    }

    /// <summary>The colour at a point of a list of evenly spaced colours.</summary>
    static Color Along(Color[] colours, float at)
    {
        if (colours.Length == 0)
            return Color.White;
        if (colours.Length == 1)
            return colours[0];
        var place = Maths.Saturate(at) * (colours.Length - 1);
        var index = Math.Min((int)place, colours.Length - 2);
        return Color.Lerp(colours[index], colours[index + 1], place - index);
    }
}
