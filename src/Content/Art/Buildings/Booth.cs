using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The wood booth, a market stall facing forward: a plank counter with logs and a coin on it, four posts, a striped
/// awning that overhangs the front, and a barrel at its side.
/// </summary>
public static class Booth
{
    public const string Name = "Booth";

    private const float Width = 2.6f;
    private const float Depth = 1.2f;
    private const float CounterHeight = 1.0f;

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(3.2f, 2.4f),
    [
        BuildingPiece.Of(Name, "counter", Counter),
        BuildingPiece.Of(Name, "posts", Posts),
        BuildingPiece.Of(Name, "awning", Awning),
        BuildingPiece.Of(Name, "goods", Goods),
        BuildingPiece.Of(Name, "barrel", builder => Barrel.Add(builder, new Vector3(1.3f, 0, 0.85f), scale: 0.75f)),
    ]);

    private static void Counter(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, CounterHeight / 2, 0), new Vector3(Width, CounterHeight, Depth),
            bevel: 0.08f, Palette.Plank.Shaded(0.95f));
        builder.BevelledBox(new Vector3(0, CounterHeight + 0.06f, 0.05f), new Vector3(Width + 0.2f, 0.14f, Depth + 0.2f),
            bevel: 0.05f, Palette.Plank.Shaded(1.08f));
        for (var board = 1; board < 4; board++)
        {
            builder.BevelledBox(new Vector3(-Width / 2 + board * Width / 4, CounterHeight / 2, Depth / 2 + 0.01f),
                new Vector3(0.08f, CounterHeight * 0.9f, 0.04f), bevel: 0, Palette.Bark.Shaded(1.2f));
        }
    }

    private static void Posts(ShapeBuilder builder)
    {
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
        {
            var height = z < 0 ? 3.0f : 2.75f;
            builder.BevelledBox(new Vector3(x * (Width / 2 - 0.12f), height / 2, z * (Depth / 2 - 0.12f)),
                new Vector3(0.16f, height, 0.16f), bevel: 0.03f, Palette.Bark);
        }
    }

    private static void Awning(ShapeBuilder builder)
    {
        const int stripes = 6;
        const float width = 3.1f;
        const float depth = 1.6f;

        // High and set back, so that from above the counter and its goods still show in front of it.
        builder.Push(new Vector3(0, 2.85f, -0.2f), Sculpt.Turn(x: 12));
        var stripe = width / stripes;
        for (var index = 0; index < stripes; index++)
        {
            var colour = index % 2 == 0 ? Palette.Awning : Palette.White;
            var x = -width / 2 + stripe * (index + 0.5f);
            builder.BevelledBox(new Vector3(x, 0, 0), new Vector3(stripe, 0.12f, depth), bevel: 0.04f, colour);
            builder.BevelledBox(new Vector3(x, -0.18f, depth / 2), new Vector3(stripe, 0.4f, 0.1f), bevel: 0, colour);
        }

        builder.Pop();
    }

    private static void Goods(ShapeBuilder builder)
    {
        var top = CounterHeight + 0.13f;
        BuildingKit.LogPile(builder, new Vector3(-0.45f, top, 0.1f), bottomRow: 3, rows: 2, length: 0.8f,
            radius: 0.15f, yaw: 90);
        BuildingKit.Coin(builder, new Vector3(0.6f, top + 0.27f, 0.25f), radius: 0.27f, yaw: -10);
    }
}
