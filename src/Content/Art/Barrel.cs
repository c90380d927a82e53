using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A bulging wooden barrel held by two iron hoops.</summary>
public static class Barrel
{
    public const float Height = 1.0f;

    // A barrel stands a few pixels across wherever it is set down: seven sides turn it as round as more would.
    private const int Sides = 7;

    public static SceneObject Build() => Sculpt.Object("Barrel", Mesh());

    public static Mesh Mesh() => Sculpt.Mesh("Barrel", builder => Add(builder, Vector3.Zero, scale: 1));

    internal static void Add(ShapeBuilder builder, Vector3 foot, float scale)
    {
        builder.Push(foot, scale: new Vector3(scale));
        const float radius = 0.38f;
        // It stands on its foot, which is left open; the lid's shallow rim would be a sliver of a pixel at the
        // camera's distance, so the top is one flat lid.
        builder.Lathe([new(radius * 0.82f, 0), new(radius, Height / 2), new(radius * 0.82f, Height), new(0, Height)],
            Sides, Palette.Bark.Shaded(1.2f), capEnds: false);
        foreach (var height in new[] { 0.2f, 0.8f })
        {
            var hoop = radius * 0.93f + 0.025f;
            builder.Lathe([new(hoop, height * Height - 0.05f), new(hoop, height * Height + 0.05f)], Sides, Palette.Iron,
                capEnds: false);
        }

        builder.Pop();
    }
}
