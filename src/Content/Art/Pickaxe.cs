using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>The miner's pickaxe: a long handle under a curved iron head that tapers to a point at both ends.</summary>
public static class Pickaxe
{
    public const float Length = 1.6f;

    public static SceneObject Build() => Sculpt.Object("Pickaxe", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Pickaxe", builder =>
    {
        ToolParts.Handle(builder, from: 0, to: Length, radius: 0.08f, Palette.Plank);
        ToolParts.Collar(builder, height: 0.12f, radius: 0.095f, length: 0.16f, Palette.Bark);
        Head(builder, plain: false);
    });

    /// <summary>
    /// The head at the top of the handle. Plain, for a pickaxe a few pixels across (one racked at the workers' lodge),
    /// each arm is bent once rather than twice, its root left open inside the head's block, which has no bevel.
    /// </summary>
    public static void Head(ShapeBuilder builder, bool plain)
    {
        var head = Length - 0.18f;
        builder.BevelledBox(new Vector3(0, head, 0), new Vector3(0.28f, 0.3f, 0.24f), bevel: plain ? 0 : 0.06f,
            Palette.Iron);
        foreach (var side in new[] { -1f, 1f })
        {
            // Each arm runs out sideways and bends down towards its point.
            var root = new LoftRing(new Vector3(0, 0, 0), new Vector2(0.13f, 0.11f));
            var point = new LoftRing(new Vector3(side * 0.32f, 0.76f, 0), Vector2.Zero);
            LoftRing[] rings = plain
                ? [root, new LoftRing(new Vector3(side * 0.12f, 0.45f, 0), new Vector2(0.09f, 0.085f)), point]
                :
                [
                    root, new LoftRing(new Vector3(side * 0.05f, 0.3f, 0), new Vector2(0.11f, 0.1f)),
                    new LoftRing(new Vector3(side * 0.16f, 0.55f, 0), new Vector2(0.07f, 0.07f)), point,
                ];
            builder.Push(new Vector3(side * 0.1f, head, 0), Sculpt.Turn(z: side * -90));
            var arm = builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), rings, Palette.Metal, capEnds: !plain);
            builder.Pop();
            Grading.Blend(builder, arm, Palette.Metal.Shaded(0.8f), Palette.Metal.Shaded(1.08f));
        }
    }
}
