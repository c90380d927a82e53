namespace Quillmoor.Engine.Graphics.Shapes;

/// <summary>
/// Gathers flat-shaded triangles for a model: every triangle has its own three vertices and its face's normal, so
/// that shapes keep their facets. Shapes are placed through the current transform, which parts push and pop, and
/// each finished shape is graded by <see cref="Grading"/>.
/// </summary>
public sealed class ShapeBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly Stack<Matrix4x4> _saved = new();

    // Every finished shape, for those that turn out closed and convex to hide what lies wholly inside them.
    private readonly List<Part> _finished = [];

    /// <summary>Where the next shapes go, in the model's space.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>How each shape is darkened at its foot and lightened at its top as it is finished.</summary>
    public Grading Grading { get; set; } = Grading.Standard;

    public int VertexCount => _positions.Count;

    public int TriangleCount => _positions.Count / 3;

    /// <summary>Everything added so far, as one part.</summary>
    public Part All => new(First: 0, Count: _positions.Count);

    /// <summary>Places what follows by a local transform on top of the current one, until <see cref="Pop"/>.</summary>
    public ShapeBuilder Push(Matrix4x4 local)
    {
        _saved.Push(Transform);
        Transform = local * Transform;
        return this;
    }

    /// <inheritdoc cref="Push(Matrix4x4)"/>
    public ShapeBuilder Push(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Push(Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position));

    public ShapeBuilder Pop()
    {
        Transform = _saved.Pop();
        return this;
    }

    /// <summary>
    /// Adds a triangle given in the model's local space, counter-clockwise seen from the front. A triangle of no
    /// area gets a zero normal.
    /// </summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var transform = Transform;
        a = Vector3.Transform(a, transform);
        b = Vector3.Transform(b, transform);
        c = Vector3.Transform(c, transform);

        // A mirroring transform turns the winding inside out; swap back so that fronts stay fronts.
        if (transform.GetDeterminant() < 0)
        {
            (b, c) = (c, b);
        }

        var normal = FaceNormal(a, b, c);
        _positions.AddRange(a, b, c);
        _normals.AddRange(normal, normal, normal);
        _colors.AddRange(color, color, color);
    }

    /// <summary>Two triangles over the corners in order, counter-clockwise seen from the front.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>A triangle in either winding, turned so that its front faces a local direction.</summary>
    public void TriangleFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Color color)
    {
        if (Vector3.Dot(FaceNormal(a, b, c), outward) < 0)
        {
            (b, c) = (c, b);
        }

        Triangle(a, b, c, color);
    }

    /// <summary>A quad in either winding, turned so that its front faces a local direction.</summary>
    public void QuadFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Color color)
    {
        TriangleFacing(a, b, c, outward, color);
        TriangleFacing(a, c, d, outward, color);
    }

    /// <summary>
    /// A flat convex polygon in either winding, as a fan from its first corner, turned so that its front faces a
    /// local direction: two faces fewer than it has corners.
    /// </summary>
    public void PolygonFacing(ReadOnlySpan<Vector3> corners, Vector3 outward, Color color)
    {
        for (var i = 1; i + 1 < corners.Length; i++)
        {
            TriangleFacing(corners[0], corners[i], corners[i + 1], outward, color);
        }
    }

    /// <summary>The outward normal of a counter-clockwise triangle in the game's space, where z goes forward.</summary>
    public static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(c - a, b - a).Normalized;

    /// <summary>The part from a vertex count taken earlier up to now.</summary>
    public Part Since(int vertexCount) => new(vertexCount, _positions.Count - vertexCount);

    /// <summary>Closes a shape begun at a vertex count: grades it and hands it back as a part.</summary>
    public Part Finish(int vertexCount)
    {
        var part = Since(vertexCount);
        Grading.Apply(this, part);
        _finished.Add(part);
        return part;
    }

    public Vector3 PositionAt(int vertex) => _positions[vertex];

    public Color ColorAt(int vertex) => _colors[vertex];

    public Vector3 NormalAt(int vertex) => _normals[vertex];

    public void SetPosition(int vertex, Vector3 position) => _positions[vertex] = position;

    public void SetColor(int vertex, Color color) => _colors[vertex] = color;

    /// <summary>Works out the face normals of a part again, after its positions were moved.</summary>
    public void Renormal(Part part)
    {
        for (var vertex = part.First; vertex < part.End; vertex += 3)
        {
            var normal = FaceNormal(_positions[vertex], _positions[vertex + 1], _positions[vertex + 2]);
            (_normals[vertex], _normals[vertex + 1], _normals[vertex + 2]) = (normal, normal, normal);
        }
    }

    /// <summary>
    /// Leaves out the triangles of the latest part whose three corners are all hidden, such as the inside of a
    /// shape sunk into another, and hands back what is left of the part.
    /// </summary>
    public Part Drop(Part part, Func<Vector3, bool> hidden)
    {
        if (part.End != _positions.Count)
        {
            throw new InvalidOperationException("Only the latest part can lose triangles.");
        }

        var kept = part.First;
        for (var vertex = part.First; vertex < part.End; vertex += 3)
        {
            if (hidden(_positions[vertex]) && hidden(_positions[vertex + 1]) && hidden(_positions[vertex + 2]))
            {
                continue;
            }

            for (var corner = 0; corner < 3; corner++)
            {
                (_positions[kept], _normals[kept], _colors[kept]) =
                    (_positions[vertex + corner], _normals[vertex + corner], _colors[vertex + corner]);
                kept++;
            }
        }

        // A shape that lost faces is no longer closed, and those it held have moved.
        _finished.RemoveAll(finished => finished.End > part.First);
        var dropped = part.End - kept;
        _positions.RemoveRange(kept, dropped);
        _normals.RemoveRange(kept, dropped);
        _colors.RemoveRange(kept, dropped);
        return Since(part.First);
    }

    /// <summary>
    /// A new mesh of everything added so far, less the triangles that lie wholly inside another closed, convex shape
    /// of it (a neck inside a head, the back of an eye set into a face): nobody can see them, yet each would cost
    /// its triangle in every pass.
    /// </summary>
    public Mesh ToMesh(string name)
    {
        var kept = HiddenFaces.Visible(_positions, _finished);
        var (positions, normals) = (new Vector3[kept.Count * 3], new Vector3[kept.Count * 3]);
        var colors = new Color32[kept.Count * 3];
        var indices = new int[kept.Count * 3];
        for (var i = 0; i < indices.Length; i++)
        {
            var vertex = kept[i / 3] + (i % 3);
            (positions[i], normals[i], colors[i]) = (_positions[vertex], _normals[vertex], _colors[vertex]);
            indices[i] = i;
        }

        var mesh = new Mesh(name)
        {
            Positions = positions,
            Normals = normals,
            Colors = colors,
            Indices = indices,
        };
        mesh.Changed();
        mesh.Weld();
        return mesh;
    }

    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _colors.Clear();
        _saved.Clear();
        _finished.Clear();
        Transform = Matrix4x4.Identity;
    }
}
