using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A fishing rod standing on its butt: a cork grip, a reel, a long rod that bends at its tip, and a line hanging
/// down to a red and white float.
/// </summary>
public static class FishingRod
{
    public const float Length = 2.1f;

    private static readonly Vector3 Tip = new(0.34f, Length, 0);
    private static readonly Vector3 Float = new(0.62f, 0.95f, 0);

    public static SceneObject Build() => Sculpt.Object("Fishing rod", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Fishing rod", builder =>
    {
        var section = Sculpt.Round(sides: 6, startAngle: 30);
        builder.Loft(section, [new LoftRing(0, 0.085f), new LoftRing(0.5f, 0.075f)], Palette.Cork);
        builder.Loft(section, [
            new LoftRing(new Vector3(0, 0.5f, 0), new Vector2(0.05f)),
            new LoftRing(new Vector3(0.02f, 1.2f, 0), new Vector2(0.04f)),
            new LoftRing(new Vector3(0.12f, 1.75f, 0), new Vector2(0.03f)),
            new LoftRing(Tip, new Vector2(0.02f)),
        ], Palette.Bark.Shaded(1.2f));
        ToolParts.Collar(builder, height: 0.52f, radius: 0.09f, length: 0.06f, Palette.Iron);

        // The reel hangs off the rod's side, face towards the viewer, with a gold crank.
        builder.Push(new Vector3(-0.14f, 0.62f, 0), Sculpt.Turn(x: -90));
        builder.Lathe([new(0.15f, -0.07f), new(0.15f, 0.07f)], segments: 8, Palette.Iron, startAngle: 22.5f);
        builder.Lathe([new(0.12f, 0.07f), new(0.12f, 0.1f), new(0.05f, 0.12f), new(0, 0.12f)], segments: 8,
            Palette.Metal, startAngle: 22.5f);
        builder.Pop();
        builder.BevelledBox(new Vector3(-0.14f, 0.68f, -0.13f), new Vector3(0.05f, 0.16f, 0.04f), bevel: 0,
            Palette.Gold);
        builder.Ball(new Vector3(-0.14f, 0.76f, -0.16f), radius: 0.045f, Palette.Gold, detail: 0);

        builder.Loft(Sculpt.Round(sides: 3), [
            new LoftRing(Float + new Vector3(0, 0.05f, 0), new Vector2(0.012f)),
            new LoftRing(Tip, new Vector2(0.012f)),
        ], Palette.White);
        builder.Ball(Float, radius: 0.08f, Palette.Fruit, detail: 0);
        builder.Ball(Float - new Vector3(0, 0.06f, 0), new Vector3(0.07f, 0.05f, 0.07f), Palette.White, detail: 0);
    });
}
