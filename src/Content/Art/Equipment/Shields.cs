/*
 * Models each shield as a single mesh and mounts it as one piece on the left arm. The round
 * shields stack a lathed disc from Round, a band from Rim and their own details. The pointed ones
 * go through Heater, which sets a metal plate, a smaller coloured plate and an emblem drawn by a
 * callback one in front of the other. Details are placed relative to Depth, so they move with the
 * face when it changes.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// Shields, modelled face on towards +z about their middle, and strapped to the outside of the hero's left forearm
/// facing out, so that they swing with the arm.
/// </summary>
internal static class Shields
{
    /// <summary>
    /// Must match the name of a part of the hero: ItemModels.Wear throws when it finds none, while
    /// a show piece ignores it.
    /// </summary>
    private const string Bone = "ArmL";
    private const float Depth = 0.08f;

    // Outside the forearm, a little forward of it, face out to the hero's left.
    private static readonly Vector3 OnForearm = new(-0.2f, -0.34f, 0.04f);
    /// <summary>
    /// A quarter turn about y takes the modelled face from +z to -x, the same side that OnForearm
    /// moves it to.
    /// </summary>
    private static readonly Quaternion FacingOut = Sculpt.Turn(y: -90);

    private static readonly Color Field = Color.Hex(0x3D7FC4);
    private static readonly Color Dragon = Color.Hex(0xD9344A);
    private static readonly Color Eye = Color.Hex(0xFFB23F);

    public static IReadOnlyList<WornPiece> WoodenShield() => On(Sculpt.Mesh("Item wooden_shield", builder =>
    {
        var wood = TierMetal.Wood;
        Round(builder, radius: 0.42f, wood.Face);

        // Planks, side by side, in two shades.
        for (var plank = -1; plank <= 1; plank++)
        {
            // The middle plank spans x from -0.13 to 0.13 and the outer ones start at 0.14, which
            // leaves a seam of 0.01 between them.
            var width = plank == 0 ? 0.26f : 0.22f;
            var height = plank == 0 ? 0.8f : 0.66f;
            // The boxes run from z 0.075 to 0.105: sunk a little into the disc's face at 0.08, so
            // no gap shows behind them.
            builder.BevelledBox(new Vector3(plank * 0.25f, 0, Depth + 0.01f), new Vector3(width, height, 0.03f),
                bevel: 0.01f, wood.Face.Shaded(plank == 0 ? 1.05f : 0.92f));
        }

        Rim(builder, radius: 0.42f, wood.Trim);
        builder.Ball(new Vector3(0, 0, Depth + 0.05f), new Vector3(0.11f, 0.11f, 0.07f), wood.Trim, detail: 1);
    }));

    public static IReadOnlyList<WornPiece> BronzeShield() => On(Sculpt.Mesh("Item bronze_shield", builder =>
    {
        var bronze = TierMetal.Bronze;
        Round(builder, radius: 0.46f, bronze.Face);
        Rim(builder, radius: 0.46f, bronze.Trim);
        // Eight rivets at 45 degree steps close the circle: the first sits at the top (0, 0.33),
        // the third at the side (0.33, 0). They reach out to 0.365, clear of the rim's inner edge
        // at 0.40.
        for (var rivet = 0; rivet < 8; rivet++)
        {
            var (sin, cos) = MathF.SinCos(rivet * 45 * Maths.ToRadians);
            builder.Ball(new Vector3(sin * 0.33f, cos * 0.33f, Depth + 0.02f), radius: 0.035f, bronze.Trim,
                detail: 0);
        }

        builder.Ball(new Vector3(0, 0, Depth + 0.04f), new Vector3(0.16f, 0.16f, 0.1f), bronze.Face.Shaded(1.08f),
            detail: 1);
    }));

    public static IReadOnlyList<WornPiece> IronShield() => Heater("iron_shield", TierMetal.Iron, Field, scale: 1,
        emblem: builder =>
        {
            builder.BevelledBox(new Vector3(0, 0.02f, 0), new Vector3(0.09f, 0.44f, 0.03f), bevel: 0.01f,
                Palette.White);
            builder.BevelledBox(new Vector3(0, 0.1f, 0), new Vector3(0.36f, 0.09f, 0.03f), bevel: 0.01f,
                Palette.White);
        });

    /// <summary>The shield of the opening scenes: a steel heater with a blue field and no emblem.</summary>
    public static IReadOnlyList<WornPiece> SteelShield() =>
        Heater("steel_shield_03", TierMetal.Iron, Palette.Metal.Shaded(0.9f), scale: 0.95f, emblem: _ => { });

    public static IReadOnlyList<WornPiece> DragonShield() => Heater("dragon_shield", TierMetal.Gold, Dragon,
        scale: 1.1f, emblem: builder =>
        {
            // A dragon's eye, its slit pupil upright, between two curled horns.
            builder.Ball(new Vector3(0, 0.06f, 0), new Vector3(0.15f, 0.1f, 0.04f), Eye, detail: 1);
            builder.BevelledBox(new Vector3(0, 0.06f, 0.035f), new Vector3(0.035f, 0.16f, 0.02f), bevel: 0,
                Palette.Outline);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // Each horn leans outwards by 30 degrees, the sign following its side. The right
                // one starts at (0.28, 0.3) and its tip, 0.2 along, ends near (0.38, 0.47), before
                // the shield's scale of 1.1.
                builder.Push(new Vector3(side * 0.28f, 0.3f, 0.02f), Sculpt.Turn(z: side * -30));
                builder.Lathe([new(0.06f, 0), new(0, 0.2f)], segments: 5, TierMetal.Gold.Trim);
                builder.Pop();
            }
        });

    private static IReadOnlyList<WornPiece> On(Mesh mesh) =>
        [new WornPiece(Bone, mesh, OnForearm, FacingOut, Vector3.Zero)];

    /// <summary>A pointed shield, flat across the top: a face of the tier's metal round a coloured field.</summary>
    private static IReadOnlyList<WornPiece> Heater(string id, TierMetal metal, Color field, float scale,
        Action<ShapeBuilder> emblem) => On(Sculpt.Mesh($"Item {id}", builder =>
    {
        // The outer scale covers plates and emblem alike, so emblems are drawn in unscaled units:
        // a half width of 0.4 becomes 0.44 at scale 1.1. The mounting offset on the arm is not
        // scaled.
        builder.Push(Vector3.Zero, scale: new Vector3(scale));
        Vector2[] outline = [new(-0.4f, 0.4f), new(0.4f, 0.4f), new(0.38f, -0.08f), new(0.22f, -0.36f),
            new(0, -0.5f), new(-0.22f, -0.36f), new(-0.38f, -0.08f)];
        builder.Push(new Vector3(0, 0, Depth / 2));
        ToolParts.Plate(builder, outline, thickness: Depth, bevel: 0.03f, metal.Trim);
        builder.Pop();
        // Shrinking only x and y leaves a metal border, 0.08 wide at the top corners' sides (0.4
        // against 0.32), and keeps the field's thickness as given.
        builder.Push(new Vector3(0, 0.01f, Depth + 0.01f), scale: new Vector3(0.8f, 0.8f, 1));
        ToolParts.Plate(builder, outline, thickness: 0.04f, bevel: 0.015f, field);
        builder.Pop();
        builder.Push(new Vector3(0, 0, Depth + 0.04f));
        emblem(builder);
        builder.Pop();
        builder.Pop();
    }));

    private static void Round(ShapeBuilder builder, float radius, Color color)
    {
        // The lathe spins its profile about y; this turn lays that axis along z, so profile
        // heights become depths from 0 to Depth.
        builder.Push(Vector3.Zero, Sculpt.Turn(x: 90));
        builder.Lathe([new(0, 0), new(radius * 0.96f, 0), new(radius, Depth * 0.7f),
            new(radius * 0.96f, Depth), new(0, Depth)], segments: 14, color);
        builder.Pop();
    }

    private static void Rim(ShapeBuilder builder, float radius, Color color)
    {
        builder.Push(Vector3.Zero, Sculpt.Turn(x: 90));
        // The ends stay open because this is a band, and caps would close it over the face. For
        // radius 0.42 it swells to 0.45 and then folds in to 0.36, standing 0.03 in front of the
        // disc.
        builder.Lathe([new(radius + 0.02f, 0.01f), new(radius + 0.03f, Depth * 0.6f),
            new(radius - 0.06f, Depth + 0.03f)], segments: 14, color, capEnds: false);
        builder.Pop();
    }
}
