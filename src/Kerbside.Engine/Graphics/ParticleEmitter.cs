namespace Kerbside.Engine.Graphics;

/// <summary>
/// Gives off small pictures that face the camera: smoke, sparks, rain. It shoots along its object's forward axis.
/// </summary>
public sealed class ParticleEmitter : Visual<ParticleEmitter>
{
    private const int Seed = 7919;

    [NotCopied]
    private Particle[]? particles;

    [NotCopied]
    private int count;

    // Its own dice, so that an effect more or less never changes what happens in the game.
    [NotCopied]
    private Dice? dice;

    private float owed;

    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10f;

    /// <summary>Particles given off at once whenever the emitter is shown.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Seconds.</summary>
    public Spread Lifetime { get; set; } = 1f;

    /// <summary>Metres a second.</summary>
    public Spread Speed { get; set; } = 1f;

    /// <summary>Metres across at birth.</summary>
    public Spread Size { get; set; } = 0.5f;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>How many times its first size a particle is at its end.</summary>
    public float Growth { get; set; } = 1f;

    /// <summary>Degrees by which a particle's direction may leave the forward axis; 180 is every way.</summary>
    public float ConeAngle { get; set; } = 15f;

    /// <summary>Particles are born in a ball of this radius, moved about within <see cref="Box"/>.</summary>
    public float Radius { get; set; }

    /// <summary>Full size in metres, along the object's axes.</summary>
    public Vector3 Box { get; set; }

    /// <summary>Added to each particle at birth, in world space: wind, or the speed of what carries the emitter.</summary>
    public Vector3 StartVelocity { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour from birth to end. Without it particles fade quickly in and slowly out.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>A soft dot when absent.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Adds its own light, like fire, in place of being lit, like smoke.</summary>
    public bool Glows { get; set; }

    /// <summary>Seconds of travel over which a particle is drawn out into a streak.</summary>
    public float Stretch { get; set; }

    /// <summary>Whether particles stay where they were born, or move with the object.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The living particles, which may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public void Emit(int amount)
    {
        dice ??= new Dice(Seed + Active.Length);
        Quaternion turn = WorldSpace ? Owner.Rotation : Quaternion.Identity;
        Vector3 origin = WorldSpace ? Owner.Position : Vector3.Zero;
        for (int i = 0; i < amount && count < MaxParticles; i++)
        {
            Vector3 inBox = Box * new Vector3(Draw(-0.5f, 0.5f), Draw(-0.5f, 0.5f), Draw(-0.5f, 0.5f));
            Vector3 inBall = Radius > 0f ? dice.InsideSphere() * Radius : Vector3.Zero;
            Vector3 velocity = Vector3.Transform(InCone(ConeAngle), turn) * Draw(Speed.Min, Speed.Max);
            Emit(origin + Vector3.Transform(inBox + inBall, turn), velocity + StartVelocity);
        }
    }

    /// <summary>Gives off one particle at a chosen place.</summary>
    public void Emit(Vector3 position, Vector3 velocity)
    {
        dice ??= new Dice(Seed + Active.Length);
        if (count >= MaxParticles)
        {
            return;
        }

        if (particles is null || particles.Length < MaxParticles)
        {
            Array.Resize(ref particles, MaxParticles);
        }

        float lifetime = Draw(Lifetime.Min, Lifetime.Max);
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Color = Color,
            Size = Draw(Size.Min, Size.Max),
            Angle = Draw(0f, MathF.Tau),
            Spin = float.DegreesToRadians(Draw(Spin.Min, Spin.Max)),
            Life = lifetime,
            Lifetime = lifetime,
        };
    }

    public void Clear() => count = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        owed = Burst;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.Delta;
        Advance(seconds);
        owed += Emitting ? Rate * seconds : 0f;
        if (owed >= 1f)
        {
            Emit((int)owed);
            owed %= 1f;
        }
    }

    private void Advance(float seconds)
    {
        float kept = MathF.Max(0f, 1f - Drag * seconds);
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles![i];
            particle.Life -= seconds;
            if (particle.Life <= 0f)
            {
                particle = particles[--count];
                continue;
            }

            particle.Velocity = particle.Velocity * kept + Acceleration * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }
    }

    private float Draw(float min, float max) => dice!.Range(min, max);

    private Vector3 InCone(float degrees)
    {
        float along = Draw(MathF.Cos(float.DegreesToRadians(degrees)), 1f);
        float across = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        (float sin, float cos) = MathF.SinCos(Draw(0f, MathF.Tau));
        return new Vector3(cos * across, sin * across, along);
    }
}
