using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A little patch of flowers on stems, each a star of petals around a yellow heart.</summary>
public static class Flowers
{
    /// <summary>How far the flowers nod in the wind.</summary>
    public const float Sway = 2f;

    // As wide as the four-sided heart was, for the same yellow at its few pixels.
    private const float HeartRadius = 0.085f;

    // Halfway up the point the heart was, above the petals.
    private const float HeartHeight = 0.07f;

    private const float PetalRadius = 0.2f;

    // A third of the way up the low point that the petals were.
    private const float PetalHeight = 0.02f;

    public static SceneObject Build(int variant = 0) =>
        Sculpt.Object("Flowers", Mesh(variant), material: ArtMaterials.Ground, sway: Sway);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Flowers {variant}", builder =>
    {
        var random = new RandomSource(seed: 31 + variant);
        Color[] petals = [Palette.Petal, Palette.PetalPink, Palette.Petal];
        for (var flower = 0; flower < 4; flower++)
        {
            var at = random.InCircle.OnGround * 0.4f;
            var height = random.Range(0.15f, 0.3f);
            // The stem is a pixel wide on screen: a thin three-sided spike, its tip under the flower.
            builder.Loft(Sculpt.Round(sides: 3), [new LoftRing(at, new Vector2(0.025f)),
                new LoftRing(at + new Vector3(0, height, 0), Vector2.Zero)], Palette.GrassLip, capEnds: false);
            builder.Push(at + new Vector3(0, height, 0), Sculpt.Turn(x: random.Range(-25f, 25f)));
            var turn = random.Range(0f, 72f);
            // The petals, as low as a flat star, are flat: the faces of a point would be too small to tell apart.
            var star = Outlines.Regular(sides: 5, PetalRadius, startAngle: turn)
                .Select(corner => new Vector3(corner.X, PetalHeight, corner.Y)).ToArray();
            for (var corner = 1; corner < star.Length - 1; corner++)
            {
                builder.TriangleFacing(star[0], star[corner], star[corner + 1], Vector3.UnitY,
                    petals[(flower + variant) % petals.Length]);
            }

            // The heart, a few pixels across, is one flat triangle over the petals: from above it has the outline
            // of the three-sided point it was, whose faces were too small to tell apart.
            var heart = Outlines.Regular(sides: 3, HeartRadius, startAngle: turn)
                .Select(corner => new Vector3(corner.X, HeartHeight, corner.Y)).ToArray();
            builder.TriangleFacing(heart[0], heart[1], heart[2], Vector3.UnitY, Palette.PetalYellow);
            builder.Pop();
        }
    });
}
