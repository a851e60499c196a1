using System.Runtime.InteropServices;

namespace Tavrin.Engine.Rendering;

/// <summary>Emits and moves small sprites. A pair such as <see cref="Speed"/> is a range to draw from.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float EarthGravity = 9.81f;

    private readonly List<Particle> _particles = [];
    private bool _isRunning;
    private bool _burstIsDue;
    private float _time;
    private float _owed;
    private Vector3 _lastPosition;

    /// <summary>Whether it plays each time it is switched on.</summary>
    public bool PlayOnStart { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>Seconds of emission in one run.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Without emission the system plays on, but makes no particles.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the object moves.</summary>
    public float RatePerUnit { get; set; }

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Whether particles stay behind when the object moves.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>The box in which particles start.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees by which particles stray from the direction; 180 is every way.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>Keeps particles from moving along z.</summary>
    public bool Flat { get; set; }

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange Speed { get; set; } = 1;

    public FloatRange Size { get; set; } = 0.2f;

    public FloatRange Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>A multiple of the earth's.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>True while it runs, and until its last particle has gone unless it was stopped.</summary>
    public bool IsPlaying { get; private set; }

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts a run, unless one is under way.</summary>
    public void Play()
    {
        if (_isRunning)
            return;
        IsPlaying = _isRunning = _burstIsDue = true;
        _time = _owed = 0;
        _lastPosition = Transform.Position;
    }

    /// <summary>Ends the run. The particles that there are live on.</summary>
    public void Stop() => IsPlaying = _isRunning = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (; count > 0 && _particles.Count < MaxParticles; count--)
            _particles.Add(NewParticle());
    }

    protected override void OnSwitchOn()
    {
        base.OnSwitchOn();
        if (PlayOnStart)
            Play();
    }

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        Stop();
        Clear();
    }

    protected override void OnFrame()
    {
        Move(Clock.Delta);
        if (_isRunning)
            Run(Clock.Delta);
        else if (_particles.Count == 0)
            IsPlaying = false;
    }

    private void Run(float delta)
    {
        // A pooled effect is put in its place after it has been switched on, which is no way travelled.
        float travelled = _burstIsDue ? 0 : Vector3.Distance(_lastPosition, Transform.Position);
        _lastPosition = Transform.Position;
        if (Emitting)
        {
            _owed += Rate * delta + RatePerUnit * travelled + (_burstIsDue ? Burst : 0);
            Emit((int)_owed);
            _owed %= 1;
        }

        _time += delta;
        _burstIsDue = _time >= Duration;
        if (_burstIsDue)
            (_time, _isRunning) = (0, Loop);
    }

    private void Move(float delta)
    {
        var particles = Particles;
        float kept = MathF.Max(0, 1 - Drag * delta), fall = Gravity * EarthGravity * delta;
        int alive = 0;
        for (int i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            // The velocity is worked on whole, as reading it back just after changing a part of it stalls.
            var velocity = particle.Velocity * kept;
            velocity.Y -= fall;
            particle.Velocity = velocity;
            particle.Age += delta;
            particle.Position += velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age < particle.Lifetime)
            {
                // Until the first has gone, each stays where it is.
                if (alive != i)
                    particles[alive] = particle;
                alive++;
            }
        }
        CollectionsMarshal.SetCount(_particles, alive);
    }

    private Particle NewParticle()
    {
        var random = Engine.CosmeticRandom;
        var position = (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * Area;
        var direction = WorldSpace ? Vector3.Transform(Direction, Transform.Rotation) : Direction;
        return new Particle
        {
            Position = WorldSpace ? Vector3.Transform(position, Transform.LocalToWorld) : position,
            Velocity = Stray(direction.Normalized(), random.Value, random.Value) * Speed.At(random.Value),
            Color = Colors.Length > 0 ? Colors[random.Range(0, Colors.Length)] : Color.White,
            Size = Size.At(random.Value),
            Angle = Angle.At(random.Value),
            Spin = Spin.At(random.Value),
            Lifetime = Lifetime.At(random.Value),
        };
    }

    private Vector3 Stray(Vector3 direction, float outward, float around)
    {
        float spread = float.DegreesToRadians(Spread);
        if (Flat)
            return Vector3.Transform(direction with { Z = 0 }, Matrix4x4.CreateRotationZ(spread * (2 * outward - 1)));

        // An even height on the cone's axis gives an even spread over its cap.
        float height = float.Lerp(1, MathF.Cos(spread), outward), radius = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        return Vector3.Transform(new Vector3(cos * radius, sin * radius, height), Rotations.Look(direction));
    }
}
