/*
 * Builds the wizard's tower as three named parts, handing MonumentKit a drawing method for each.
 * The parts share no state but the constants: Tower raises the wall from MonumentKit.Top, Roof
 * starts from WallTop, and Spire works out the roof's tip from WallTop and RoofRise. Every Push is
 * popped again, so each part leaves the builder's frame as it found it.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>
/// A little round wizard's tower of stone under a starry purple cap, a glowing orb on its spire, for the magic
/// that speeds the island's work.
/// </summary>
public static class WizardTower
{
    private const float Radius = 0.7f;
    /// <summary>
    /// The 1.6 repeats the wall height written into Tower's profile; change both together or the
    /// roof floats or sinks.
    /// </summary>
    private const float WallTop = MonumentKit.Top + 1.6f;
    private const float RoofRise = 1.2f;

    private static readonly Color Cap = Color.Hex(0x7A4FD6);
    private static readonly Color Orb = Color.Hex(0x8FF2FF);

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Cap, which it reads.
    /// </summary>
    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.WizardTower, Cap,
        ("tower", Tower), ("roof", Roof), ("orb", Spire));

    private static void Tower(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, MonumentKit.Top, 0));
        builder.Lathe([new(Radius + 0.08f, 0), new(Radius, 0.2f), new(Radius * 0.92f, 1.6f), new(0, 1.6f)],
            segments: 10, Palette.Stone.Shaded(1.02f));
        for (var course = 1; course < 4; course++)
        {
            var height = course * 0.4f;
            // Follows the wall's taper with a little added, so the band stands proud: at height
            // 0.8 it is 0.7 - 0.028 + 0.015 = 0.687.
            var radius = Radius - (Radius * 0.08f) * height / 1.6f + 0.015f;
            builder.Lathe([new(radius, height - 0.02f), new(radius, height + 0.02f)], segments: 10,
                Palette.Stone.Shaded(0.85f), startAngle: course * 12);
        }

        builder.Pop();
        // The frame is popped by now, so the door and windows add MonumentKit.Top themselves.
        BuildingKit.Door(builder, new Vector3(0, MonumentKit.Top, Radius - 0.02f), new Vector2(0.42f, 0.72f), Cap,
            step: 0);
        foreach (var yaw in new[] { -60f, 60f })
        {
            var facing = Sculpt.Turn(y: yaw);
            BuildingKit.Window(builder, new Vector3(0, MonumentKit.Top + 1.15f, 0) + facing * new Vector3(0, 0,
                Radius * 0.94f), facing, size: 0.34f);
        }
    }

    private static void Roof(ShapeBuilder builder)
    {
        // Starts 0.05 below the wall's top, so that no gap shows between them.
        builder.Push(new Vector3(0, WallTop - 0.05f, 0));
        builder.Lathe([new(Radius + 0.26f, 0), new(Radius * 0.55f, RoofRise * 0.45f), new(0.1f, RoofRise)],
            segments: 10, Cap);
        foreach (var (yaw, height) in new[] { (0f, 0.25f), (100f, 0.45f), (200f, 0.2f), (300f, 0.5f), (40f, 0.7f) })
        {
            var radius = Maths.Mix(Radius + 0.26f, Radius * 0.55f, height / 0.45f * 0.9f) + 0.03f;
            // The floor of 0.3 keeps a high star, such as the one at 0.7, from sliding in towards
            // the axis.
            var at = Quaternion.FromYaw(yaw) * new Vector3(0, 0, MathF.Max(radius, 0.3f)) + new Vector3(0, height, 0);
            builder.Push(at, Sculpt.Turn(y: yaw) * Sculpt.Turn(x: 90 - 30));
            builder.Extrusion(Outlines.Regular(sides: 5, radius: 0.09f, startAngle: 90), bottom: 0, height: 0.03f,
                Palette.Gold);
            builder.Pop();
        }

        builder.Pop();
    }

    private static void Spire(ShapeBuilder builder)
    {
        // The height of the roof's tip, including the 0.05 by which Roof is lowered.
        var top = WallTop - 0.05f + RoofRise;
        builder.Lathe([new(0.04f, top - 0.05f), new(0.04f, top + 0.2f)], segments: 5, Palette.Gold);
        builder.Ball(new Vector3(0, top + 0.38f, 0), 0.2f, Orb, detail: 1);
        // A glint centred about 0.17 from the orb's middle; with its radius of 0.05 it just breaks
        // the orb's 0.2 surface.
        builder.Ball(new Vector3(-0.07f, top + 0.45f, 0.14f), 0.05f, Palette.White, detail: 0);
    }
}
