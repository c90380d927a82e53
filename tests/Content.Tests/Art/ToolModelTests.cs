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
            Assert.True(shape.Closed, $"a shape of {name} has an open edge");

            // By the divergence theorem, the faces of a closed shape enclose a positive volume when they point
            // outwards, and a negative one when the shape is inside out.
            Assert.True(shape.Volume > 0, $"a shape of {name} encloses {shape.Volume}");
        });
    }

    /// <summary>The mesh's triangles gathered into shapes that share edges, each with whether it is closed and
    /// the volume its faces enclose, taken from the way each one is wound.</summary>
    private static List<(bool Closed, float Volume)> Shapes(Mesh mesh)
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

        var shapes = new Dictionary<int, (bool Closed, float Volume)>();
        for (var triangle = 0; triangle < triangles; triangle++)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[3 * triangle]], mesh.Positions[mesh.Indices[3 * triangle + 1]],
                mesh.Positions[mesh.Indices[3 * triangle + 2]]);
            var size = Vector3.Cross(b - a, c - a).Length() / 2;
            var volume = size * Vector3.Dot(ShapeBuilder.FaceNormal(a, b, c), (a + b + c) / 3) / 3;
            var paired = Enumerable.Range(0, 3).All(side =>
            {
                var (from, to) = (corners[3 * triangle + side], corners[3 * triangle + (side + 1) % 3]);
                return edges[(from, to)] == edges.GetValueOrDefault((to, from));
            });
            var shape = shapes.GetValueOrDefault(Root(triangle), (true, 0));
            shapes[Root(triangle)] = (shape.Closed && paired, shape.Volume + volume);
        }

        return [.. shapes.Values];
    }
}
