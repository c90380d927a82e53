using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A beach palm: a slim trunk that curves as it rises, topped by a star of long drooping leaves and a few
/// coconuts, an outline that neither broad-leaved tree nor pine has.
/// </summary>
public static class PalmTree
{
    public const float Height = 3.4f;

    private const float TrunkHeight = 2.9f;
    private const float Bend = 0.6f;
    private const int Leaves = 7;
    private const float LeafSize = 1.35f;

    private static readonly Color Coconut = Color.Hex(0x7A4A2A);

    /// <summary>How far it sways in the wind: a slim palm gives the most.</summary>
    public const float Sway = 1.3f;

    public static SceneObject Build(int variant = 0) => Sculpt.Object("Palm tree", Mesh(variant), sway: Sway);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Palm tree {variant}", builder =>
    {
        const int rings = 5;
        var trunk = Enumerable.Range(0, rings + 1).Select(ring =>
        {
            var along = ring / (float)rings;
            var centre = new Vector3(Bend * along * along, TrunkHeight * along, 0);
            return new LoftRing(centre, new Vector2(Maths.Mix(0.24f, 0.14f, along)), Twist: ring * 15);
        }).ToList();
        builder.Loft(Sculpt.Round(sides: 6), trunk, Palette.Bark.Shaded(1.15f));

        var top = new Vector3(Bend, TrunkHeight, 0);
        var random = new RandomSource(seed: 91 + variant);
        for (var leaf = 0; leaf < Leaves; leaf++)
        {
            builder.Push(top, Quaternion.FromYaw(leaf * 360f / Leaves + random.Range(-12f, 12f))
                * Sculpt.Turn(x: random.Range(62f, 78f)), new Vector3(LeafSize));
            var blade = builder.Loft(Sculpt.Round(sides: 4), [
                new LoftRing(Vector3.Zero, new Vector2(0.06f, 0.04f)),
                new LoftRing(new Vector3(0, 0.6f, 0.08f), new Vector2(0.32f, 0.05f)),
                new LoftRing(new Vector3(0, 1.3f, 0.35f), new Vector2(0.24f, 0.04f)),
                new LoftRing(new Vector3(0, 1.8f, 0.75f), Vector2.Zero),
            ], Palette.CrownTop);
            builder.Pop();
            Grading.Blend(builder, blade, Palette.CrownFoot, Palette.CrownTop);
        }

        for (var nut = 0; nut < 3; nut++)
        {
            var around = Quaternion.FromYaw(nut * 120 + 40) * new Vector3(0, 0, 0.2f);
            builder.Ball(top + around + new Vector3(0, -0.15f, 0), radius: 0.14f, Coconut, detail: 0);
        }
    });
}
