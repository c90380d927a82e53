using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// What the horse-shaped pets share: a barrel body, and a head on a stout neck rising forward from the shoulders,
/// with a pale muzzle, a mane down the back of the neck and a tail that hangs in strands.
/// </summary>
internal static class EquineKit
{
    /// <summary>Where the head sits on the neck, in the head part's space.</summary>
    public static readonly Vector3 Skull = new(0, 0.6f, 0.34f);

    public static void Body(ShapeBuilder builder, Vector3 size, Color coat, Color belly)
    {
        var body = builder.BevelledBox(Vector3.Zero, size, bevel: size.X * 0.36f, coat);
        Grading.Blend(builder, body, coat.Shaded(0.86f), coat.Shaded(1.06f));
        builder.BevelledBox(new Vector3(0, -size.Y * 0.38f, 0), new Vector3(size.X * 0.8f, size.Y * 0.26f,
            size.Z * 0.7f), bevel: 0.08f, belly);
    }

    /// <summary>
    /// The neck from the shoulders up and forward, the head on it with its muzzle and eyes, and a mane of
    /// <paramref name="mane"/> colours in turn down the neck's back.
    /// </summary>
    public static void Head(ShapeBuilder builder, Color coat, Color muzzle, IReadOnlyList<Color> mane,
        float maneSize = 0.16f)
    {
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, -0.1f, -0.04f), new Vector2(0.26f, 0.3f)),
            new LoftRing(new Vector3(0, 0.3f, 0.12f), new Vector2(0.22f, 0.24f)),
            new LoftRing(new Vector3(0, 0.58f, 0.24f), new Vector2(0.2f, 0.22f)),
        ], coat);
        builder.BevelledBox(Skull, new Vector3(0.46f, 0.42f, 0.5f), bevel: 0.15f, coat);
        builder.BevelledBox(Skull + new Vector3(0, -0.09f, 0.3f), new Vector3(0.38f, 0.3f, 0.34f), bevel: 0.12f,
            muzzle);
        foreach (var side in new[] { -1f, 1f })
        {
            Sculpt.Patch(builder, Skull + new Vector3(side * 0.08f, -0.06f, 0.475f), new Vector2(0.05f, 0.07f),
                Palette.Outline);
        }

        PetKit.Face(builder, Skull + new Vector3(0, 0.06f, 0), spacing: 0.14f, size: 0.13f, front: 0.25f);
        for (var tuft = 0; tuft < 6; tuft++)
        {
            var along = tuft / 5f;
            var at = new Vector3(0, 0.78f - along * 0.82f, 0.2f - along * 0.42f);
            Tuft(builder, at, new Vector3(maneSize * 0.8f, maneSize, maneSize), mane[tuft % mane.Count]);
        }
    }

    /// <summary>
    /// A tuft of the mane: a four-sided double point. The tufts crowd along the neck, each showing a few pixels of
    /// itself, where it reads as round as a ball of the coarsest kind at two fifths of its faces.
    /// </summary>
    private static void Tuft(ShapeBuilder builder, Vector3 at, Vector3 radii, Color color) =>
        builder.Loft(Sculpt.Round(sides: 4), [
            new LoftRing(at - new Vector3(0, radii.Y, 0), Vector2.Zero),
            new LoftRing(at, new Vector2(radii.X, radii.Z)),
            new LoftRing(at + new Vector3(0, radii.Y, 0), Vector2.Zero),
        ], color);

    /// <summary>A tail of strands hanging back and down from the rump, each a colour of the list in turn.</summary>
    public static void Tail(ShapeBuilder builder, IReadOnlyList<Color> strands, float length)
    {
        for (var strand = 0; strand < strands.Count; strand++)
        {
            var spread = strand - (strands.Count - 1) / 2f;
            builder.Push(new Vector3(spread * 0.07f, 0, 0), Sculpt.Turn(x: -150 + spread * 8, z: spread * 6));
            // The root is in the rump and the tip is a point, so neither is capped. A strand is a few pixels across,
            // where four sides read as round as more.
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(0, 0.07f), new LoftRing(length * 0.5f, 0.1f), new LoftRing(length, 0),
            ], strands[strand], capEnds: false);
            builder.Pop();
        }
    }
}
