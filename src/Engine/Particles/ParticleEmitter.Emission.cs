/*
 * Gives each new particle its starting state and keeps the storage at the size the settings ask
 * for. Emit calls EnsureCapacity first, then Spawn for each particle while there is room. Spawn
 * takes a point and a direction from ShapePoint in the emitter's space, and for world particles
 * converts both once, at birth, so later moves of the emitter leave them alone.
 */
namespace Quillmoor.Engine.Particles;

// Where new particles start and how they set off.
public sealed partial class ParticleEmitter
{
    private static RandomSource Random => Rng.Cosmetic;

    private Particle Spawn()
    {
        var (position, direction) = ShapePoint();
        var velocity = direction * StartSpeed.Pick(Random);
        if (Space == ParticleSpace.World)
        {
            position = Transform.ToWorld(position);
            // Rotated but not scaled, so StartSpeed stays in world units whatever the object's
            // scale.
            velocity = Transform.Rotation * velocity;
        }

        // Age starts at 0, and the lifetime is held at Epsilon or more because Life divides by it.
        return new Particle
        {
            Position = position,
            Velocity = velocity,
            Axis = Random.OnSphere,
            Color = StartColor.Pick(Random),
            Lifetime = MathF.Max(Lifetime.Pick(Random), Maths.Epsilon),
            Size = StartSize.Pick(Random),
            Angle = StartRotation.Pick(Random),
            Spin = Spin.Pick(Random),
        };
    }

    /// <summary>A starting point in the emitter's own space, and a direction of length 1.</summary>
    private (Vector3 Position, Vector3 Direction) ShapePoint()
    {
        switch (Shape)
        {
            case EmitterShape.Sphere:
                {
                    var point = Random.InSphere * Radius;
                    var outwards = point.Normalized;
                    // A point right at the centre has no outward direction, so up stands in to
                    // keep the length at 1.
                    return (point, outwards == Vector3.Zero ? Vector3.Up : outwards);
                }

            case EmitterShape.Cone:
                {
                    // Drawing the cosine evenly, not the angle, spreads directions evenly over the
                    // cap instead of crowding them at the axis. At 25 degrees rise runs from about
                    // 0.906 to 1, and a rise of 0.906 leaves about 0.423 sideways, for a length of
                    // 1.
                    var rise = Random.Range(Maths.Cos(Math.Clamp(ConeAngle, 0, 180)), 1);
                    var around = Random.OnCircle * MathF.Sqrt(1 - rise * rise);
                    return (Random.InCircle.OnGround * Radius, new Vector3(around.X, rise, around.Y));
                }

            case EmitterShape.Box:
                {
                    var corner = new Vector3(Random.Value, Random.Value, Random.Value) - new Vector3(0.5f);
                    return (corner * BoxSize, Vector3.Up);
                }

            case EmitterShape.Circle:
                {
                    var point = Random.InCircle.OnGround * Radius;
                    var outwards = point.Normalized;
                    return (point, outwards == Vector3.Zero ? Random.OnCircle.OnGround : outwards);
                }

            default:
                return (Vector3.Zero, Random.OnSphere);
        }
    }

    private void EnsureCapacity()
    {
        var capacity = Math.Max(MaxParticles, 0);
        if (_particles.Length != capacity)
        {
            // Shrinking drops the particles past the new end: with 80 alive and a new limit of 50,
            // the first 50 stay.
            var kept = _particles.AsSpan(0, Math.Min(ParticleCount, capacity));
            var particles = new Particle[capacity];
            kept.CopyTo(particles);
            _particles = particles;
            ParticleCount = kept.Length;
        }

        // Checked on every call, since ParticleMesh can change while the capacity doesn't; 100
        // quads take 400 vertices and 600 indices.
        var (vertices, indices) = ParticleMesh is { } shape ? (shape.VertexCount, shape.IndexCount) : (4, 6);
        _mesh.Reserve(capacity * vertices, capacity * indices);
    }
}
