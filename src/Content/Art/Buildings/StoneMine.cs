using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Buildings;

/// <summary>
/// The mouth of a stone mine, facing forward: a dark tunnel cut into a heap of rock, held open by a timber frame
/// with a lantern and a sign, and rails running out of it to a cart loaded with stone, which rolls in and out while
/// the mine works.
/// </summary>
public static class StoneMine
{
    public const string Name = "Stone mine";

    private const float MouthWidth = 1.5f;
    private const float MouthHeight = 1.9f;
    private const float Face = 0.2f;
    private const float RailGauge = 0.8f;
    private const string CartName = "cart";

    private static readonly Vector3 CartAt = new(0, 0.2f, 1.15f);

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(5.0f, 4.0f),
    [
        BuildingPiece.Of(Name, "rocks", Rocks),
        BuildingPiece.Of(Name, "mouth", Mouth),
        BuildingPiece.Of(Name, "frame", Frame),
        BuildingPiece.Of(Name, "rails", Rails),
        BuildingPiece.Moving(Name, CartName, CartAt, Cart),
    ])
    {
        Motions = [PieceMotion.Bob(CartName, -Vector3.UnitZ, height: 0.5f)],
    };

    /// <summary>Big jittered stones heaped round the tunnel, the highest over it.</summary>
    private static void Rocks(ShapeBuilder builder)
    {
        (Vector3 Centre, Vector3 Radii)[] stones =
        [
            (new Vector3(0, 1.7f, -0.75f), new Vector3(1.6f, 1.25f, 1.0f)),
            (new Vector3(-1.55f, 0.9f, -0.55f), new Vector3(0.9f, 0.9f, 0.95f)),
            (new Vector3(1.6f, 0.8f, -0.5f), new Vector3(0.85f, 0.8f, 0.9f)),
            (new Vector3(-0.8f, 2.6f, -0.95f), new Vector3(0.8f, 0.6f, 0.65f)),
            (new Vector3(2.05f, 0.3f, 0.55f), new Vector3(0.38f, 0.3f, 0.36f)),
        ];
        for (var stone = 0; stone < stones.Length; stone++)
        {
            var (centre, radii) = stones[stone];
            Boulder.Stone(builder, centre, radii, seed: 90 + stone, detail: stone < 3 ? 1 : 0);
        }

        // The heap is cut off at the ground, so that no stone dips below it.
        for (var vertex = 0; vertex < builder.VertexCount; vertex++)
        {
            var at = builder.PositionAt(vertex);
            builder.SetPosition(vertex, at with { Y = MathF.Max(at.Y, 0) });
        }

        builder.Renormal(builder.All);
    }

    /// <summary>The tunnel's dark hole, a little way into the rock.</summary>
    private static void Mouth(ShapeBuilder builder)
    {
        var dark = Palette.Outline.Shaded(1.3f);
        builder.BevelledBox(new Vector3(0, MouthHeight / 2, Face - 0.3f), new Vector3(MouthWidth, MouthHeight, 0.6f),
            bevel: 0, dark);
        builder.Push(new Vector3(0, MouthHeight, Face - 0.3f), Sculpt.Turn(x: 90));
        builder.Lathe([new(MouthWidth / 2, -0.3f), new(MouthWidth / 2, 0.3f)], segments: 8, dark);
        builder.Pop();
    }

    /// <summary>Two props and a lintel round the mouth, braced at the corners, a lantern hung from the lintel.</summary>
    private static void Frame(ShapeBuilder builder)
    {
        var top = MouthHeight + MouthWidth / 2 - 0.1f;
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * (MouthWidth / 2 + 0.1f), top / 2, Face + 0.1f),
                new Vector3(0.26f, top, 0.26f), bevel: 0.05f, Palette.Bark);
            builder.Push(new Vector3(side * (MouthWidth / 2 - 0.12f), top - 0.3f, Face + 0.12f),
                Sculpt.Turn(z: side * 45));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.55f, 0.14f, 0.14f), bevel: 0, Palette.Bark.Shaded(1.1f));
            builder.Pop();
        }

        builder.BevelledBox(new Vector3(0, top + 0.1f, Face + 0.1f), new Vector3(MouthWidth + 0.8f, 0.28f, 0.3f),
            bevel: 0.06f, Palette.Bark);
        // A board over the lintel with a grey block painted on it names what the mine gives.
        builder.BevelledBox(new Vector3(0, top + 0.5f, Face + 0.15f), new Vector3(1.0f, 0.42f, 0.08f), bevel: 0.04f,
            Palette.Plank);
        builder.BevelledBox(new Vector3(0, top + 0.5f, Face + 0.2f), new Vector3(0.42f, 0.24f, 0.04f), bevel: 0.03f,
            Palette.Stone.Shaded(0.85f));
        var lantern = new Vector3(0.55f, top - 0.3f, Face + 0.3f);
        builder.BevelledBox(lantern + new Vector3(0, 0.2f, 0), new Vector3(0.03f, 0.2f, 0.03f), bevel: 0, Palette.Iron);
        builder.BevelledBox(lantern, new Vector3(0.22f, 0.26f, 0.22f), bevel: 0.04f, Palette.PetalYellow);
        builder.BevelledBox(lantern + new Vector3(0, 0.15f, 0), new Vector3(0.28f, 0.06f, 0.28f), bevel: 0,
            Palette.Iron);
    }

    /// <summary>Sleepers and two iron rails from inside the mouth out to the front.</summary>
    private static void Rails(ShapeBuilder builder) =>
        MachineKit.Rails(builder, x: 0, start: -0.2f, end: 1.9f, RailGauge, sleepers: 5);

    /// <summary>A cart heaped with stone, standing on the rails.</summary>
    private static void Cart(ShapeBuilder builder) => MachineKit.Cart(builder, CartAt, RailGauge,
        (load, top) => BuildingKit.StoneHeap(load, top, size: 0.75f, seed: 97));
}
