/*
 * Assembles the stall from four pieces, each drawn by its own method into the builder it is given.
 * The methods share no state but work in one set of coordinates, with the ground at y = 0 and the
 * front towards +z, so moving one part means checking those that touch it by number alone.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Trade;

/// <summary>
/// The black market: a low velvet tent pitched over a rough counter of crates, its front flaps tied back, a lantern
/// glowing on a crooked pole and a sack of coins by the door.
/// </summary>
public static class BlackMarketStall
{
    public const string Name = "Black market stall";

    public static BuildingModel Model { get; } = new(Name, Footprint: new Vector2(3.2f, 2.8f),
    [
        BuildingPiece.Of(Name, "crates", Crates),
        BuildingPiece.Of(Name, "tent", Tent),
        BuildingPiece.Of(Name, "lantern", Lantern),
        BuildingPiece.Of(Name, "sack", Sack),
    ]);

    /// <summary>
    /// The counter board spans heights 0.75 to 0.85: it rests on the smaller crate, ends level with
    /// the top of the larger, and the third crate stands at that same 0.85.
    /// </summary>
    private static void Crates(ShapeBuilder builder)
    {
        Crate.Add(builder, new Vector3(-0.5f, 0, 0.3f), size: 0.85f);
        Crate.Add(builder, new Vector3(0.45f, 0, 0.35f), size: 0.75f);
        Crate.Add(builder, new Vector3(-0.45f, 0.85f, 0.25f), size: 0.5f);
        builder.BevelledBox(new Vector3(0.1f, 0.8f, 0.35f), new Vector3(1.9f, 0.1f, 0.9f), bevel: 0.04f,
            Palette.Bark.Shaded(0.9f), openBelow: true);
    }

    private static void Tent(ShapeBuilder builder)
    {
        const int sides = 6;
        // The turn and the shift back hold for the canopy only. The poles and the gold ball come
        // after the Pop, so they repeat the -0.2 in z themselves and must move with it.
        builder.Push(new Vector3(0, 0, -0.2f), Sculpt.Turn(y: 30));
        builder.Lathe([new(1.55f, 1.7f), new(1.6f, 1.85f), new(0.2f, 3.0f), new(0, 3.05f)], segments: sides,
            TradeColours.Velvet, capEnds: false);
        builder.Pop();
        for (var side = 0; side < sides; side++)
        {
            var angle = side * MathF.Tau / sides;
            // Poles stand 1.45 out, inside the rim's 1.55, and end at 0.88 + 0.9 = 1.78, between
            // the rim's 1.7 and 1.85, so the canopy hides their tops.
            var foot = new Vector3(MathF.Cos(angle) * 1.45f, 0, MathF.Sin(angle) * 1.45f - 0.2f);
            // Poles this thin show no bevel at the camera's distance.
            builder.BevelledBox(foot + new Vector3(0, 0.88f, 0), new Vector3(0.12f, 1.8f, 0.12f), bevel: 0,
                Palette.Bark.Shaded(0.8f), openBelow: true);
        }

        // Flaps tied back at the front corners, and the fringe of the canopy's rim.
        foreach (var x in new[] { -1f, 1f })
        {
            // The sign of x mirrors both the place and the 8-degree lean, so the two flaps tilt
            // opposite ways.
            builder.Push(new Vector3(x * 1.15f, 1.0f, 0.9f), Sculpt.Turn(z: x * 8));
            builder.BevelledBox(Vector3.Zero, new Vector3(0.35f, 1.5f, 0.12f), bevel: 0.05f, TradeColours.VelvetDark);
            builder.Pop();
        }

        builder.Ball(new Vector3(0, 3.1f, -0.2f), 0.16f, Palette.Gold, detail: 0);
    }

    private static void Lantern(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(1.65f, 1.2f, 0.9f), new Vector3(0.1f, 2.4f, 0.1f), bevel: 0, Palette.Bark,
            openBelow: true);
        // The arm runs from x = 1.2 to 1.7, through the pole at 1.65 and out over the lantern at
        // 1.25.
        builder.BevelledBox(new Vector3(1.45f, 2.35f, 0.9f), new Vector3(0.5f, 0.08f, 0.08f), bevel: 0, Palette.Bark);
        builder.BevelledBox(new Vector3(1.25f, 2.05f, 0.9f), new Vector3(0.26f, 0.34f, 0.26f), bevel: 0.05f,
            TradeColours.Lantern);
        // The cap's underside, at 2.22, meets the lantern's top and overhangs it by 0.03 on each
        // side.
        builder.BevelledBox(new Vector3(1.25f, 2.25f, 0.9f), new Vector3(0.32f, 0.06f, 0.32f), bevel: 0,
            Palette.Iron);
    }

    private static void Sack(ShapeBuilder builder)
    {
        builder.Ball(new Vector3(-1.25f, 0.35f, 1.0f), new Vector3(0.38f, 0.36f, 0.34f), Palette.Cork);
        // The neck starts at 0.62, below the body's top at 0.71, so the two balls join without a
        // gap.
        builder.Ball(new Vector3(-1.25f, 0.72f, 1.0f), new Vector3(0.14f, 0.1f, 0.14f), Palette.Cork.Shaded(0.9f),
            detail: 0);
        BuildingKit.Coin(builder, new Vector3(-0.95f, 0.15f, 1.25f), radius: 0.16f, yaw: 30);
        BuildingKit.Coin(builder, new Vector3(-1.05f, 0.55f, 1.32f), radius: 0.14f, yaw: -20);
    }
}
