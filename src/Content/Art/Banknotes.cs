/*
 * Builds a bundle as three stacked slabs, each fanned a little from the next, with a paper band
 * around the middle and a dark disc on top.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A thick bundle of green banknotes held by a paper band: the rarer money.</summary>
public static class Banknotes
{
    public static SceneObject Build() => Sculpt.Object("Banknotes", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Banknotes", builder =>
    {
        var size = new Vector3(0.9f, 0.1f, 0.46f);
        for (var note = 0; note < 3; note++)
        {
            var shade = Palette.Banknote.Shaded(0.92f + 0.05f * note);
            // From bottom to top the slabs turn by -3, 0 and 3 degrees, and the middle one slides
            // 0.02 aside.
            builder.Push(new Vector3(0.02f * (note % 2), size.Y * (note + 0.5f), 0), Sculpt.Turn(y: 3 * (note - 1)));
            builder.BevelledBox(Vector3.Zero, size, bevel: 0.035f, shade);
            builder.Pop();
        }

        // Oversized by 0.03 in height and depth, so the band shows 0.015 beyond the stack.
        builder.BevelledBox(new Vector3(0, size.Y * 1.5f, 0), new Vector3(0.2f, size.Y * 3 + 0.03f, size.Z + 0.03f),
            bevel: 0.02f, Palette.Wall);
        builder.Ball(new Vector3(0.3f, size.Y * 3 + 0.005f, 0), new Vector3(0.09f, 0.02f, 0.09f),
            Palette.Banknote.Shaded(0.7f), detail: 0);
    });
}
