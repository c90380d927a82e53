/*
 * Builds the pieces of a pine that can be felled, once, into a shared model: a stump mesh, then
 * the trunk, then the tiers from lowest to highest, each shaped by its own callback.
 */
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>The conifer as it is felled: its tiers of boughs come off from the top down, then the trunk.</summary>
public static class PineTreeStages
{
    private const string Name = "Pine tree";
    private const int Tiers = 3;

    public static HarvestModel Model { get; } = new(Name,
        Sculpt.Mesh($"{Name} stump", builder => RoundTreeStages.Stump(builder, foot: 0.24f, top: 0.19f)),
        [
            HarvestModel.Part(Name, "trunk", new Vector3(0, 0.8f, 0), Trunk, HarvestChips.Splinter),
            .. Enumerable.Range(0, Tiers).Select(Tier),
        ]);

    /// <summary>
    /// Starts 0.05 below the cut height, at the radius given to the stump's top, and ends at 1.2,
    /// inside the lowest tier.
    /// </summary>
    private static void Trunk(ShapeBuilder builder) => builder.Loft(Sculpt.Round(sides: 5),
        [new LoftRing(RoundTreeStages.CutHeight - 0.05f, 0.19f), new LoftRing(1.2f, 0.12f)], Palette.Bark);

    private static EmitterPartModel Tier(int tier)
    {
        // These starting sizes and the steps below repeat those in PineTree.Mesh; change both
        // together, or the felled tree no longer matches the standing one.
        var (bottom, radius, height) = (0.6f, 1.1f, 1.3f);
        for (var below = 0; below < tier; below++)
        {
            // Uses the height before it shrinks: tier 1 starts at 0.6 + 0.65 = 1.25, with radius
            // 0.836 and height 1.118.
            bottom += height * 0.5f;
            radius *= 0.76f;
            height *= 0.86f;
        }

        return HarvestModel.Part(Name, $"tier {tier}", new Vector3(0, bottom + height * 0.3f, 0), builder =>
        {
            // Its underside is never turned up to the camera, so it is left open.
            var cone = builder.Lathe([
                new Vector2(radius * 0.75f, bottom),
                new Vector2(radius, bottom + 0.1f),
                new Vector2(radius * 0.35f, bottom + height * 0.6f),
                new Vector2(0, bottom + height),
            ], segments: 8, Palette.PineTop, startAngle: tier * 22, capEnds: false);
            // The seed equals the standing tree's for variant 0. Unlike there, the cone keeps its
            // point, which shows once the tier above is gone.
            Jitter.Apply(builder, cone, amount: 0.06f, seed: tier);
            Grading.Blend(builder, cone, Palette.PineFoot.Shaded(1 - tier * 0.04f), Palette.PineTop);
        }, HarvestChips.Needles);
    }
}
