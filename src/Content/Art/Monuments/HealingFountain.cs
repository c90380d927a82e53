/*
 * Stacks the monument from basin, column and heart, with heights measured from MonumentKit.Top
 * and, for the upper pieces, from ColumnTop. Moving ColumnTop shifts the droplets and the heart
 * but not the column's own profile, so the two must be changed together.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A fountain of clear water under a red heart, for the health that comes back faster.</summary>
public static class HealingFountain
{
    private const float BasinRadius = 0.98f;
    private const float BasinHeight = 0.42f;
    private const float ColumnTop = MonumentKit.Top + 1.25f;

    private static readonly Color Water = Color.Hex(0x6FDDF0);
    private static readonly Color Heart = Color.Hex(0xF0445A);

    /// <summary>
    /// Heart is read here, so it must be declared earlier in the class.
    /// </summary>
    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.Healing, Heart,
        ("basin", Basin), ("column", Column), ("heart", HeartOnTop));

    private static void Basin(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, MonumentKit.Top, 0));
        // The profile climbs the outside, crosses the 0.14 wide lip and drops to a floor at 0.12,
        // leaving an open bowl.
        builder.Lathe([new(BasinRadius * 0.92f, 0), new(BasinRadius, BasinHeight * 0.8f), new(BasinRadius, BasinHeight),
            new(BasinRadius - 0.14f, BasinHeight), new(BasinRadius - 0.14f, 0.12f), new(0, 0.12f)], segments: 12,
            Palette.Stone.Shaded(1.08f));
        // The water stays 0.01 inside the wall, so the faces do not coincide, and its surface lies
        // 0.1 below the lip.
        builder.Lathe([new(BasinRadius - 0.15f, 0.12f), new(BasinRadius - 0.15f, BasinHeight - 0.1f),
            new(0, BasinHeight - 0.1f)], segments: 12, Water);
        builder.Pop();
    }

    private static void Column(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, MonumentKit.Top + 0.12f, 0));
        builder.Lathe([new(0.26f, 0), new(0.16f, 0.3f), new(0.14f, 0.9f), new(0.2f, 1.0f), new(0.48f, 1.1f),
            new(0.5f, 1.16f), new(0, 1.16f)], segments: 10, Palette.Stone);
        builder.Pop();
        builder.Push(new Vector3(0, ColumnTop, 0));
        builder.Lathe([new(0.4f, -0.02f), new(0.4f, 0.02f), new(0, 0.03f)], segments: 10, Water);

        // Water spilling over the bowl's rim in droplets down to the basin.
        for (var spout = 0; spout < 6; spout++)
        {
            var turn = Quaternion.FromYaw(spout * 60 + 30);
            for (var drop = 0; drop < 3; drop++)
            {
                // Drops start at 0.55, just outside the bowl's 0.5 rim, and drift out to 0.71,
                // still within the basin's inner radius of 0.84. The lowest is 0.45 above the
                // base, over the water at 0.32.
                var at = turn * new Vector3(0, 0, 0.55f + drop * 0.08f) + new Vector3(0, -0.2f - drop * 0.3f, 0);
                builder.Ball(at, 0.07f - drop * 0.01f, Water.Shaded(1.1f), detail: 0);
            }
        }

        builder.Pop();
    }

    private static void HeartOnTop(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, ColumnTop + 0.6f, 0), Sculpt.Turn(x: -8));
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Ball(new Vector3(side * 0.2f, 0.12f, 0), new Vector3(0.27f, 0.27f, 0.2f), Heart, detail: 1);
        }

        // Turned over, the tapering loft points down and forms the heart's tip, 0.44 below its
        // centre. It is nested in the outer Push and so shares the heart's tilt.
        builder.Push(new Vector3(0, 0.06f, 0), Sculpt.Turn(z: 180));
        builder.Loft(Sculpt.Round(sides: 4), [new LoftRing(Vector3.Zero, new Vector2(0.4f, 0.17f)),
            new LoftRing(new Vector3(0, 0.5f, 0), new Vector2(0.02f, 0.02f))], Heart);
        builder.Pop();
        builder.Ball(new Vector3(-0.22f, 0.22f, 0.17f), new Vector3(0.07f, 0.05f, 0.03f), Palette.White, detail: 0);
        builder.Pop();
    }
}
