using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Sprays particles, which then fly in world space. Each pair of numbers is a range that every particle draws from.</summary>
public sealed class ParticleEmitter : Behaviour, IDrawable
{
    private const int MaxParticles = 400;
    private const float FadeShare = 0.35f;

    private readonly List<Particle> _particles = [];
    private float _elapsed;
    private float _owed;

    public ParticleShape Shape { get; set; }
    public Color[] Colors { get; set; } = [Color.White];
    public bool Additive { get; set; }

    /// <summary>Particles let out at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/> lasts.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; } = float.PositiveInfinity;
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the emitter's object when it has played and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>How many degrees a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; set; } = 180;
    public Vector2 Speed { get; set; } = new(1, 3);
    public Vector2 Lifetime { get; set; } = new(0.5f, 0.9f);
    public Vector2 Size { get; set; } = new(0.15f, 0.3f);

    /// <summary>The size at the end of a life, as a share of the size at birth.</summary>
    public float EndSize { get; set; } = 0.3f;

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>The fastest turn, in degrees a second either way.</summary>
    public float Spin { get; set; } = 180;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;
    public int ParticleCount => _particles.Count;

    /// <summary>Starts with the next update, so an effect can be cloned first and placed afterwards.</summary>
    public void Play() => (IsEmitting, _elapsed, _owed) = (true, 0, Burst);

    /// <summary>Lets the particles in flight live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
            _particles.Add(NewParticle());
    }

    public void Submit(DrawList list)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, EndSize, life);
            if (!list.Sees(new(particle.Position, new(size))))
                continue;

            var color = EffectVertex.Premultiply(particle.Color, Additive) * MathF.Min(1, (1 - life) / FadeShare);
            ParticleShapes.Add(list, Shape, particle, size / 2, color);
        }
    }

    protected override void OnEnable()
    {
        Drawables.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Drawables.Remove(this);
        Stop();
        Clear();
    }

    protected internal override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Clock.Delta;
        Fly(seconds);
        if (IsEmitting)
        {
            _elapsed += seconds;
            _owed += Rate * seconds;
            Emit((int)_owed);
            _owed %= 1;
            IsEmitting = Rate > 0 && _elapsed < Duration;
        }

        if (DestroyWhenDone && !IsPlaying)
            GameObject.Destroy();
    }

    private void Fly(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var slowing = MathF.Exp(-Drag * seconds);
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.Up * (Gravity * seconds)) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    private Particle NewParticle()
    {
        var offset = new Vector3(Pick(-0.5f, 0.5f), Pick(-0.5f, 0.5f), Pick(-0.5f, 0.5f)) * Area;
        return new()
        {
            Position = Vector3.Transform(offset, Transform.LocalToWorld),
            Velocity = Vector3.Transform(PickHeading(), Transform.Rotation) * Pick(Speed.X, Speed.Y),
            Color = Rng.Effects.Pick(Colors),
            Size = Pick(Size.X, Size.Y),
            Angle = Pick(0, MathF.Tau),
            Spin = float.DegreesToRadians(Pick(-Spin, Spin)),
            Lifetime = Pick(Lifetime.X, Lifetime.Y),
        };
    }

    private Vector3 PickHeading()
    {
        var axis = Vector3.Normalize(Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.Up : Vector3.UnitX));
        var along = Pick(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var (sin, cos) = MathF.SinCos(Pick(0, MathF.Tau));
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }

    private static float Pick(float min, float max) => Rng.Effects.Range(min, max);
}
