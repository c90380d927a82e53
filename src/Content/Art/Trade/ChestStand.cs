using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Trade;

/// <summary>
/// The player's chest: a big banded sea chest with a gold lock on a low plank deck, a lantern post at its corner
/// and a barrel and a crate beside it. Its lid is a piece of its own, so that it can swing up.
/// </summary>
public static class ChestStand
{
    public const string Name = "Chest stand";

    /// <summary>The lid's hinge, at the back of the chest's top.</summary>
    public static readonly Vector3 Hinge = new(0, ChestTop, -ChestDepth / 2);

    private const float ChestWidth = 1.9f;
    private const float ChestDepth = 1.15f;
    private const float ChestTop = 0.2f + 0.95f;

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(3.0f, 2.4f),
    [
        BuildingPiece.Of(Name, "deck", Deck),
        BuildingPiece.Of(Name, "chest", Chest),
        BuildingPiece.Of(Name, "lid", Lid),
        BuildingPiece.Of(Name, "post", Post),
        BuildingPiece.Of(Name, "props", Props),
    ]);

    private static void Deck(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, 0.1f, 0), new Vector3(3.0f, 0.2f, 2.4f), bevel: 0.06f,
            Palette.Plank.Shaded(0.92f), openBelow: true);
        for (var board = -2; board <= 2; board++)
        {
            builder.BevelledBox(new Vector3(board * 0.55f, 0.205f, 0), new Vector3(0.04f, 0.02f, 2.3f), bevel: 0,
                Palette.Bark.Shaded(1.1f), openBelow: true);
        }
    }

    private static void Chest(ShapeBuilder builder)
    {
        var body = new Vector3(0, 0.2f + 0.95f / 2, 0);
        builder.BevelledBox(body, new Vector3(ChestWidth, 0.95f, ChestDepth), bevel: 0.08f, TradeColours.ChestWood,
            openBelow: true);
        foreach (var x in new[] { -0.62f, 0.62f })
        {
            builder.BevelledBox(body + new Vector3(x, 0, 0), new Vector3(0.14f, 0.99f, ChestDepth + 0.04f),
                bevel: 0.03f, Palette.Iron, openBelow: true);
        }

        builder.BevelledBox(new Vector3(0, ChestTop - 0.2f, ChestDepth / 2 + 0.04f), new Vector3(0.3f, 0.34f, 0.08f),
            bevel: 0, Palette.Gold);
    }

    private static void Lid(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, ChestTop, 0), Sculpt.Turn(z: 90));
        builder.Lathe([new(0, -ChestWidth / 2 - 0.02f), new(0.5f, -ChestWidth / 2 - 0.02f),
            new(0.5f, ChestWidth / 2 + 0.02f), new(0, ChestWidth / 2 + 0.02f)], segments: 12,
            TradeColours.ChestWood.Shaded(1.1f));
        builder.Pop();
        foreach (var x in new[] { -0.62f, 0.62f })
        {
            builder.Push(new Vector3(x, ChestTop, 0), Sculpt.Turn(z: 90));
            builder.Lathe([new(0, -0.07f), new(0.53f, -0.07f), new(0.53f, 0.07f), new(0, 0.07f)], segments: 12,
                Palette.Iron);
            builder.Pop();
        }
    }

    private static void Post(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(-1.3f, 1.2f, -0.9f), new Vector3(0.14f, 2.2f, 0.14f), bevel: 0.03f,
            Palette.Bark, openBelow: true);
        builder.BevelledBox(new Vector3(-1.1f, 2.25f, -0.9f), new Vector3(0.5f, 0.08f, 0.08f), bevel: 0, Palette.Bark);
        builder.BevelledBox(new Vector3(-0.95f, 1.98f, -0.9f), new Vector3(0.24f, 0.3f, 0.24f), bevel: 0.05f,
            TradeColours.Lantern);
        builder.BevelledBox(new Vector3(-0.95f, 2.16f, -0.9f), new Vector3(0.3f, 0.06f, 0.3f), bevel: 0, Palette.Iron);
    }

    private static void Props(ShapeBuilder builder)
    {
        Barrel.Add(builder, new Vector3(1.25f, 0.2f, 0.75f), scale: 0.7f);
        Crate.Add(builder, new Vector3(-1.2f, 0.2f, 0.8f), size: 0.55f);
    }
}
