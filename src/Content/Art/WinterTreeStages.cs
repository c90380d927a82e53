using Quillmoor.Content.Art.Resources;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The snowy fir as it is felled: three tiers of blue-green boughs, each under its own cap of snow, come off from
/// the top down, then the trunk, leaving a stump on a drift of snow.
/// </summary>
public static class WinterTreeStages
{
    private const string Name = "Winter tree";
    private const int Tiers = 3;

    private static readonly Color NeedleFoot = Color.Hex(0x2A7A70);
    private static readonly Color NeedleTop = Color.Hex(0x5BBF9E);

    public static HarvestModel Model { get; } = new(Name, Sculpt.Mesh($"{Name} stump", Stump),
    [
        HarvestModel.Part(Name, "trunk", new Vector3(0, 0.8f, 0), Trunk, HarvestChips.Splinter),
        .. Enumerable.Range(0, Tiers).Select(Tier),
    ]);

    private static Mesh Snowball => Sculpt.Mesh("Chip snow", builder =>
        Carving.Lump(builder, Vector3.Zero, new Vector3(0.13f, 0.1f, 0.13f), Timber.Ice, Timber.Snow, seed: 75));

    private static void Trunk(ShapeBuilder builder) => builder.Loft(Sculpt.Round(sides: 5),
        [new LoftRing(RoundTreeStages.CutHeight - 0.05f, 0.2f), new LoftRing(1.2f, 0.12f)], Timber.WinterBark);

    private static EmitterPartModel Tier(int tier)
    {
        var (bottom, radius, height) = (0.7f, 1.05f, 1.5f);
        for (var below = 0; below < tier; below++)
        {
            bottom += height * 0.52f;
            radius *= 0.74f;
            height *= 0.86f;
        }

        return HarvestModel.Part(Name, $"tier {tier}", new Vector3(0, bottom + height * 0.3f, 0), builder =>
        {
            // A star of seven boughs rather than a smooth cone, so that the snow lies in their folds.
            var cone = builder.Lathe([
                new Vector2(radius * 0.8f, bottom),
                new Vector2(radius, bottom + 0.12f),
                new Vector2(radius * 0.45f, bottom + height * 0.5f),
                new Vector2(0, bottom + height),
            ], segments: 7, NeedleTop, startAngle: tier * 25);
            Jitter.Apply(builder, cone, amount: 0.02f, seed: 40 + tier);
            Grading.Blend(builder, cone, NeedleFoot, NeedleTop);
            // The snow lies just over the boughs' upper slope, from their middle to the tip.
            var snow = builder.Lathe([
                new Vector2(radius * 0.66f, bottom + height * 0.32f),
                new Vector2(radius * 0.5f, bottom + height * 0.5f),
                new Vector2(radius * 0.08f, bottom + height * 0.96f),
                new Vector2(0, bottom + height + 0.05f),
            ], segments: 7, Timber.Snow, startAngle: tier * 25);
            Jitter.Apply(builder, snow, amount: 0.02f, seed: 50 + tier);
            Grading.Blend(builder, snow, Timber.Ice, Timber.Snow);
        }, Snowball);
    }

    private static void Stump(ShapeBuilder builder)
    {
        RoundTreeStages.Stump(builder, foot: 0.26f, top: 0.2f, Timber.WinterBark);
        var drift = Carving.Lump(builder, new Vector3(0, 0, 0), new Vector3(0.75f, 0.14f, 0.7f), Timber.Ice,
            Timber.Snow, seed: 76, detail: 1, roughness: 0.12f);
        Carving.Flatten(builder, drift);
        // A cap of snow on the cut, which fell since.
        Carving.Lump(builder, new Vector3(0, RoundTreeStages.CutHeight + 0.05f, 0), new Vector3(0.2f, 0.06f, 0.2f),
            Timber.Ice, Timber.Snow, seed: 77);
    }
}
