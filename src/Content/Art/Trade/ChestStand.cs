using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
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

    // Sides round the upper and the lower half of the lid.
    private const int CrownSides = 6;
    private const int BellySides = 3;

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
        // The seams between the boards are painted on the deck: two centimetres high, their sides would not show.
        // Flat, they are shaded all over as the tops they were.
        var grading = builder.Grading;
        builder.Grading = new Grading(grading.Top, grading.Top);
        for (var board = -2; board <= 2; board++)
        {
            builder.Push(new Vector3(board * 0.55f, 0.215f, 0), Sculpt.Turn(x: -90));
            Sculpt.Patch(builder, Vector3.Zero, new Vector2(0.04f, 2.3f), Palette.Bark.Shaded(1.1f));
            builder.Pop();
        }

        builder.Grading = grading;
    }

    private static void Chest(ShapeBuilder builder)
    {
        var body = new Vector3(0, 0.2f + 0.95f / 2, 0);
        builder.BevelledBox(body, new Vector3(ChestWidth, 0.95f, ChestDepth), bevel: 0.08f, TradeColours.ChestWood,
            openBelow: true);
        // The iron bands stand out by two centimetres, too little for a bevel to show.
        foreach (var x in new[] { -0.62f, 0.62f })
        {
            builder.BevelledBox(body + new Vector3(x, 0, 0), new Vector3(0.14f, 0.99f, ChestDepth + 0.04f),
                bevel: 0, Palette.Iron, openBelow: true);
        }

        builder.BevelledBox(new Vector3(0, ChestTop - 0.2f, ChestDepth / 2 + 0.04f), new Vector3(0.3f, 0.34f, 0.08f),
            bevel: 0, Palette.Gold);
    }

    private static void Lid(ShapeBuilder builder)
    {
        Log(builder, x: 0, radius: 0.5f, width: ChestWidth + 0.04f, TradeColours.ChestWood.Shaded(1.1f));
        foreach (var x in new[] { -0.62f, 0.62f })
        {
            Log(builder, x, radius: 0.53f, width: 0.14f, Palette.Iron);
        }
    }

    // A round log lying across the chest about the lid's axis. Its lower half is inside the chest while the lid is
    // shut and shows only while it stands open, so it is turned on half as many sides as the crown.
    private static void Log(ShapeBuilder builder, float x, float radius, float width, Color colour)
    {
        var outline = new List<Vector2>(CrownSides + BellySides);
        for (var side = 0; side <= CrownSides; side++)
        {
            outline.Add(Around(90 + side * 180f / CrownSides));
        }

        for (var side = 1; side < BellySides; side++)
        {
            outline.Add(Around(270 + side * 180f / BellySides));
        }

        // The outline is drawn with its crown towards -x, which stands up as the extrusion turns to run across.
        builder.Push(new Vector3(x - width / 2, ChestTop, 0), Sculpt.Turn(z: -90));
        builder.Extrusion(outline, bottom: 0, height: width, colour);
        builder.Pop();

        Vector2 Around(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
            return new Vector2(cos, sin) * radius;
        }
    }

    private static void Post(ShapeBuilder builder)
    {
        // The post, its arm and the lantern are a few pixels across, too small for bevels to catch the light.
        builder.BevelledBox(new Vector3(-1.3f, 1.2f, -0.9f), new Vector3(0.14f, 2.2f, 0.14f), bevel: 0,
            Palette.Bark, openBelow: true);
        builder.BevelledBox(new Vector3(-1.1f, 2.25f, -0.9f), new Vector3(0.5f, 0.08f, 0.08f), bevel: 0, Palette.Bark);
        builder.BevelledBox(new Vector3(-0.95f, 1.98f, -0.9f), new Vector3(0.24f, 0.3f, 0.24f), bevel: 0,
            TradeColours.Lantern);
        builder.BevelledBox(new Vector3(-0.95f, 2.16f, -0.9f), new Vector3(0.3f, 0.06f, 0.3f), bevel: 0, Palette.Iron);
    }

    private static void Props(ShapeBuilder builder)
    {
        Barrel.Add(builder, new Vector3(1.25f, 0.2f, 0.75f), scale: 0.7f);
        Crate.Add(builder, new Vector3(-1.2f, 0.2f, 0.8f), size: 0.55f);
    }
}
