using System.Runtime.InteropServices;

namespace Tessivar.Engine;

/// <summary>Throws out short-lived sprites, in a burst at switch-on and at a steady rate. It starts afresh whenever it is shown.</summary>
public class ParticleEmitter(Sprite? sprite = null, int sortingOrder = 0) : Renderer(sortingOrder)
{
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> particles = [];
    private bool hasStarted;
    private float age;
    private float owed;

    public Sprite? Sprite { get; set; } = sprite;

    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Cleared to let the living particles run out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Starts as if it had been running for a lifetime already.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles stay where they were thrown when the node moves on; otherwise they move with it.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The size of the box about the node in which particles start.</summary>
    public Vec2 Area { get; set; }

    /// <summary>How far along its direction a particle starts; with a negative speed, particles gather.</summary>
    public Spread Radius { get; set; }

    public Spread Lifetime { get; set; } = 1;

    /// <summary>Degrees anticlockwise from the node's x axis.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }

    /// <summary>Downward acceleration in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>A factor on the sprite's own size.</summary>
    public Spread StartSize { get; set; } = 1;

    /// <summary>A factor on the start size, reached at the end of life.</summary>
    public float EndSize { get; set; } = 1;

    /// <summary>Degrees anticlockwise.</summary>
    public Spread StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns the sprite's x axis along the flight, for sparks.</summary>
    public bool FacesVelocity { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color? EndColor { get; set; }

    /// <summary>The share of a life spent fading in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of a life spent fading out.</summary>
    public float FadeOut { get; set; } = 0.5f;

    public int Count => particles.Count;

    /// <summary>Nothing is alive and nothing more will come.</summary>
    public bool IsDone => hasStarted && Count == 0 && (Rate == 0 || !Emitting || age >= Duration);

    public void Emit(int count)
    {
        Affine space = WorldSpace ? Node.Matrix : Affine.Identity;
        for (int i = 0; i < count; i++)
        {
            Vec2 heading = Vec2.FromAngle(Direction.Draw());
            Vec2 place = new Vec2(Rng.Decor.Value - 0.5f, Rng.Decor.Value - 0.5f) * Area + heading * Radius.Draw();
            particles.Add(new Particle
            {
                Position = space.Apply(place),
                Velocity = space.ApplyToDirection(heading * Speed.Draw()),
                Size = new Vec2(MathF.CopySign(space.XAxis.Length, space.Determinant), space.YAxis.Length) * StartSize.Draw(),
                Rotation = StartRotation.Draw(),
                Spin = Spin.Draw(),
                Lifetime = Lifetime.Draw(),
                Color = StartColor,
            });
        }
    }

    protected internal override void Stage(Painter painter, bool everySize) => painter.Stage(Sprite, everySize);

    public override void Draw(Painter painter)
    {
        Affine space = WorldSpace ? Affine.Identity : Node.Matrix;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float fade = Math.Min(FadeIn > 0 ? life / FadeIn : 1, FadeOut > 0 ? (1 - life) / FadeOut : 1);
            Color color = EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color;
            Vec2 size = particle.Size * Maths.Lerp(1, EndSize, life);
            Affine placement = FacesVelocity
                ? Affine.From(particle.Position, particle.Velocity.Angle, size with { X = MathF.Abs(size.X) })
                : Affine.From(particle.Position, particle.Rotation, size);
            painter.DrawSprite(Sprite, space * placement, color.WithAlpha(color.A * Maths.Clamp01(fade)));
        }
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        particles.Clear();
        (hasStarted, age, owed) = (false, 0, 0);
    }

    // The burst waits for the late step because spawners show an effect first and place it afterwards.
    protected override void OnLateFrame()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            for (float time = 0; Prewarm && time < Lifetime.Max; time += PrewarmStep)
                Advance(PrewarmStep);
            Emit(Burst);
        }
        Advance(Time.Delta);
    }

    private void Advance(float seconds)
    {
        if (Emitting && age < Duration)
            owed += Rate * seconds;
        age += seconds;
        Emit((int)owed);
        owed %= 1;

        float kept = MathF.Exp(-Drag * seconds);
        Span<Particle> all = CollectionsMarshal.AsSpan(particles);
        int alive = 0;
        foreach (ref Particle particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Vec2.Down * (Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    private struct Particle
    {
        public Vec2 Position;
        public Vec2 Velocity;
        public Vec2 Size;
        public Color Color;
        public float Rotation;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
