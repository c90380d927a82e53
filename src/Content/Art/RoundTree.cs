using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A broad-leaved tree: a stout tapering trunk under a cluster of jittered round crowns.</summary>
public static class RoundTree
{
    public const float Height = 3.2f;

    /// <summary>How far its crown sways in the wind.</summary>
    public const float Sway = 1f;

    /// <summary>How deep inside another crown, as a share of its size, a face is surely hidden by it.</summary>
    private const float HiddenDepth = 0.75f;

    private const float FruitRadius = 0.13f;

    public static SceneObject Build(int variant = 0) => Sculpt.Object("Round tree", Mesh(variant), sway: Sway);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Round tree {variant}", builder =>
    {
        var random = new RandomSource(seed: 11 + variant);
        Trunk(builder, top: 1.5f);
        var lean = random.InCircle.OnGround * 0.15f;
        var main = (Centre: new Vector3(0, 1.95f, 0) + lean, Radii: new Vector3(1.05f, 0.85f, 1.05f));
        Crown(builder, main.Centre, main.Radii, seed: variant * 7 + 1);
        Crown(builder, new Vector3(0.55f, 1.75f, -0.2f) + lean, new Vector3(0.6f, 0.5f, 0.6f), seed: variant * 7 + 2,
            sunkInto: main);
        Crown(builder, new Vector3(-0.1f, 2.7f, 0.1f) + lean * 2, new Vector3(0.65f, 0.5f, 0.65f),
            seed: variant * 7 + 3, sunkInto: main);
        if (variant % 2 == 1)
        {
            Fruit(builder, random, centre: new Vector3(0, 1.95f, 0) + lean, radii: new Vector3(1.05f, 0.85f, 1.05f));
        }
    });

    /// <summary>Red fruit all round the crown, so that a fruit tree reads at a glance from any side.</summary>
    private static void Fruit(ShapeBuilder builder, RandomSource random, Vector3 centre, Vector3 radii)
    {
        const int fruits = 6;
        for (var fruit = 0; fruit < fruits; fruit++)
        {
            var heading = fruit * 360f / fruits + random.Range(-15f, 15f);
            var direction = Quaternion.FromYaw(heading) * new Vector3(0, random.Range(-0.1f, 0.5f), 1);
            var at = centre + Vector3.Normalize(direction) * radii * 1.02f;
            // A fruit is a few pixels across, half sunk in the crown: a six-sided double point is as round there as
            // the coarsest ball, at fewer than two thirds of its faces.
            builder.Loft(Sculpt.Round(sides: 6, startAngle: 30), [
                new LoftRing(at - new Vector3(0, FruitRadius, 0), Vector2.Zero),
                new LoftRing(at, new Vector2(FruitRadius)),
                new LoftRing(at + new Vector3(0, FruitRadius, 0), Vector2.Zero),
            ], Palette.Fruit);
        }
    }

    /// <summary>The trunk, its foot in the ground and its top inside the crown, so that it needs no caps.</summary>
    internal static void Trunk(ShapeBuilder builder, float top)
    {
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, 0, 0), new Vector2(0.32f)),
            new LoftRing(new Vector3(0, 0.25f, 0), new Vector2(0.24f), Twist: 10),
            new LoftRing(new Vector3(0.03f, top, 0), new Vector2(0.17f), Twist: 20),
        ], Palette.Bark, capEnds: false);
    }

    /// <param name="sunkInto">The crown this one grows out of, whose inside hides part of this one.</param>
    internal static void Crown(ShapeBuilder builder, Vector3 centre, Vector3 radii, long seed,
        (Vector3 Centre, Vector3 Radii)? sunkInto = null)
    {
        var crown = builder.Ball(centre, radii, Palette.CrownTop, detail: 1);
        Jitter.Apply(builder, crown, radii * 0.12f, seed);
        // Shaded over the whole crown's height before any of it is left out, so that a crown takes the same colours
        // whatever hides its foot.
        Grading.Blend(builder, crown, Palette.CrownFoot, Palette.CrownTop);
        if (sunkInto is var (within, reach))
        {
            // Well inside the other crown's flat, jittered faces, so that no hole can open in the outline. The corners
            // are kept where the builder has moved them, as a part stored round its own centre is, so the other
            // crown is moved with them.
            var inside = Vector3.Transform(within, builder.Transform);
            builder.Drop(crown, point => ((point - inside) / (reach * HiddenDepth)).LengthSquared() < 1);
        }
    }
}
