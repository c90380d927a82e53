using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Backpacks;

/// <summary>
/// What the backpack skins are sewn from: the plain pack's size and footing, a plump bag with a flap, a front pocket
/// and side straps, so that every skin sits on the hero's back where the plain one does.
/// </summary>
internal static class BackpackKit
{
    public const float Width = 0.8f;
    public const float Depth = 0.52f;
    public const float BodyHeight = 0.86f;

    /// <summary>The front of the bag, where pockets and badges go.</summary>
    public const float Front = Depth / 2;

    /// <summary>The bag's body, standing on the ground, front forward.</summary>
    public static void Bag(ShapeBuilder builder, Color cloth, float bevel = 0.14f)
    {
        builder.BevelledBox(new Vector3(0, BodyHeight / 2, 0), new Vector3(Width, BodyHeight, Depth), bevel, cloth);
    }

    /// <summary>The flap over the bag's top, hanging a little down its front.</summary>
    public static void Flap(ShapeBuilder builder, Color colour)
    {
        builder.BevelledBox(new Vector3(0, BodyHeight - 0.1f, 0.03f), new Vector3(Width + 0.06f, 0.24f, Depth + 0.04f),
            bevel: 0.08f, colour);
    }

    /// <summary>A pocket on the bag's front, its middle at a height.</summary>
    public static void Pocket(ShapeBuilder builder, float height, Vector2 size, Color colour)
    {
        builder.BevelledBox(new Vector3(0, height, Front + 0.05f), new Vector3(size.X, size.Y, 0.16f), bevel: 0.07f,
            colour);
    }

    /// <summary>Straps down both sides of the bag.</summary>
    public static void Straps(ShapeBuilder builder, Color colour)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * (Width / 2 + 0.02f), BodyHeight * 0.45f, 0),
                new Vector3(0.08f, BodyHeight * 0.8f, 0.14f), bevel: 0.03f, colour);
        }
    }

    /// <summary>A buckle on the front at a height.</summary>
    public static void Buckle(ShapeBuilder builder, float height, Color colour)
    {
        builder.BevelledBox(new Vector3(0, height, Front + 0.08f), new Vector3(0.12f, 0.14f, 0.06f), bevel: 0.02f,
            colour);
    }

    /// <summary>A roll lying across the top of the bag, longer than the bag is wide.</summary>
    public static void Roll(ShapeBuilder builder, float radius, Color colour, Color ties)
    {
        var height = BodyHeight + radius - 0.02f;
        builder.Push(new Vector3(0, height, -0.02f), Sculpt.Turn(z: 90));
        var length = Width + 0.16f;
        builder.Lathe([new(radius, -length / 2), new(radius, length / 2)], segments: 8, colour, startAngle: 22.5f);
        builder.Pop();
        foreach (var x in new[] { -0.22f, 0.22f })
        {
            builder.BevelledBox(new Vector3(x, height, -0.02f), new Vector3(0.07f, 2 * radius + 0.05f,
                2 * radius + 0.05f), bevel: 0.02f, ties);
        }
    }

    /// <summary>A round badge standing out from the front, facing forward.</summary>
    public static void Badge(ShapeBuilder builder, Vector3 at, float radius, Color rim, Color face)
    {
        builder.Push(at, Sculpt.Turn(x: 90));
        builder.Lathe([new(radius, 0), new(radius, 0.04f)], segments: 10, rim);
        builder.Lathe([new(radius * 0.75f, 0.03f), new(radius * 0.75f, 0.06f)], segments: 10, face);
        builder.Pop();
    }
}
