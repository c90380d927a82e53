using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The wood booth, a market stall facing forward: a plank counter with logs and a coin on it, four posts, a striped
/// awning that overhangs the front, and a barrel at its side.
/// </summary>
public static class Booth
{
    public const string Name = "Booth";

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(3.2f, 2.4f),
    [
        BuildingPiece.Of(Name, "counter", Counter),
        BuildingPiece.Of(Name, "posts", MarketStall.Posts),
        BuildingPiece.Of(Name, "awning", builder => MarketStall.Awning(builder, Palette.Awning, Palette.White)),
        BuildingPiece.Of(Name, "goods", Goods),
        BuildingPiece.Of(Name, "barrel", builder => Barrel.Add(builder, new Vector3(1.3f, 0, 0.85f), scale: 0.75f)),
    ]);

    private static void Counter(ShapeBuilder builder)
    {
        MarketStall.Counter(builder, shade: 0.95f);
        const float width = MarketStall.Width;
        const float height = MarketStall.CounterHeight;
        for (var board = 1; board < 4; board++)
        {
            builder.BevelledBox(new Vector3(-width / 2 + board * width / 4, height / 2, MarketStall.Depth / 2 + 0.01f),
                new Vector3(0.08f, height * 0.9f, 0.04f), bevel: 0, Palette.Bark.Shaded(1.2f));
        }
    }

    private static void Goods(ShapeBuilder builder)
    {
        var top = MarketStall.Top;
        BuildingKit.LogPile(builder, new Vector3(-0.45f, top, 0.1f), bottomRow: 3, rows: 2, length: 0.8f,
            radius: 0.15f, yaw: 90);
        BuildingKit.Coin(builder, new Vector3(0.6f, top + 0.27f, 0.25f), radius: 0.27f, yaw: -10);
    }
}
