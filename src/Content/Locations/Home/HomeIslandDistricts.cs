using Quillmoor.Content.Art;
using Quillmoor.Content.Templates.Emitters;

namespace Quillmoor.Content.Locations.Home;

/// <summary>
/// What stands on a cell of the home island once it has risen, after its district: woods of pines and round
/// trees, crags and pebbles in the quarry and the mines, fenced fields on the farm, flowers round the village,
/// palms and shells on the beach, crates and barrels on the quays, brush in the wilds. Everything keeps to the
/// cell's rim and leaves its middle open for what the game sets there: a building, a purchase zone, a patch of
/// crops, trees to chop.
/// </summary>
public static class HomeIslandDistricts
{
    /// <summary>The open middle of every risen cell, from its centre.</summary>
    public const float OpenRadius = 1.7f;

    private const float Rim = 2.6f;
    private const float Room = 0.75f;

    private static readonly IReadOnlyList<FarmPlot>[] FarmLayouts =
        [FarmPatch.First, FarmPatch.Garden, FarmPatch.Orchard, FarmPatch.Melons];

    // The rocks of each cell in the order the district's cells rise. The quarry is stone first, with gold and iron
    // showing further out; the first hill of the mines is all iron, for the ore that its mine's steps ask for, and
    // the later ones give gold, and at last diamonds.
    private static readonly (EmitterRecipe First, EmitterRecipe Second)[] QuarryRocks =
    [
        (HarvestTemplates.Boulder, HarvestTemplates.Boulder), (HarvestTemplates.Boulder, OreTemplates.GoldRock),
        (HarvestTemplates.Boulder, OreTemplates.IronVein), (OreTemplates.GoldRock, HarvestTemplates.Boulder),
    ];

    private static readonly (EmitterRecipe First, EmitterRecipe Second)[] MineRocks =
    [
        (OreTemplates.IronVein, OreTemplates.IronVein), (OreTemplates.IronVein, OreTemplates.GoldRock),
        (OreTemplates.GoldRock, OreTemplates.IronVein), (OreTemplates.GoldRock, OreTemplates.DiamondCrag),
        (OreTemplates.IronVein, OreTemplates.DiamondCrag),
    ];

    /// <summary>
    /// What grows on a risen cell to be harvested, from its centre: trees to chop in the wood, stone, gold and iron
    /// to break in the quarry, iron, gold and diamonds in the mines, crops on the farm; the village, the beach, the
    /// quays and the wilds grow nothing.
    /// </summary>
    public static IReadOnlyList<FarmPlot> Plantings(PlannedCell cell) => cell.District switch
    {
        "Forest" =>
        [
            new(HarvestTemplates.RoundTree, new Vector3(-0.9f, 0, 0.7f), Yaw: cell.Column * 40),
            new(HarvestTemplates.PineTree, new Vector3(1.0f, 0, -0.6f), Yaw: cell.Row * 70),
        ],
        "Quarry" => Rocks(cell, QuarryRocks),
        "Mines" => Rocks(cell, MineRocks),
        // The far field is sown with grain, which is no crop of plots.
        "Farm" when cell.ProductId == Level.LevelRespawns.GrainCell => [],
        "Farm" => FarmLayouts[(Number(cell) - 1) % FarmLayouts.Length],
        _ => [],
    };

    /// <summary>
    /// Two rocks in opposite corners of the cell's middle, which leaves its centre clear for a mine or a workshop.
    /// </summary>
    private static IReadOnlyList<FarmPlot> Rocks(PlannedCell cell, (EmitterRecipe First, EmitterRecipe Second)[] rocks)
    {
        var (first, second) = rocks[(Number(cell) - 1) % rocks.Length];
        return
        [
            new(first, new Vector3(-1.55f, 0, 1.45f), Yaw: cell.Column * 50),
            new(second, new Vector3(1.55f, 0, -1.45f), Yaw: cell.Row * 80),
        ];
    }

