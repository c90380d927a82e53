/*
 * Checks the pickup models against a fixed list of the game's resources, then each mesh for its
 * size, its rest on the ground, its triangle count and the way its faces point. The list must
 * match ResourceModels.All in content and order, so adding, removing or moving a resource there
 * means changing it here too.
 */
using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Tests.Art.Resources;

public sealed class ResourceModelTests
{
    private static readonly string[] GameResources =
    [
        "Money", "Wood", "Stone", "IronOre", "Vegetable", "Fruit", "Fish", "Gold", "Diamond", "Shell", "ShellConch",
        "ShellCoral", "ShellStar", "Fish2", "Fish3", "Meat", "WoodenPlank", "StoneBrick", "IronBrick", "Carrot",
        "Tomato", "Turnip", "Banana", "Cherry", "Orange", "Watermelon", "Cabbage", "Cactus", "Deadtree", "Sakura",
        "WinterTree", "Bamboo", "SakuraPlank", "DeadPlank", "Cone", "BambooTissue", "CactusPotion", "Bread",
        "FishSoup", "Grain", "GoldBar", "Bucks",
    ];

    public static TheoryData<string> Names => [.. GameResources];

    [Fact]
    public void Every_resource_of_the_game_has_a_model_of_its_own_shape()
    {
        using var host = new HeadlessHost();

        Assert.Equal(GameResources, ResourceModels.All.Select(model => model.Name));
        var shapes = GameResources.Select(name => ResourceModels.Mesh(name).Positions).ToList();
        // Arrays compare by reference unless told otherwise, so without the comparer two equal
        // shapes would count as different.
        Assert.Equal(shapes.Count, shapes.Distinct(new ShapeComparer()).Count());
        // A misspelt name must throw rather than fall back to some other model.
        Assert.Throws<KeyNotFoundException>(() => ResourceModels.Named("Wod"));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_pickup_is_a_unit_across_rests_on_the_ground_and_keeps_to_its_budget(string name)
    {
        using var host = new HeadlessHost();
        var pickup = ResourceModels.Named(name).Build(0);
        var mesh = pickup.Get<ModelRenderer>()!.Mesh;
        var bounds = mesh.Bounds;

        Assert.Equal(name, pickup.Name);
        Assert.InRange(mesh.TriangleCount, 30, 400);
        Assert.InRange(bounds.Min.Y, -0.005f, 0.03f);
        // The larger of width and depth is measured, so a long pickup may lie either way.
        Assert.InRange(MathF.Max(bounds.Size.X, bounds.Size.Z), 0.6f, 1.3f);
        Assert.InRange(bounds.Size.Y, 0.15f, 1.1f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_pickup_faces_outwards_with_normals_that_follow_its_winding(string name)
    {
        using var host = new HeadlessHost();
        var mesh = ResourceModels.Mesh(name);
        var centre = mesh.Bounds.Center;

        // Summed over an outward skin, each face's reach from the middle along its normal gives the enclosed volume;
        // a skin drawn inside out gives it negative.
        var volume = 0f;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]],
                mesh.Positions[mesh.Indices[i + 2]]);
            // This order of the cross product points outwards for corners that run clockwise seen
            // from outside; its length is twice the area of the face.
            var facing = Vector3.Cross(c - a, b - a);
            // A tetrahedron holds a third of base times height, and the base is counted double
            // here, hence the division by 6.
            volume += Vector3.Dot((a + b + c) / 3 - centre, facing) / 6;
            // A face with almost no area is passed over, as its direction would be mere rounding.
            if (facing.Length() > 1e-6f)
            {
                Assert.True(Vector3.Dot(facing, mesh.Normals[mesh.Indices[i]]) > 0, $"Face {i / 3} of {name}");
            }
        }

        var box = mesh.Bounds.Size;
        // A box of 1 by 0.5 by 1 allows 0.025 to 1.5. The upper limit lies above the box's own
        // volume because parts that overlap are each counted in full.
        Assert.InRange(volume, box.X * box.Y * box.Z * 0.05f, box.X * box.Y * box.Z * 3);
    }

    private sealed class ShapeComparer : IEqualityComparer<Vector3[]>
    {
        public bool Equals(Vector3[]? x, Vector3[]? y) => x is not null && y is not null && x.SequenceEqual(y);

        /// <summary>
        /// Equal shapes have equal lengths, as a hash needs; different shapes of one length share a
        /// hash and are told apart by Equals.
        /// </summary>
        public int GetHashCode(Vector3[] obj) => obj.Length;
    }
}
