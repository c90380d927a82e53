using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Particles;

/// <summary>
/// Sends out particles at a rate and in bursts over cycles of <see cref="Duration"/>, moves them under gravity and
/// drag, and draws them into a mesh of a <see cref="ModelRenderer"/> on its object: as quads facing the camera, or as
/// copies of <see cref="ParticleMesh"/> for chunky debris. It runs after the frame's animation, in the late frame.
/// Its randomness is the cosmetic one, so effects never change how the game plays.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    // A rate that should give a whole number of particles by now must not lose one to rounding.
    private const float RateTolerance = 1e-3f;
    private const float ShortestCycle = 1e-3f;

    private readonly DynamicMesh _mesh = new("Particles");
    private Particle[] _particles = [];
    private float _cycleTime;
    private float _unemitted;
    private bool _wasAlive;
    private Vector3? _lastPosition;

    /// <summary>Raised once when the emitter has stopped emitting and its last particle has died.</summary>
    public event Action? Stopped;

    /// <summary>The seconds of one cycle; a one-shot emitter stops after one.</summary>
    public float Duration
    {
        get;
        set => field = MathF.Max(value, ShortestCycle);
    } = 1;

    public bool Looping { get; set; } = true;

    public bool PlaysOnEnable { get; set; } = true;

    public bool UnscaledTime { get; set; }

    public float RatePerSecond { get; set; } = 10;

    public Burst[] Bursts { get; set; } = [];

    /// <summary>The most particles alive at once; further ones are not emitted.</summary>
    public int MaxParticles { get; set; } = 100;

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange Lifetime { get; set; } = 1;

    /// <summary>Units per second along the shape's direction.</summary>
    public FloatRange StartSpeed { get; set; } = 2;

    /// <summary>The width of a quad, or the scale of a mesh, in world units.</summary>
    public FloatRange StartSize { get; set; } = 0.2f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>Degrees of turn at birth.</summary>
    public FloatRange StartRotation { get; set; } = 0;

    /// <summary>Degrees per second of turn.</summary>
    public FloatRange Spin { get; set; } = 0;

    public EmitterShape Shape { get; set; } = EmitterShape.Cone;

    /// <summary>The radius of a sphere, cone base or circle.</summary>
    public float Radius { get; set; } = 0.25f;

    /// <summary>Degrees between the up axis and the edge of a cone.</summary>
    public float ConeAngle { get; set; } = 25;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Units per second squared of pull towards the ground.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of speed lost per second, roughly, as air slows the particles.</summary>
    public float Drag { get; set; }

    /// <summary>
    /// The height, in the space the particles move in, of a ground that they land on and bounce off; none lets them
    /// fall through. A particle's centre stays half its size above it.
    /// </summary>
    public float? Floor { get; set; }

    /// <summary>The share of its falling speed that a particle keeps as it bounces off the floor.</summary>
    public float Bounce { get; set; } = 0.4f;

    /// <summary>The share of its speed along the floor, and of its spin, that a particle loses at each touch.</summary>
    public float Friction { get; set; } = 0.3f;

    /// <summary>Multiplies the start colour over each particle's life.</summary>
    public Gradient ColorOverLife { get; set; } = Gradient.White;

    /// <summary>Multiplies the start size over each particle's life.</summary>
    public LifeCurve SizeOverLife { get; set; } = LifeCurve.One;

    public ParticleSpace Space { get; set; } = ParticleSpace.World;

    /// <summary>
    /// A mesh drawn for each particle instead of a quad; its vertex colours are multiplied by the particle's.
    /// </summary>
    public Mesh? ParticleMesh { get; set; }

    /// <summary>The material of the renderer this emitter adds when its object has none.</summary>
    public Material? Material { get; init; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount { get; private set; }

    /// <summary>Whether it is emitting or has particles left.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    /// <summary>Seconds into the present cycle.</summary>
    public float Time => _cycleTime;

    /// <summary>The mesh the particles are drawn into.</summary>
    public Mesh Mesh => _mesh.Mesh;

    /// <summary>Starts a new cycle, unless emitting already. Particles left from before live on.</summary>
    public void Play()
    {
        if (!IsEmitting)
        {
            IsEmitting = true;
            _cycleTime = 0;
            _unemitted = 0;
            _wasAlive = true;
            _lastPosition = null;
        }
    }

    /// <summary>Stops emitting; the particles out live their lives unless cleared too.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            Clear();
        }
    }

    public void Clear()
    {
        ParticleCount = 0;
        BuildMesh();
    }

    /// <summary>Sends out so many particles at once, whether or not the emitter is playing.</summary>
    public void Emit(int count)
    {
        EnsureCapacity();
        for (var i = 0; i < count && ParticleCount < _particles.Length; i++)
        {
            _particles[ParticleCount++] = Spawn();
        }

        _wasAlive |= ParticleCount > 0;
    }

    /// <summary>Moves everything on by so many seconds and redraws, as a frame does.</summary>
    public void Simulate(float seconds)
    {
        EnsureCapacity();
        Age(seconds);
        if (IsEmitting)
        {
            RunCycle(seconds);
        }

        BuildMesh();
        if (_wasAlive && !IsPlaying)
        {
            _wasAlive = false;
            Log.Guard(Stopped);
        }
    }

    protected override void OnCreate()
    {
        EnsureCapacity();
        if (Get<ModelRenderer>() is { } renderer)
        {
            renderer.Mesh = _mesh.Mesh;
        }
        else
        {
            var material = Material ?? (ParticleMesh is null ? ParticleMaterials.Sprite : ParticleMaterials.Chunks);
            SceneObject.Add(new ModelRenderer(_mesh.Mesh, material));
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    // Moved while away, it must not spread its next particles along the jump.
    protected override void OnDisable() => _lastPosition = null;

    protected override void OnLateFrame() => Simulate(UnscaledTime ? Clock.RealDelta : Clock.Delta);

    private void Age(float seconds)
    {
        var fall = new Vector3(0, -Gravity * seconds, 0);
        if (Space == ParticleSpace.Local)
        {
            fall = Transform.Rotation.Inverted * fall;
        }

        var slowing = MathF.Exp(-Drag * seconds);
        for (var i = 0; i < ParticleCount; i++)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                // The last particle takes the place of the dead one, and is aged in its turn.
                _particles[i--] = _particles[--ParticleCount];
                continue;
            }

            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (Floor is { } floor)
            {
                Land(ref particle, floor);
            }
        }
    }

    private void Land(ref Particle particle, float floor)
    {
        var lowest = floor + 0.5f * particle.Size * SizeOverLife.At(particle.Life);
        if (particle.Position.Y >= lowest || particle.Velocity.Y > 0)
        {
            return;
        }

        var grip = 1 - Maths.Clamp01(Friction);
        particle.Position.Y = lowest;
        particle.Velocity = new Vector3(particle.Velocity.X * grip, -particle.Velocity.Y * Bounce,
            particle.Velocity.Z * grip);
        particle.Spin *= grip;
    }

    private void RunCycle(float seconds)
    {
        var from = _cycleTime;
        var to = from + seconds;
        var emitting = Looping ? seconds : MathF.Max(0, MathF.Min(to, Duration) - from);
        _unemitted += RatePerSecond * emitting;
        var due = (int)(_unemitted + RateTolerance);
        _unemitted -= due;
        EmitAlongPath(due);

        // Each cycle's bursts go off in [start, end), so one at 0 goes off as the emitter starts.
        EmitBursts(from, MathF.Min(to, Duration));
        while (to >= Duration)
        {
            if (!Looping)
            {
                IsEmitting = false;
                break;
            }

            to -= Duration;
            EmitBursts(0, MathF.Min(to, Duration));
        }

        _cycleTime = to;
    }

    /// <summary>
    /// Spreads the particles of a frame along the way the emitter came in it, so that a moving emitter leaves an
    /// even stream in the world rather than a clump per frame.
    /// </summary>
    private void EmitAlongPath(int count)
    {
        var here = Transform.Position;
        var way = Space == ParticleSpace.World && _lastPosition is { } last ? last - here : Vector3.Zero;
        _lastPosition = here;
        var first = ParticleCount;
        Emit(count);
        var emitted = ParticleCount - first;
        for (var i = 0; i < emitted; i++)
        {
            _particles[first + i].Position += way * (1 - (i + 1f) / emitted);
        }
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
            {
                Emit(burst.Count);
            }
        }
    }
}
