using Quillmoor.Engine.Graphics;

namespace Quillmoor.Engine.Particles;

/// <summary>
/// A ribbon left behind a moving object: it drops a point whenever the object has moved far enough, or often enough
/// while it moves, and each point fades away after <see cref="Lifetime"/>. The ribbon faces the camera and is drawn
/// into a mesh of a <see cref="ModelRenderer"/> on its object, in the late frame.
/// </summary>
public sealed class Trail : Component
{
    private readonly DynamicMesh _mesh = new("Trail");
    private (Vector3 Position, float Age)[] _points = [];
    private int _oldest;
    private float _sinceLastPoint;
    private Vector3? _lastPosition;

    /// <summary>Seconds a point lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>How far the object moves before the next point is dropped.</summary>
    public float MinDistance { get; set; } = 0.1f;

    /// <summary>Seconds after which a point is dropped however little the object moved; 0 for never.</summary>
    public float MaxInterval { get; set; }

    /// <summary>The most points kept; the oldest go first.</summary>
    public int MaxPoints { get; set; } = 64;

    public float Width { get; set; } = 0.3f;

    /// <summary>
    /// Multiplies the width from the head (0) to where points expire (1), so the tail thins as it ages.
    /// </summary>
    public LifeCurve WidthOverLength { get; set; } = LifeCurve.Line(from: 1, to: 0);

    public Gradient ColorOverLength { get; set; } = Gradient.Between(Color.White, Color.White with { A = 0 });

    /// <summary>Whether new points are dropped; those out still fade.</summary>
    public bool Emitting { get; set; } = true;

    public bool UnscaledTime { get; set; }

    public Material? Material { get; init; }

    /// <summary>The points dropped and not yet faded; the ribbon also reaches on to where the object is now.</summary>
    public int PointCount { get; private set; }

    public Mesh Mesh => _mesh.Mesh;

    /// <summary>Forgets every point, as after a jump that should leave no streak.</summary>
    public void Clear()
    {
        PointCount = 0;
        _lastPosition = null;
        Draw();
    }

    /// <summary>Ages the points, drops a new one if due, and redraws, as a frame does.</summary>
    public void Simulate(float seconds)
    {
        EnsureCapacity();
        for (var i = 0; i < PointCount; i++)
        {
            _points[(_oldest + i) % _points.Length].Age += seconds;
        }

        while (PointCount > 0 && _points[_oldest].Age >= Lifetime)
        {
            _oldest = (_oldest + 1) % _points.Length;
            PointCount--;
        }

        _sinceLastPoint += seconds;
        var here = Transform.Position;
        if (Emitting && _points.Length > 0)
        {
            // A trail at rest fades away; once it moves again, it starts from where it stood.
            if (PointCount == 0 && _lastPosition is { } start && !start.IsNear(here))
            {
                Drop(start);
            }
            else if (PointCount > 0 && IsDue(here))
            {
                Drop(here);
            }
        }

        _lastPosition = here;
        Draw();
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
            SceneObject.Add(new ModelRenderer(_mesh.Mesh, Material ?? ParticleMaterials.Sprite));
        }
    }

    protected override void OnLateFrame() => Simulate(UnscaledTime ? Clock.RealDelta : Clock.Delta);

    private void Drop(Vector3 position)
    {
        if (PointCount == _points.Length)
        {
            _oldest = (_oldest + 1) % _points.Length;
            PointCount--;
        }

        _points[(_oldest + PointCount++) % _points.Length] = (position, 0);
        _sinceLastPoint = 0;
    }

    private bool IsDue(Vector3 here)
    {
        var moved = Newest.Position.DistanceTo(here);
        var isOverdue = MaxInterval > 0 && _sinceLastPoint >= MaxInterval;
        return moved > Maths.Epsilon && (moved >= MinDistance || isOverdue);
    }

    private (Vector3 Position, float Age) Newest => _points[(_oldest + PointCount - 1) % _points.Length];

    private void EnsureCapacity()
    {
        var capacity = Math.Max(MaxPoints, 0);
        if (_points.Length != capacity)
        {
            _points = new (Vector3, float)[capacity];
            _oldest = 0;
            PointCount = 0;
        }

        // One more point than kept: the head, where the object is now.
        _mesh.Reserve(2 * (capacity + 1), 6 * capacity);
    }

    private void Draw()
    {
        var here = Transform.Position;
        var isHeadApart = PointCount > 0 && !Newest.Position.IsNear(here);
        var points = PointCount + (isHeadApart ? 1 : 0);
        if (points < 2 || !Matrix4x4.Invert(Transform.WorldMatrix, out var toMesh))
        {
            _mesh.Finish(vertices: 0, indices: 0);
            return;
        }

        var (_, _, forward, eye) = Viewer.Basis();
        var normal = Vector3.TransformNormal(-forward, toMesh).Normalized;
        for (var i = 0; i < points; i++)
        {
            var (position, age) = i < PointCount ? _points[(_oldest + i) % _points.Length] : (here, 0);
            var before = i > 0 ? PointAt(i - 1, here) : position;
            var after = i < points - 1 ? PointAt(i + 1, here) : position;
            var along = (after - before).Normalized;
            var toEye = (eye - position).Normalized;
            toEye = toEye == Vector3.Zero ? -forward : toEye;
            var side = Vector3.Cross(along, toEye).Normalized;

            var life = Lifetime > 0 ? Maths.Clamp01(age / Lifetime) : 1;
            var half = 0.5f * Width * WidthOverLength.At(life);
            Color32 color = ColorOverLength.At(life);
            var vertex = 2 * i;
            _mesh.Positions[vertex] = Vector3.Transform(position - side * half, toMesh);
            _mesh.Positions[vertex + 1] = Vector3.Transform(position + side * half, toMesh);
            _mesh.Uvs[vertex] = new Vector2(life, 0);
            _mesh.Uvs[vertex + 1] = new Vector2(life, 1);
            _mesh.Normals[vertex] = _mesh.Normals[vertex + 1] = normal;
            _mesh.Colors[vertex] = _mesh.Colors[vertex + 1] = color;

            if (i > 0)
            {
                var index = 6 * (i - 1);
                var indices = _mesh.Indices;
                indices[index] = vertex - 2;
                indices[index + 1] = vertex;
                indices[index + 2] = vertex + 1;
                indices[index + 3] = vertex - 2;
                indices[index + 4] = vertex + 1;
                indices[index + 5] = vertex - 1;
            }
        }

        _mesh.Finish(2 * points, 6 * (points - 1));
    }

    private Vector3 PointAt(int i, Vector3 here) =>
        i < PointCount ? _points[(_oldest + i) % _points.Length].Position : here;
}
