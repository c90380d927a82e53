/*
 * Builds the tavern monument: an ale barrel carrying a large mug with iron hoops, a square handle
 * and a head of foam. Model hands a barrel lambda and two shape methods to MonumentKit.Model,
 * which adds them after the plinth. BarrelTop comes from the barrel's own height and scale, and
 * both the mug and the foam are placed from it. Tankard works in a shifted frame, but FoamHead
 * does not and repeats the shift in its sums.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A giant foaming tankard on an ale barrel, for the tavern's livelier trade.</summary>
public static class TavernTankard
{
    private const float BarrelScale = 1.05f;
    /// <summary>
    /// Uses the same scale that Model gives to Barrel.Add, so the mug stays on the lid when the
    /// barrel is resized.
    /// </summary>
    private const float BarrelTop = MonumentKit.Top + Barrel.Height * BarrelScale;
    private const float MugHeight = 1.0f;
    private const float MugRadius = 0.46f;

    /// <summary>
    /// Model reads this while the static fields are set in written order, so it must stay above
    /// Model.
    /// </summary>
    private static readonly Color Ale = Color.Hex(0xF2B23A);
    private static readonly Color Foam = Color.Hex(0xFFF8E8);

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.Tavern, Ale,
        ("barrel", builder => Barrel.Add(builder, new Vector3(0, MonumentKit.Top, 0), BarrelScale)),
        ("tankard", Tankard), ("foam", FoamHead));

    private static void Tankard(ShapeBuilder builder)
    {
        // The mug is sunk 0.04 into the barrel's top, which hides the seam.
        builder.Push(new Vector3(0, BarrelTop - 0.04f, 0.05f));
        // The profile climbs the outer wall, crosses a rim 0.06 wide and drops only 0.06 to a
        // floor. The mug is solid below that, as the ale and foam cover it.
        builder.Lathe([new(MugRadius, 0), new(MugRadius, MugHeight), new(MugRadius - 0.06f, MugHeight),
            new(MugRadius - 0.06f, MugHeight - 0.06f), new(0, MugHeight - 0.06f)], segments: 10, Palette.Plank);
        foreach (var height in new[] { 0.12f, MugHeight - 0.14f })
        {
            builder.Lathe([new(MugRadius + 0.03f, height - 0.05f), new(MugRadius + 0.03f, height + 0.05f)],
                segments: 10, Palette.Iron);
        }

        // The handle, a squared loop on the right.
        builder.BevelledBox(new Vector3(MugRadius + 0.28f, MugHeight / 2, 0), new Vector3(0.12f, 0.62f, 0.14f),
            bevel: 0.04f, Palette.Plank.Shaded(0.9f));
        foreach (var y in new[] { MugHeight / 2 - 0.28f, MugHeight / 2 + 0.28f })
        {
            // The arms run from x 0.45 to 0.75 and the upright begins at 0.68, so they overlap it
            // by 0.07 and the loop has no gaps.
            builder.BevelledBox(new Vector3(MugRadius + 0.14f, y, 0), new Vector3(0.3f, 0.12f, 0.14f), bevel: 0.04f,
                Palette.Plank.Shaded(0.9f));
        }

        builder.Pop();
    }

    private static void FoamHead(ShapeBuilder builder)
    {
        // The height of the mug's inner floor, BarrelTop + 0.9. The 0.04 and 0.06 repeat numbers
        // in Tankard and must change with them.
        var top = BarrelTop - 0.04f + MugHeight - 0.06f;
        builder.Lathe([new(MugRadius - 0.06f, top - 0.02f), new(MugRadius - 0.06f, top + 0.02f), new(0, top + 0.02f)],
            segments: 10, Ale);
        foreach (var (x, z, size) in new[]
        {
            (0f, 0.05f, 0.3f), (-0.26f, 0.1f, 0.2f), (0.24f, 0.14f, 0.22f), (0.05f, -0.26f, 0.22f),
            (0.02f, 0.4f, 0.16f),
        })
        {
            // Adding 0.06 centres the balls level with the rim, and the 0.05 on z matches the
            // mug's shift. The last ball reaches z 0.61, past the mug's front at 0.51, so foam
            // spills over where the drip begins.
            builder.Ball(new Vector3(x, top + 0.06f, z + 0.05f), new Vector3(size, size * 0.8f, size), Foam,
                detail: 1);
        }

        // A drip running down the front.
        builder.Ball(new Vector3(0.1f, top - 0.18f, MugRadius + 0.06f), new Vector3(0.08f, 0.2f, 0.05f), Foam,
            detail: 0);
    }
}
