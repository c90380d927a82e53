/*
 * Builds a three-post fence centred on the origin; Mesh draws the posts and rails, and Build wraps
 * that mesh in a scene object.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A run of fence along x: pointed posts joined by two rails.</summary>
public static class Fence
{
    public const float Length = 3f;

    public static SceneObject Build() => Sculpt.Object("Fence", Mesh());

    public static Mesh Mesh() => Sculpt.Mesh("Fence", builder =>
    {
        const int posts = 3;
        for (var post = 0; post < posts; post++)
        {
            // Dividing by the gaps, not the posts, puts the outer posts at the ends: x is -1.5, 0
            // and 1.5.
            var x = -Length / 2 + post * Length / (posts - 1);
            builder.Loft(Outlines.Regular(sides: 4, radius: 0.14f, startAngle: 45), [
                new LoftRing(new Vector3(x, 0, 0), Vector2.One),
                new LoftRing(new Vector3(x, 0.85f, 0), Vector2.One),
                new LoftRing(new Vector3(x, 1.0f, 0), Vector2.Zero),
            ], Palette.Plank.Shaded(0.95f));
        }

        foreach (var height in new[] { 0.35f, 0.7f })
        {
            // The extra 0.3 carries each rail 0.15 past the outer posts' centres.
            builder.BevelledBox(new Vector3(0, height, 0.05f), new Vector3(Length + 0.3f, 0.13f, 0.07f), bevel: 0.03f,
                Palette.Plank);
        }
    });
}
