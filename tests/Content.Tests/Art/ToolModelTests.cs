using Quillmoor.Content.Art;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Tests.Art;

public sealed class ToolModelTests
{
    public static TheoryData<string, int> Budgets => new()
    {
        { "Axe", 300 },
        { "Pickaxe", 300 },
        { "Sword", 200 },
        { "Sickle", 250 },
        { "Shovel", 200 },
        { "Fishing rod", 300 },
        { "Backpack", 600 },
        { "Banknotes", 250 },
        { "Gem", 60 },
    };

    [Theory]
    [MemberData(nameof(Budgets))]
    public void Each_new_model_builds_within_its_budget_from_closed_shapes_that_face_outwards(string name, int budget)
    {
        using var host = new HeadlessHost();
        var mesh = Assert.Single(Models.Named(name).Build(0).FindAllBelow<ModelRenderer>()).Mesh;

        Assert.InRange(mesh.TriangleCount, 12, budget);
        var shapes = Shapes(mesh);
        Assert.All(shapes, shape =>
        {
            // A shape may have lost the faces that another one hides, but only where that other one hides the edge.
            Assert.True(shape.OpenEdges.All(edge => shapes.Any(other => other != shape && Encloses(other.Faces, edge))),
                $"a shape of {name} has an open edge in sight");
            if (!shape.Closed)
            {
                return;
            }

            // By the divergence theorem, the faces of a closed shape enclose a positive volume when they point
            // outwards, and a negative one when the shape is inside out.
            Assert.True(shape.Volume > 0, $"a shape of {name} encloses {shape.Volume}");
        });
    }

    /// <summary>Whether a point lies inside the closed faces: a ray from it crosses them an odd number of times.</summary>
    private static bool Encloses(List<(Vector3 A, Vector3 B, Vector3 C)> faces, Vector3 point)
    {
        var ray = Vector3.Normalize(new Vector3(0.31f, 0.83f, 0.47f));
        var crossings = 0;
        foreach (var (a, b, c) in faces)
        {
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(ray, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f)
            {
                continue;
            }

            var t = point - a;
            var u = Vector3.Dot(t, p) / determinant;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(ray, q) / determinant;
            if (u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / determinant > 0)
            {
                crossings++;
            }
        }

        return crossings % 2 == 1;
    }

    /// <summary>The mesh's triangles gathered into shapes that share edges, each with whether it is closed, the
    /// middles of its open edges, its faces, and the volume its faces enclose, taken from the way each one is
    /// wound.</summary>
    private static List<(bool Closed, List<Vector3> OpenEdges, List<(Vector3, Vector3, Vector3)> Faces, float Volume)>
        Shapes(Mesh mesh)
    {
        var triangles = mesh.IndexCount / 3;
        var corners = new (int, int, int)[mesh.IndexCount];
        for (var i = 0; i < corners.Length; i++)
        {
            var point = mesh.Positions[mesh.Indices[i]] * 1e4f;
            corners[i] = ((int)MathF.Round(point.X), (int)MathF.Round(point.Y), (int)MathF.Round(point.Z));
        }

        var owner = Enumerable.Range(0, triangles).ToArray();
        int Root(int triangle) => owner[triangle] == triangle ? triangle : owner[triangle] = Root(owner[triangle]);
        var edges = new Dictionary<((int, int, int), (int, int, int)), int>();
        var firstOnEdge = new Dictionary<((int, int, int), (int, int, int)), int>();
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            for (var side = 0; side < 3; side++)
            {
                var (from, to) = (corners[3 * triangle + side], corners[3 * triangle + (side + 1) % 3]);
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                var key = from.CompareTo(to) < 0 ? (from, to) : (to, from);
                if (firstOnEdge.TryGetValue(key, out var other))
                {
                    owner[Root(triangle)] = Root(other);
                }
                else
                {
                    firstOnEdge.Add(key, triangle);
                }
            }
        }

        var shapes = new Dictionary<int, (bool Closed, List<Vector3> OpenEdges, List<(Vector3, Vector3, Vector3)> Faces,
            float Volume)>();
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[3 * triangle]], mesh.Positions[mesh.Indices[3 * triangle + 1]],
                mesh.Positions[mesh.Indices[3 * triangle + 2]]);
            var size = Vector3.Cross(b - a, c - a).Length() / 2;
            var volume = size * Vector3.Dot(ShapeBuilder.FaceNormal(a, b, c), (a + b + c) / 3) / 3;
            Vector3[] points = [a, b, c];
            var open = Enumerable.Range(0, 3).Where(side =>
            {
                var (from, to) = (corners[3 * triangle + side], corners[3 * triangle + (side + 1) % 3]);
                return edges[(from, to)] != edges.GetValueOrDefault((to, from));
            }).Select(side => (points[side] + points[(side + 1) % 3]) / 2).ToList();
            var shape = shapes.GetValueOrDefault(Root(triangle), (true, [], [], 0));
            shape.OpenEdges.AddRange(open);
            shape.Faces.Add((a, b, c));
            shapes[Root(triangle)] = (shape.Closed && open.Count == 0, shape.OpenEdges, shape.Faces,
                shape.Volume + volume);
        }

        return [.. shapes.Values];
    }
}
