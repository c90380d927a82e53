using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A square of ripe grain: clumps of golden stalks, each nodding under its ear, set in rows on a bed of tilled
/// earth. Each clump stands up from its own foot, so that it can be cut down and bent as a whole.
/// </summary>
public static class GrainPatch
{
    /// <summary>Clumps a side; the patch is this many clumps square.</summary>
    public const int Side = 4;

    /// <summary>The side of the patch on the ground.</summary>
    public const float Size = 1.9f;

    /// <summary>How high a clump stands at full height, its ears included.</summary>
    public const float Height = 1.05f;

    private static readonly Color Stalk = Color.Hex(0xE8B93C);
    private static readonly Color Ear = Color.Hex(0xFFD96A);

    /// <summary>The earth the grain grows from.</summary>
    public static Mesh Bed { get; } = Sculpt.Mesh("Grain bed", builder =>
        builder.BevelledBox(new Vector3(0, 0.03f, 0), new Vector3(Size, 0.08f, Size), bevel: 0.04f,
            Palette.Earth.Shaded(0.9f)));

    /// <summary>Where each clump stands on the patch, from its middle.</summary>
    public static IEnumerable<Vector3> Feet()
    {
        var step = Size / Side;
        for (var row = 0; row < Side; row++)
        {
            for (var column = 0; column < Side; column++)
            {
                var nudge = (row + column) % 2 == 0 ? 0.06f : -0.06f;
                var middle = (Side - 1) / 2f;
                yield return new Vector3((column - middle) * step + nudge, 0.06f, (row - middle) * step - nudge);
            }
        }
    }

    /// <summary>One clump of stalks, in one of four looks.</summary>
    public static Mesh Clump(int variant) => Sculpt.Mesh($"Grain clump {variant % 4}", builder =>
    {
        var random = new RandomSource(seed: 71 + variant % 4);
        const int stalks = 7;
        for (var stalk = 0; stalk < stalks; stalk++)
        {
            var angle = stalk * 360f / stalks + random.Range(-25f, 25f);
            var outward = Quaternion.FromYaw(angle) * Vector3.Forward;
            var foot = outward * random.Range(0.04f, 0.16f);
            var height = Height * random.Range(0.78f, 0.95f);
            var top = foot + outward * 0.12f + new Vector3(0, height, 0);
            builder.Loft(Sculpt.Round(sides: 3, startAngle: angle), [
                new LoftRing(foot, new Vector2(0.035f)),
                new LoftRing(top, new Vector2(0.02f)),
            ], Color.Mix(Stalk.Shaded(0.85f), Stalk, random.Value), capEnds: false);
            var ear = builder.Ball(top + outward * 0.04f + new Vector3(0, 0.1f, 0), new Vector3(0.05f, 0.13f, 0.05f),
                Ear, detail: 0);
            Grading.Blend(builder, ear, Stalk, Ear);
        }
    });
}
