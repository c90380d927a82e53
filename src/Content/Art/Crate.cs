using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A plank crate: a pale bevelled box framed by darker boards along its edges.</summary>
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
        // Its edges are all under the frame's boards, so the box itself needs no bevel; it stands on the ground or
        // on another crate, and nobody sees under it.
        builder.BevelledBox(centre, new Vector3(size * 0.94f), bevel: 0, Palette.Plank, openBelow: true);
        var frame = Palette.Bark.Shaded(1.15f);
        foreach (var y in new[] { -1f, 1f })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                builder.BevelledBox(centre + new Vector3(side * (half - board / 2), y * (half - board / 2), 0),
                    new Vector3(board, board, size), bevel: 0, frame, openBelow: y < 0);
                var across = builder.BevelledBox(centre + new Vector3(0, y * (half - board / 2),
                    side * (half - board / 2)), new Vector3(size - 2 * board, board, board), bevel: 0, frame,
                    openBelow: y < 0);
                DropEnds(builder, across, point => point.X - centre.X, half - board);
            }
        }

        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var upright = builder.BevelledBox(centre + new Vector3(x * (half - board / 2), 0, z * (half - board / 2)),
                new Vector3(board, size - 2 * board, board), bevel: 0, frame);
            DropEnds(builder, upright, point => point.Y - centre.Y, half - board);
        }
    }

    /// <summary>
    /// Leaves out the two end faces of a board that only meet the boards across its ends, where nothing shows of
    /// them: those whose corners all lie at <paramref name="reach"/> either way along the board, measured in the
    /// crate's own frame by <paramref name="along"/>.
    /// </summary>
    private static void DropEnds(ShapeBuilder builder, Part board, Func<Vector3, float> along, float reach)
    {
        if (!Matrix4x4.Invert(builder.Transform, out var toCrate))
        {
            return;
        }

        const float margin = 0.001f;
        board = builder.Drop(board, point => along(Vector3.Transform(point, toCrate)) > reach - margin);
        builder.Drop(board, point => along(Vector3.Transform(point, toCrate)) < margin - reach);
    }
}
