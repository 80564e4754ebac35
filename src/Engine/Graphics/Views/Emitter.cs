using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, like a ring on water.</summary>
    Up,
}

/// <summary>Throws particles along its object's forward axis. They live in the world; the object's scale scales their source and size.</summary>
public sealed class Emitter : View
{
    // Particles have their own dice, so that how much smoke there is never changes the course of a game.
    private static readonly Random Dice = new(1);

    private readonly List<Particle> particles = [];
    private Bounds bounds;
    private float playedFor;
    private float owed;

    public Emitter() => Range = 250;

    public Material Material { get; set; } = Material.Puff;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How many particles each one asked of <see cref="Emit"/> stands for.</summary>
    public int Clump { get; set; } = 1;

    /// <summary>Seconds after which playing stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysOnEnable { get; set; }
    public int MaxParticles { get; set; } = 200;
    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 1);
    public (float Min, float Max) Size { get; set; } = (0.5f, 0.5f);

    /// <summary>Size at death over size at birth.</summary>
    public float Growth { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>At death; unless set, the first colour faded out.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>Degrees off the forward axis; 180 is every way.</summary>
    public float Spread { get; set; } = 15;

    /// <summary>Half sizes of the ellipsoid in which particles are born.</summary>
    public Vector3 Source { get; set; }

    /// <summary>Share of the world's gravity; below 0 they rise.</summary>
    public float Gravity { get; set; }

    /// <summary>Share of the speed lost each second.</summary>
    public float Drag { get; set; }

    /// <summary>Greatest turn, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Seconds of travel over which a particle is drawn out into a streak.</summary>
    public float Stretch { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Living particles are carried along when the object moves.</summary>
    public bool Follows { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || particles.Count > 0;
    public int ParticleCount => particles.Count;
    public override Bounds Bounds => Bounds.Around(bounds.Center + Origin, bounds.Size);

    internal override bool HasContent => particles.Count > 0;

    private Vector3 Origin => Follows ? Object.DrawMatrix.Translation : Vector3.Zero;

    public void Play(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Begin());

    /// <summary>Throws no more; the living particles live on.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static emitter => emitter.IsEmitting = false);

    public void Clear(bool withChildren = true) => Apply(withChildren, static emitter => emitter.particles.Clear());

    public void Emit(int count = 1) => Throw(count * Clump);

    internal override void Draw(DrawList list, float distance)
    {
        var origin = Origin;
        var endColor = EndColor ?? Color.WithAlpha(0);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Lifetime;
            var color = Color.Lerp(Color, endColor, age);
            if (age < FadeIn)
                color = color.WithAlpha(color.A * age / FadeIn);

            var (right, up) = HalfSides(list, particle, particle.Size * float.Lerp(1, Growth, age) / 2);
            list.AddQuad(particle.Position + origin, right, up, Vector2.Zero, Vector2.One, color);
        }

        list.CloseQuads(Material, Material.Texture);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnAfterFrame()
    {
        if (!IsPlaying)
            return;

        Age(Time.Delta);
        if (IsEmitting)
        {
            owed += Rate * Time.Delta + (playedFor < 0 ? Burst : 0);
            Throw((int)owed);
            owed %= 1;
            playedFor = Math.Max(playedFor, 0) + Time.Delta;
            IsEmitting = playedFor < Duration;
        }

        Measure();
    }

    private void Apply(bool withChildren, Action<Emitter> action)
    {
        action(this);
        if (withChildren)
            ApplyBelow(Object, action);
    }

    private static void ApplyBelow(SceneObject parent, Action<Emitter> action)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i].Find<Emitter>() is { } emitter)
                action(emitter);
            ApplyBelow(parent.Children[i], action);
        }
    }

    // The burst waits for the end of the frame: a pooled effect is switched on first and put in its place afterwards.
    private void Begin()
    {
        IsEmitting = true;
        playedFor = -1;
    }

    private void Throw(int count)
    {
        if (count <= 0)
            return;

        var matrix = Object.WorldMatrix;
        var scale = (matrix.X.Length() + matrix.Y.Length() + matrix.Z.Length()) / 3;
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var place = Vector3.TransformNormal(InCone(180) * MathF.Cbrt(Dice.NextSingle()) * Source, matrix);
            particles.Add(new Particle
            {
                Position = Follows ? place : place + matrix.Translation,
                Velocity = Vector3.Transform(InCone(Spread), Object.Rotation) * Roll(Speed),
                Lifetime = Math.Max(Roll(Lifetime), 0.001f),
                Size = Roll(Size) * scale,
                Angle = Spin == 0 ? 0 : Roll((0, MathF.Tau)),
                Spin = Roll((-Spin, Spin)) * Scalar.DegToRad,
            });
        }

        Measure();
    }

    private void Age(float seconds)
    {
        var fall = new Vector3(0, -9.81f * Gravity * seconds, 0);
        var kept = MathF.Exp(-Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                all[living++] = particle;
        }

        CollectionsMarshal.SetCount(particles, living);
    }

    private void Measure()
    {
        if (particles.Count == 0)
            return;

        var (min, max, size) = (particles[0].Position, particles[0].Position, 0f);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            min = Vector3.Min(min, particle.Position);
            max = Vector3.Max(max, particle.Position);
            size = Math.Max(size, particle.Size);
        }

        bounds = new Bounds(min, max).Grown(size * Math.Max(1, Growth) + Stretch * Speed.Max);
        BoundsChanged();
    }

    private (Vector3 Right, Vector3 Up) HalfSides(DrawList list, in Particle particle, float half)
    {
        if (Stretch > 0 && particle.Velocity.LengthSquared() > 1e-4f)
        {
            var along = particle.Velocity.Normalized;
            var side = Vector3.Cross(particle.Position + Origin - list.Eye, along).Normalized;
            return (along * half + particle.Velocity * (Stretch / 2), side * half);
        }

        var (right, up) = Facing == ParticleFacing.Up ? (Vector3.UnitX, Vector3.UnitZ) : (list.Right, list.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        return ((right * cos + up * sin) * half, (up * cos - right * sin) * half);
    }

    private static float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Dice.NextSingle());

    private static Vector3 InCone(float degrees)
    {
        var z = Roll((MathF.Cos(degrees * Scalar.DegToRad), 1));
        var (sin, cos) = MathF.SinCos(Roll((0, MathF.Tau)));
        var radius = MathF.Sqrt(Math.Max(0, 1 - z * z));
        return new Vector3(cos * radius, sin * radius, z);
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
