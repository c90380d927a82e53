/*
 * Builds one mesh from flat quads. Box works out the corners of its six faces and passes each to
 * Quad, which writes the four lists, and Build copies them out. Positions, normals and colours
 * share one index per corner, so they must grow together.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>Gathers flat-shaded quads into a mesh, each coloured from foot to top by height.</summary>
internal sealed class MeshBuilder(string name)
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color32> _colors = [];
    private readonly List<int> _indices = [];

    /// <summary>An axis box, graded from <paramref name="foot"/> at its lowest to <paramref name="top"/>.</summary>
    public void Box(Vector3 center, Vector3 half, Color foot, Color top)
    {
        // With a centre at height 2 and a half height of 1, the grade runs from 1 to 3.
        var low = center.Y - half.Y;
        var height = 2 * half.Y;
        Color At(Vector3 point) => Color.Mix(foot, top, Maths.Fraction(low, low + height, point.Y));
        ReadOnlySpan<(Vector3 Normal, Vector3 Up)> faces =
        [
            (Vector3.Up, Vector3.Forward), (Vector3.Down, Vector3.Back), (Vector3.Right, Vector3.Up),
            (Vector3.Left, Vector3.Up), (Vector3.Forward, Vector3.Up), (Vector3.Back, Vector3.Up),
        ];
        foreach (var (normal, up) in faces)
        {
            var right = Vector3.Cross(normal, up);
            // The products go component by component, so each axis direction picks out its own
            // half size: a half of (2, 1, 3) puts the right face 2 from the centre.
            var face = center + normal * half;
            var u = right * half;
            var v = up * half;
            Quad(normal, face - u - v, face + u - v, face + u + v, face - u + v, At);
        }
    }

    /// <summary>A quad whose corners run anticlockwise seen from the side its normal points to.</summary>
    public void Quad(Vector3 normal, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Func<Vector3, Color> color)
    {
        // Taken before the corners go in: a second quad starts at 4 and gets the triangles 4, 5, 6
        // and 4, 6, 7.
        var first = _positions.Count;
        foreach (var corner in (ReadOnlySpan<Vector3>)[a, b, c, d])
        {
            _positions.Add(corner);
            _normals.Add(normal);
            _colors.Add(color(corner));
        }

        foreach (var offset in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
        {
            _indices.Add(first + offset);
        }
    }

    /// <summary>
    /// Copies the lists without clearing them, so a later call gives a mesh of all quads gathered
    /// until then.
    /// </summary>
    public Mesh Build()
    {
        var mesh = new Mesh(name)
        {
            Positions = [.. _positions],
            Normals = [.. _normals],
            Colors = [.. _colors],
            Indices = [.. _indices],
        };
        mesh.Changed();
        return mesh;
    }
}