    /// <summary>The dressing of a risen cell, the same every time the cell stands.</summary>
    public static IReadOnlyList<Placement> Things(PlannedCell cell)
    {
        var random = new RandomSource(Seed(cell.ProductId));
        var wanted = cell.District switch
        {
            "Forest" => Mix(random, ("Pine tree", 3), ("Round tree", 3), ("Bush", 2), ("Stump", 1), ("Grass tuft", 6)),
            // Few big rocks of the dressing, so that the ones to be mined stand out among them.
            "Quarry" or "Mines" => Mix(random, ("Crag", 1), ("Boulder", 1), ("Pebbles", 4), ("Grass tuft", 4)),
            // The crops take the whole field, so only a fence and the small things keep to its rim.
            "Farm" => Mix(random, ("Fence", 1), ("Flowers", 3), ("Grass tuft", 6)),
            "Village" => Mix(random, ("Flowers", 4), ("Round tree", 1), ("Bush", 2), ("Grass tuft", 7)),
            "Beach" => Mix(random, ("Palm tree", 2), ("Shell", 2), ("Starfish", 2), ("Pebbles", 2)),
            "Harbour" => Mix(random, ("Crate", 2), ("Barrel", 2), ("Palm tree", 1), ("Grass tuft", 5)),
            _ => Mix(random, ("Pine tree", 2), ("Bush", 3), ("Stump", 2), ("Boulder", 1), ("Grass tuft", 6)),
        };

        var beach = HomeIslandPlan.IsBeach(cell.Column, cell.Row);
        var placed = new List<Placement>();
        // What grows to be harvested keeps its ground: nothing of the dressing stands in a rock or a bed.
        var grown = Plantings(cell).Select(plot => (At: cell.Centre + plot.Offset, Reach: plot.Recipe.ObstacleRadius))
            .ToList();
        foreach (var model in wanted)
        {
            for (var tries = 0; tries < 30; tries++)
            {
                var small = model is "Grass tuft" or "Flowers" or "Pebbles" or "Shell";
                var offset = Around(random, small);
                var point = cell.Centre + new Vector3(offset.X, beach ? LandCell.BeachLevel : 0, offset.Y);
                if (placed.All(other => (other.Position - point).Flat.Length() >= Room)
                    && grown.All(plot => (plot.At - point).Flat.Length() >= plot.Reach + (small ? 0.1f : Room / 2)))
                {
                    placed.Add(new Placement(model, point, Yaw: random.Range(0f, 360f),
                        Scale: random.Range(0.85f, 1.1f), Variant: random.Range(0, 4)));
                    break;
                }
            }
        }

        return placed;
    }

    // Big things stand out on the rim; tufts and flowers may come in towards the open middle.
    private static Vector2 Around(RandomSource random, bool small)
    {
        while (true)
        {
            var point = new Vector2(random.Range(-Rim, Rim), random.Range(-Rim, Rim));
            var reach = MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y));
            if (reach > OpenRadius + (small ? 0 : 0.5f))
            {
                return point;
            }
        }
    }

    private static List<string> Mix(RandomSource random, params (string Model, int Count)[] wanted)
    {
        var models = wanted.SelectMany(entry => Enumerable.Repeat(entry.Model, entry.Count)).ToList();
        // The big ones go first, so that they find room; the small fill round them.
        return [.. models.OrderBy(model => model is "Grass tuft" or "Flowers" or "Pebbles" or "Shell" ? 1 : 0)
            .ThenBy(_ => random.Range(0, 1000))];
    }

    private static int Number(PlannedCell cell) => int.Parse(cell.ProductId[(cell.ProductId.LastIndexOf('_') + 1)..],
        System.Globalization.CultureInfo.InvariantCulture);

    private static long Seed(string id)
    {
        long seed = 17;
        foreach (var letter in id)
        {
            seed = (seed * 31) + letter;
        }

        return seed;
    }
}
