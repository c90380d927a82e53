using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Art.Workers;
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Tests.Art.Buildings;

public sealed class RoofTests
{
    // Finer than the narrowest gap a shingle could leave.
    private const float Step = 0.01f;

    // In from the eaves and the gable ends, where a roof's outline may be ragged.
    private const float Margin = 0.2f;

    public static TheoryData<string, string> StripRoofs =>
    [
        (JewelryShop.Name, "roof"), (Bakery.Name, "roof"), (WorkerLodge.Name, "roof"), (IronFactory.Name, "shed"),
        (Tavern.Name, "roof"), (GoldFactory.Name, "roof"), (StoneFactory.Name, "roof"), (WoodFactory.Name, "roof"),
        (SakuraFactory.Name, "lower roof"), (SakuraFactory.Name, "upper roof"), (DeadFactory.Name, "roof"),

        // Tiles are laid a row to a strip as shingles are.
        (House.Level(1).Name, "roof"), (House.Level(2).Name, "roof"), (House.Level(3).Name, "roof"),
        (Storehouse.Name, "roof"), (TradeShop.Name, "roof"), (FishingHut.Name, "roof"),

        // A stall's awning is laid a stripe at a time, with nothing between the stripes.
        (Booth.Name, "awning"), (Armoury.Name, "awning"),
    ];

    private static BuildingModel Named(string name) =>
        name == WorkerLodge.Name ? WorkerLodge.Model : BuildingModels.All.Single(model => model.Name == name);

    [Theory]
    [MemberData(nameof(StripRoofs))]
    public void A_roof_laid_in_strips_lets_nothing_show_through_it_from_above(string name, string piece)
    {
        var roof = Named(name).Piece(piece).Mesh;
        var (low, high) = (roof.Bounds.Min + new Vector3(Margin), roof.Bounds.Max - new Vector3(Margin));
        var triangles = Triangles(roof).ToList();
        var holes = new List<Vector2>();
        for (var x = low.X; x <= high.X; x += Step)
        {
            for (var z = low.Z; z <= high.Z; z += Step)
            {
                if (!triangles.Any(triangle => Covers(triangle, new Vector2(x, z))))
                {
                    holes.Add(new Vector2(x, z));
                }
            }
        }

        var some = string.Join(", ", holes.Take(3));
        Assert.True(holes.Count == 0, $"{name}'s {piece} is open from above at {holes.Count} points, as at {some}.");
    }

    [Theory]
    [InlineData(Booth.Name)]
    [InlineData(Armoury.Name)]
    public void An_awning_built_face_by_face_turns_every_face_outwards(string name)
    {
        // Summed over a closed skin, each face's upward share of its area times its height is the volume inside:
        // a face wound the wrong way round counts against it, and is never drawn from outside.
        var awning = Named(name).Piece("awning").Mesh;
        var volume = 0f;
        for (var corner = 0; corner + 2 < awning.IndexCount; corner += 3)
        {
            var (a, b, c) = (awning.Positions[awning.Indices[corner]], awning.Positions[awning.Indices[corner + 1]],
                awning.Positions[awning.Indices[corner + 2]]);
            volume += Vector3.Cross(c - a, b - a).Y / 2 * (a.Y + b.Y + c.Y) / 3;
        }

        Assert.True(volume > 0, $"{name}'s awning encloses {volume}, so its faces are turned inwards.");
    }

    private static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(Mesh mesh)
    {
        for (var corner = 0; corner + 2 < mesh.IndexCount; corner += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[corner]], mesh.Positions[mesh.Indices[corner + 1]],
                mesh.Positions[mesh.Indices[corner + 2]]);
            // Only a face turned up shuts out the sky; one seen from below is not drawn.
            if (Vector3.Cross(c - a, b - a).Y > 0)
            {
                yield return (new Vector2(a.X, a.Z), new Vector2(b.X, b.Z), new Vector2(c.X, c.Z));
            }
        }
    }

    private static bool Covers((Vector2 A, Vector2 B, Vector2 C) triangle, Vector2 point)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        var (a, b, c) = triangle;
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
