using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A plank crate: a pale box framed by darker boards along its edges.</summary>
public static class Crate
{
    public const float Size = 0.8f;

    public static SceneObject Build() => Sculpt.Object("Crate", Mesh());

    public static Mesh Mesh() => Sculpt.Mesh("Crate", builder => Add(builder, Vector3.Zero, Size));

    internal static void Add(ShapeBuilder builder, Vector3 foot, float size)
    {
        var half = size / 2;
        var board = size * 0.14f;
        var centre = foot + new Vector3(0, half, 0);
        // A crate is a few pixels across wherever it stands, where its frame's boards would stand out of its sides
        // by under a pixel: the frame is painted round each face, which shows the same boards at a fraction of their
        // faces. It stands on the ground or on another crate, and nobody sees under it.
        var frame = Palette.Bark.Shaded(1.15f);
        foreach (var (normal, across) in new[]
                 {
                     (Vector3.UnitY, Vector3.UnitX), (Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ),
                     (Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitZ, Vector3.UnitX),
                 })
        {
            Face(builder, centre + normal * half, across * half, Vector3.Cross(normal, across) * half, normal, board,
                frame);
        }
    }

    // One face of the crate round its middle, reaching out along two half sides: a board of the frame along each
    // edge, mitred where it meets the next, and the planks between them.
    private static void Face(ShapeBuilder builder, Vector3 middle, Vector3 u, Vector3 v, Vector3 outward, float board,
        Color frame)
    {
        var (innerU, innerV) = (u * (1 - board / u.Length()), v * (1 - board / v.Length()));
        Vector3[] outer = [middle - u - v, middle + u - v, middle + u + v, middle - u + v];
        Vector3[] inner = [middle - innerU - innerV, middle + innerU - innerV, middle + innerU + innerV,
            middle - innerU + innerV];
        for (var corner = 0; corner < 4; corner++)
        {
            var next = (corner + 1) % 4;
            builder.QuadFacing(outer[corner], outer[next], inner[next], inner[corner], outward, frame);
        }

        // On a side, a shade down, as the planks set back from the frame lay in its shadow under the sun overhead.
        var planks = outward.Y > 0 ? Palette.Plank : Palette.Plank.Shaded(0.93f);
        builder.QuadFacing(inner[0], inner[1], inner[2], inner[3], outward, planks);
    }
}
