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
    public void Each_new_model_builds_within_its_budget_and_faces_outwards(string name, int budget)
    {
        using var host = new HeadlessHost();
        var parts = Models.Named(name).Build(0).FindAllBelow<ModelRenderer>();

        var triangles = parts.Sum(part => part.Mesh.TriangleCount);
        var (volume, area) = (0f, 0f);
        foreach (var part in parts)
        {
            var (partVolume, partArea) = VolumeAndArea(part.Mesh, part.Transform.WorldMatrix);
            volume += partVolume;
            area += partArea;
        }

        Assert.InRange(triangles, 12, budget);

        // By the divergence theorem, faces that point outwards enclose a positive volume, and faces turned inside
        // out a negative one. A model this chunky holds a fair volume for its surface.
        Assert.True(volume > area * 0.004f, $"{name} encloses {volume} with {area} of surface");
    }

    /// <summary>The volume the faces enclose, taken from the way each one is wound, and their area.</summary>
    private static (float Volume, float Area) VolumeAndArea(Mesh mesh, Matrix4x4 world)
    {
        var (volume, area) = (0f, 0f);
        for (var i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            var a = Vector3.Transform(mesh.Positions[mesh.Indices[i]], world);
            var b = Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], world);
            var c = Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], world);
            var size = Vector3.Cross(b - a, c - a).Length() / 2;
            volume += size * Vector3.Dot(ShapeBuilder.FaceNormal(a, b, c), (a + b + c) / 3) / 3;
            area += size;
        }

        return (volume, area);
    }
}
