/*
 * Models the exchange as five separate pieces that share one frame, with the ground at y = 0 and
 * the front towards +z. Each piece method draws into the builder it is handed, moving the frame
 * with Push and restoring it with Pop, so the two must stay paired. The pieces are fitted to each
 * other by plain numbers: most heights follow from CounterHeight, but the awning and its board
 * have fixed ones and would not rise with the counter.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Trade;

/// <summary>
/// The exchange: a copper-topped counter with a wooden hopper on the left that takes goods in and a chute on the
/// right that pays out, joined by a big gear wheel on the front, under a teal awning with a board of two arrows.
/// </summary>
public static class ConverterStand
{
    public const string Name = "Exchange";

    private const float CounterHeight = 1.0f;

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(3.4f, 2.4f),
    [
        BuildingPiece.Of(Name, "counter", Counter),
        BuildingPiece.Of(Name, "hopper", Hopper),
        BuildingPiece.Of(Name, "chute", Chute),
        BuildingPiece.Of(Name, "gear", Gear),
        BuildingPiece.Of(Name, "awning", Awning),
    ]);

    private static void Counter(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, CounterHeight / 2, 0), new Vector3(2.8f, CounterHeight, 1.2f),
            bevel: 0.08f, Palette.Plank.Shaded(0.95f), openBelow: true);
        // The slab spans y 0.99 to 1.13, sunk a hundredth into the counter so that no gap shows.
        // Hopper and Chute stand on that upper face, hence their CounterHeight + 0.13.
        builder.BevelledBox(new Vector3(0, CounterHeight + 0.06f, 0.04f), new Vector3(3.0f, 0.14f, 1.4f),
            bevel: 0.05f, TradeColours.Copper, openBelow: true);
    }

    private static void Hopper(ShapeBuilder builder)
    {
        var top = CounterHeight + 0.13f;
        builder.Push(new Vector3(-0.85f, top, 0));
        // The profile runs up the outside, over the rim at 0.78 and down the inside to a floor at
        // 0.12, which makes a hollow funnel. Four segments make it square.
        builder.Lathe([new(0.18f, 0), new(0.55f, 0.7f), new(0.6f, 0.78f), new(0.5f, 0.78f), new(0.46f, 0.72f),
            new(0.1f, 0.12f), new(0, 0.12f)], segments: 4, Palette.Bark.Shaded(1.2f));
        builder.Pop();
        BuildingKit.LogPile(builder, new Vector3(-0.85f, top + 0.62f, 0), bottomRow: 2, rows: 1, length: 0.6f,
            radius: 0.13f, yaw: 90);
    }

    private static void Chute(ShapeBuilder builder)
    {
        var top = CounterHeight + 0.13f;
        builder.Push(new Vector3(0.85f, top, 0));
        builder.Lathe([new(0.38f, 0), new(0.38f, 0.5f), new(0.3f, 0.58f), new(0, 0.58f)], segments: 8,
            TradeColours.Copper.Shaded(1.1f));
        builder.Pop();
        // The coin is placed 0.27 above the drum's top at 0.58, just over its own radius of 0.26.
        BuildingKit.Coin(builder, new Vector3(0.85f, top + 0.85f, 0.1f), radius: 0.26f);
    }

    private static void Gear(ShapeBuilder builder)
    {
        const int teeth = 10;
        var centre = new Vector3(0, CounterHeight * 0.55f, 0.64f);
        // A lathe turns about y, so a quarter turn about x points the wheel's axis out of the
        // counter's front. The back then lies at z 0.58, behind the front at 0.6.
        builder.Push(centre, Sculpt.Turn(x: 90));
        // The wheel's back is sunk in the counter's front, so only its rim and face are drawn.
        builder.Lathe([new(0.42f, -0.06f), new(0.42f, 0.06f), new(0, 0.06f)], segments: teeth,
            Palette.Iron.Shaded(1.2f), capEnds: false);
        builder.Lathe([new(0, -0.09f), new(0.12f, -0.09f), new(0.12f, 0.09f), new(0, 0.09f)], segments: 6,
            Palette.Gold);
        builder.Pop();
        for (var tooth = 0; tooth < teeth; tooth++)
        {
            // The teeth are placed after the Pop, in the stand's own frame. Tooth 1 of 10 sits at
            // 36 degrees, about (0.38, 0.28) from the centre, and is turned by the same angle so
            // that its length points outwards. It reaches from 0.40 to 0.54, so its root overlaps
            // the rim at 0.42.
            var angle = tooth * MathF.Tau / teeth;
            var at = centre + new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * 0.47f;
            builder.Push(at, Sculpt.Turn(z: angle * Maths.ToDegrees));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.14f, 0.12f, 0.12f), bevel: 0, Palette.Iron.Shaded(1.2f));
            builder.Pop();
        }
    }

    private static void Awning(ShapeBuilder builder)
    {
        foreach (var x in new[] { -1.3f, 1.3f })
        {
            builder.BevelledBox(new Vector3(x, 1.5f, -0.5f), new Vector3(0.16f, 3.0f, 0.16f), bevel: 0.03f,
                Palette.Bark, openBelow: true);
        }

        // The tilt lowers the front edge. The stripes and the valance hanging from that edge are
        // both drawn in this tilted frame, so they stay joined.
        builder.Push(new Vector3(0, 2.85f, -0.1f), Sculpt.Turn(x: 12));
        for (var stripe = 0; stripe < 6; stripe++)
        {
            var colour = stripe % 2 == 0 ? TradeColours.Teal : Palette.White;
            // Six stripes of 0.52 run from -1.55 to 1.57, the first centred on -1.29.
            var x = -1.55f + 0.52f * (stripe + 0.5f);
            builder.BevelledBox(new Vector3(x, 0, 0), new Vector3(0.52f, 0.12f, 1.5f), bevel: 0, colour);
            builder.BevelledBox(new Vector3(x, -0.18f, 0.75f), new Vector3(0.52f, 0.4f, 0.1f), bevel: 0, colour);
        }

        builder.Pop();

        // A board of two arrows chasing each other round: what goes in comes out as something else.
        builder.BevelledBox(new Vector3(0, 3.35f, -0.45f), new Vector3(1.2f, 0.55f, 0.1f), bevel: 0, Palette.Plank);
        foreach (var (y, turn) in new[] { (3.47f, 0f), (3.23f, 180f) })
        {
            // Half a turn about z reverses the lower arrow yet keeps it facing forward. The bar's
            // back touches the board's face at z -0.4, and the head lies 0.01 in front of the bar.
            builder.Push(new Vector3(0, y, -0.38f), Sculpt.Turn(z: turn));
            builder.BevelledBox(new Vector3(-0.05f, 0, 0), new Vector3(0.6f, 0.07f, 0.04f), bevel: 0, Palette.Awning);
            builder.TriangleFacing(new Vector3(0.25f, 0.12f, 0.03f), new Vector3(0.25f, -0.12f, 0.03f),
                new Vector3(0.42f, 0, 0.03f), Vector3.UnitZ, Palette.Awning);
            builder.Pop();
        }
    }
}
