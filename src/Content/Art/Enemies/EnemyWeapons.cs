using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// The arms the enemies carry, each drawn in the hand at the foot of an arm of a length: blades and hafts point
/// forward from the fist, so that a raised arm holds them back over the shoulder and a chop brings them down.
/// </summary>
internal static class EnemyWeapons
{
    private static readonly Color Rust = Color.Hex(0xB06A3E);
    private static readonly Color Wood = Color.Hex(0x9A6238);

    /// <summary>A chipped short sword, tilted a little down from the fist.</summary>
    public static void Blade(ShapeBuilder builder, float arm, Color steel, float length = 1.05f)
    {
        builder.Push(new Vector3(0, -arm, 0), Sculpt.Turn(x: 12));
        // The grip is mostly in the fist and the guard a thin bar: neither shows a bevel.
        builder.BevelledBox(new Vector3(0, 0, 0.02f), new Vector3(0.1f, 0.1f, 0.24f), bevel: 0, Palette.LeatherDark);
        builder.BevelledBox(new Vector3(0, 0, 0.16f), new Vector3(0.34f, 0.08f, 0.08f), bevel: 0, Rust);
        EnemyKit.Forward(builder, sides: 4, steel, (new Vector3(0, 0, 0.2f), 0.05f, 0.14f),
            (new Vector3(0, 0, length - 0.2f), 0.05f, 0.14f), (new Vector3(0, 0, length), 0.01f, 0.01f));
        builder.Pop();
    }

    /// <summary>A heavy cleaver with a broad, notched iron head.</summary>
    public static void Cleaver(ShapeBuilder builder, float arm)
    {
        builder.Push(new Vector3(0, -arm, 0), Sculpt.Turn(x: 10));
        builder.BevelledBox(new Vector3(0, 0, 0.25f), new Vector3(0.11f, 0.11f, 0.7f), bevel: 0.03f, Wood);
        builder.BevelledBox(new Vector3(0, -0.14f, 0.62f), new Vector3(0.08f, 0.42f, 0.5f), bevel: 0.03f,
            Palette.Iron);
        builder.BevelledBox(new Vector3(0, -0.34f, 0.62f), new Vector3(0.09f, 0.06f, 0.52f), bevel: 0.015f,
            Palette.Metal);
        builder.Pop();
    }

    /// <summary>A trident: a long shaft with three gold prongs.</summary>
    public static void Trident(ShapeBuilder builder, float arm)
    {
        builder.Push(new Vector3(0, -arm, 0), Sculpt.Turn(x: 8));
        builder.BevelledBox(new Vector3(0, 0, 0.35f), new Vector3(0.08f, 0.08f, 1.5f), bevel: 0.025f, Wood);
        builder.BevelledBox(new Vector3(0, 0, 1.12f), new Vector3(0.46f, 0.08f, 0.08f), bevel: 0.02f, Palette.Gold);
        foreach (var x in new[] { -0.19f, 0f, 0.19f })
        {
            EnemyKit.Forward(builder, sides: 4, Palette.Gold, (new Vector3(x, 0, 1.12f), 0.05f, 0.05f),
                (new Vector3(x, 0, x == 0 ? 1.55f : 1.45f), 0.005f, 0.005f));
        }

        builder.Pop();
    }

    /// <summary>
    /// A bow in the fist of an arm, held across it: stretched forward it lies flat, easy to read from above. Its limbs
    /// bow away from the body, its string straight behind them.
    /// </summary>
    public static void Bow(ShapeBuilder builder, float arm, Color wood)
    {
        // Four straight pieces draw the curve as well as more would at a bow's size on screen.
        const int Pieces = 4;
        const float Half = 0.62f;
        const float Bend = 0.2f;
        var hand = new Vector3(0, -arm, 0);
        for (var piece = 0; piece < Pieces; piece++)
        {
            EnemyKit.Bar(builder, hand + Point(piece), hand + Point(piece + 1), thickness: 0.08f, wood);
        }

        builder.BevelledBox(hand + new Vector3(0, 0.02f, 0), new Vector3(Half * 2, 0.012f, 0.012f), bevel: 0,
            Palette.White);
        builder.BevelledBox(hand + new Vector3(0, -Bend * 0.9f, 0), new Vector3(0.2f, 0.12f, 0.12f), bevel: 0,
            Palette.LeatherDark);

        // The bow's curve, from one tip through the grip to the other.
        static Vector3 Point(int piece)
        {
            var x = -Half + Half * 2 * piece / Pieces;
            var along = x / Half;
            return new Vector3(x, -Bend * (1 - along * along), 0);
        }
    }

    /// <summary>A crooked staff standing up from the fist at its pivot, the orb's cradle at its top.</summary>
    public static void Staff(ShapeBuilder builder, Color wood, Color claw)
    {
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(new Vector3(0, -0.75f, 0), new Vector2(0.04f, 0.04f)),
            new LoftRing(new Vector3(0, -0.55f, 0), new Vector2(0.07f, 0.07f)),
            new LoftRing(new Vector3(0, StaffLength * 0.6f, 0.03f), new Vector2(0.08f, 0.08f)),
            new LoftRing(new Vector3(0, StaffLength, -0.02f), new Vector2(0.11f, 0.11f)),
        ], wood);
        foreach (var turn in new[] { 0f, 120f, 240f })
        {
            builder.Push(new Vector3(0, StaffLength, 0), Sculpt.Turn(y: turn));
            builder.Loft(Sculpt.Round(sides: 4), [
                new LoftRing(new Vector3(0, 0, 0.06f), new Vector2(0.06f, 0.06f)),
                new LoftRing(new Vector3(0, 0.22f, 0.2f), new Vector2(0.045f, 0.045f)),
                new LoftRing(new Vector3(0, 0.42f, 0.1f), new Vector2(0.01f, 0.01f)),
            ], claw);
            builder.Pop();
        }
    }

    public const float StaffLength = 1.3f;

    /// <summary>Where the orb sits above a staff's pivot.</summary>
    public static Vector3 StaffTop => new(0, StaffLength + 0.22f, 0);
}
