using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The rocks that hold more than stone, as they are mined: what they are mined for comes off first, then the rock
/// around it, leaving a ring of rubble. Each has its own outline: the iron vein a dark, broken slab with a rusty
/// crust, the gold rock a heap of pale round stones sprouting golden spikes, the diamond crag a tall blue rock
/// split by big ice-blue crystals.
/// </summary>
public static class OreRockStages
{
    private static readonly Color SlateFoot = Color.Hex(0x4D5478);
    private static readonly Color SlateTop = Color.Hex(0x9AA4D6);

    public static HarvestModel IronOre { get; } = new("Iron vein", Rubble("Iron vein", Minerals.OreFoot,
        Minerals.OreTop, Minerals.Rust),
    [
        Rock("Iron vein", "body", IronBody.Centre, IronBody.Radii, Minerals.OreFoot, Minerals.OreTop, seed: 31,
            roughness: 0.24f),
        Rock("Iron vein", "slab", new Vector3(-0.5f, 1.05f, 0.1f), new Vector3(0.55f, 0.45f, 0.5f),
            Minerals.OreFoot, Minerals.OreTop, seed: 32, roughness: 0.3f),
        Crust("crust", new Vector3(0.35f, 0.85f, -0.5f), seed: 0),
        Crust("lower crust", new Vector3(-0.45f, 0.55f, -0.66f), seed: 1),
    ]);

    public static HarvestModel Gold { get; } = new("Gold rock", Rubble("Gold rock", Palette.RockFoot,
        Palette.RockTop, Minerals.GoldTop),
    [
        Rock("Gold rock", "body", GoldBody.Centre, GoldBody.Radii, Palette.RockFoot, Palette.RockTop, seed: 41),
        Rock("Gold rock", "side stone", new Vector3(0.85f, 0.3f, -0.3f), new Vector3(0.48f, 0.4f, 0.48f),
            Palette.RockFoot, Palette.RockTop, seed: 42),
        Spikes("Gold rock", "spikes", GoldBody, Minerals.GoldFoot, Minerals.GoldTop, width: 0.13f,
            [(300, 60, 0.8f), (60, 55, 0.7f), (0, 72, 0.75f), (245, 35, 0.6f)], sides: 4),
        Spikes("Gold rock", "low spikes", GoldBody, Minerals.GoldFoot, Minerals.GoldTop, width: 0.14f,
            [(100, 20, 0.55f), (270, 12, 0.5f), (160, 35, 0.45f)], sides: 3),
    ]);

    public static HarvestModel Diamond { get; } = new("Diamond crag", Rubble("Diamond crag", SlateFoot, SlateTop,
        Minerals.GemFoot),
    [
        HarvestModel.Part("Diamond crag", "body", CragBody.Centre, builder =>
        {
            foreach (var (centre, radii, seed) in new[] { (CragBody.Centre, CragBody.Radii, 51L),
                (new Vector3(-0.45f, 0.35f, 0.3f), new Vector3(0.5f, 0.45f, 0.45f), 52L) })
            {
                var rock = Carving.Lump(builder, centre, radii, SlateFoot, SlateTop, seed, detail: 1,
                    roughness: 0.22f);
                Carving.Flatten(builder, rock);
                Carving.Bury(builder, rock);
            }
        }, HarvestChips.Shard),
        // Low and broken, the shoulder reads as the slate's edge with the plain twenty faces of the coarsest lump.
        Rock("Diamond crag", "shoulder", new Vector3(0.75f, 0.32f, 0.1f), new Vector3(0.42f, 0.36f, 0.4f),
            SlateFoot, SlateTop, seed: 53, roughness: 0.2f, detail: 0),
        Spikes("Diamond crag", "side crystals", CragBody, Minerals.GemFoot, Minerals.GemTop, width: 0.17f,
            [(250, 10, 0.6f), (110, 15, 0.55f), (290, 30, 0.5f)], sides: 4),
        Spikes("Diamond crag", "crystals", CragBody, Minerals.GemFoot, Minerals.GemTop, width: 0.22f,
            [(330, 72, 1.05f), (60, 50, 0.75f), (280, 45, 0.8f), (20, 40, 0.7f)]),
    ]);

    private static (Vector3 Centre, Vector3 Radii) IronBody => (new(0, 0.45f, 0), new(0.95f, 0.66f, 0.82f));

    private static (Vector3 Centre, Vector3 Radii) GoldBody => (new(0, 0.5f, 0), new(0.9f, 0.68f, 0.82f));

    private static (Vector3 Centre, Vector3 Radii) CragBody => (new(0.05f, 0.7f, 0), new(0.66f, 0.92f, 0.6f));

    private static EmitterPartModel Rock(string model, string name, Vector3 centre, Vector3 radii, Color foot,
        Color top, long seed, float roughness = 0.16f, int detail = 1) =>
        HarvestModel.Part(model, name, centre, builder =>
        {
            var rock = Carving.Lump(builder, centre, radii, foot, top, seed, detail, roughness);
            Carving.Flatten(builder, rock);
            Carving.Bury(builder, rock);
        }, HarvestChips.Shard);

