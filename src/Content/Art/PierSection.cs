using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// One length of pier along z, standing in the sea: planks laid across two beams on posts that reach down into the
/// water. Its deck is level with the land.
/// </summary>
public static class PierSection
{
    public const float Length = 3f;

    public const float Width = 2.6f;

    public static SceneObject Build() => Sculpt.Object("Pier", Mesh());

    public static Mesh Mesh() => Sculpt.Mesh("Pier", builder =>
    {
        const int planks = 5;
        var random = new RandomSource(seed: 71);
        var pitch = Length / planks;
        for (var plank = 0; plank < planks; plank++)
        {
            var z = -Length / 2 + pitch * (plank + 0.5f);
            var shift = random.Range(-0.08f, 0.08f);
            builder.BevelledBox(new Vector3(shift, -0.1f, z), new Vector3(Width + random.Range(-0.1f, 0.1f), 0.16f,
                pitch - 0.06f), bevel: 0.04f, Palette.Plank.Shaded(random.Range(0.95f, 1.05f)));
        }

        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * Width * 0.36f, -0.27f, 0), new Vector3(0.22f, 0.18f, Length),
                bevel: 0.04f, Palette.Bark);
            builder.Push(new Vector3(side * (Width / 2 + 0.05f), 0, Length / 2 - 0.2f));
            builder.Lathe([new(0.17f, -1.5f), new(0.17f, 0.05f), new(0.13f, 0.15f), new(0, 0.15f)], segments: 6,
                Palette.Bark, startAngle: 30);
            builder.Pop();
        }
    });
}