    /// <summary>
    /// Rusty nodules pressed into the rock's face, the iron that the vein is mined for. The rock stays until the
    /// crust is gone, so each nodule is only the knob that stands out of it: a low four-sided point set along the
    /// rock's face, its foot in the rock, as chunky as a ball at their few pixels.
    /// </summary>
    private static EmitterPartModel Crust(string name, Vector3 at, long seed) =>
        HarvestModel.Part("Iron vein", name, at, builder =>
        {
            var random = new RandomSource(seed: 33 + seed);
            for (var nodule = 0; nodule < 5; nodule++)
            {
                var offset = Quaternion.FromYaw(nodule * 72 + random.Range(-20f, 20f)) * new Vector3(0.26f, 0, 0);
                var size = random.Range(0.15f, 0.21f);
                var middle = at + offset with { Y = random.Range(-0.15f, 0.15f) };
                var outwards = Vector3.Normalize((middle - IronBody.Centre) / (IronBody.Radii * IronBody.Radii));
                builder.Push(middle, Quaternion.Between(Vector3.Up, outwards));
                var knob = builder.Lathe([new(size * 1.3f, -size * 0.2f), new(0, size * 0.9f)], segments: 4,
                    Minerals.Rust, startAngle: nodule * 40, capEnds: false);
                builder.Pop();
                Jitter.Apply(builder, knob, size * 0.25f, seed: 34 + nodule + seed * 4);
                Grading.Blend(builder, knob, Minerals.Rust.Shaded(0.8f), Minerals.Rust.Shaded(1.2f));
            }
        }, Sculpt.Mesh("Chip rust", builder => Carving.Lump(builder, Vector3.Zero, new Vector3(0.1f),
            Minerals.Rust.Shaded(0.75f), Minerals.Rust, seed: 39)));

    /// <summary>
    /// A cluster of crystals growing out of a rock's face, each given by the heading and the height above the rock's
    /// middle at which it breaks through, and by its length; each leans out from the rock and upwards. Six-sided,
    /// or five or four for the thinner and smaller ones, which read as round at their few pixels.
    /// </summary>
    private static EmitterPartModel Spikes(string model, string name, (Vector3 Centre, Vector3 Radii) rock,
        Color foot, Color top, float width, (float Heading, float Elevation, float Length)[] crystals, int sides = 6)
    {
        var placed = crystals.Select(crystal =>
        {
            var outwards = Quaternion.FromYaw(crystal.Heading);
            var direction = outwards * Quaternion.FromAngles(-crystal.Elevation, 0, 0) * new Vector3(0, 0, 1);
            // Upright near the rock's top, leaning further out the lower down the face it breaks through.
            var lean = Quaternion.FromAngles((90 - crystal.Elevation) * 0.5f, 0, 0);
            return (Foot: rock.Centre + direction * rock.Radii * 0.88f, Turn: outwards * lean, crystal.Length);
        }).ToArray();
        var centre = placed.Aggregate(Vector3.Zero, (sum, crystal) => sum + crystal.Foot) / placed.Length;
        return HarvestModel.Part(model, name, centre, builder =>
        {
            foreach (var (at, turn, length) in placed)
            {
                builder.Push(at, turn);
                // Its foot is sunk in the rock, so it needs no floor.
                var crystal = builder.Lathe([new(width * 0.75f, -0.15f), new(width, length * 0.6f),
                    new(0, length)], sides, top, startAngle: length * 90, capEnds: false);
                builder.Pop();
                Grading.Blend(builder, crystal, foot, top);
            }
        }, Sculpt.Mesh($"Chip {name} {model}", builder =>
        {
            var chip = builder.Lathe([new(0, -0.1f), new(0.08f, 0), new(0, 0.12f)], segments: 5, top);
            Grading.Blend(builder, chip, foot, top);
        }));
    }

    /// <summary>
    /// Pebbles of the rock in a ring, a few of them showing a fleck of what it held. Each is sunk in the ground but
    /// for a low four-sided point, as high as a pebble lying on it would stand: at their few pixels it reads as
    /// round as a ball.
    /// </summary>
    private static Mesh Rubble(string model, Color foot, Color top, Color fleck) =>
        Sculpt.Mesh($"{model} rubble", builder =>
        {
            const int Pebbles = 7;
            var random = new RandomSource(seed: model.Length);
            for (var pebble = 0; pebble < Pebbles; pebble++)
            {
                var heading = pebble * 360f / Pebbles + random.Range(-20f, 20f);
                var at = Quaternion.FromYaw(heading) * new Vector3(0, 0, random.Range(0.35f, 0.8f));
                var size = random.Range(0.12f, 0.22f);
                var height = (size * 0.55f) + 0.08f;
                builder.Push(at);
                var stone = builder.Lathe([new(size * 1.25f, 0), new(0, height)], segments: 4, top,
                    startAngle: (60 + pebble) * 29, capEnds: false);
                builder.Pop();
                // Knocked about only across, so that its rim stays on the ground.
                Jitter.Apply(builder, stone, new Vector3(size * 0.22f, 0, size * 0.22f), seed: 60 + pebble);
                Grading.Blend(builder, stone, Color.Mix(foot, top, 0.5f), top);
                if (pebble % 3 == 0)
                {
                    // A low knob, its foot in the pebble's crown.
                    builder.Push(at + new Vector3(0, height - (size * 0.1f), 0));
                    builder.Lathe([new(size * 0.6f, 0), new(0, size * 0.45f)], segments: 3, fleck,
                        startAngle: heading, capEnds: false);
                    builder.Pop();
                }
            }
        });
}
