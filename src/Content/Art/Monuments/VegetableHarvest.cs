/*
 * Builds the vegetable monument: a planked bed of earth with a giant carrot in the middle, a
 * pumpkin on the left and a cabbage on the right. Model passes the three shape methods to
 * MonumentKit.Model, which adds them after the plinth, the bed first. The plants share no frame
 * and are each placed from BedTop, so raising the bed means changing that constant and the plank
 * box in Bed together.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>A prize carrot standing tall in a bed of earth between a pumpkin and a cabbage, for richer crops.</summary>
public static class VegetableHarvest
{
    private const float BedTop = MonumentKit.Top + 0.3f;

    private static readonly Color Carrot = Color.Hex(0xFF8A2A);
    private static readonly Color Pumpkin = Color.Hex(0xF7A030);
    private static readonly Color Cabbage = Color.Hex(0x9BD66A);

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.VegetablesBonus, Palette.CrownTop,
        ("bed", Bed), ("carrot", GiantCarrot), ("pumpkin and cabbage", Sides));

    private static void Bed(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, MonumentKit.Top + 0.15f, 0), new Vector3(1.9f, 0.3f, 1.5f), bevel: 0.06f,
            Palette.Plank);
        // The earth is centred on BedTop and so rises 0.03 above the planks, 0.1 in from their
        // edges. Plants placed at BedTop are therefore slightly buried.
        builder.BevelledBox(new Vector3(0, BedTop, 0), new Vector3(1.7f, 0.06f, 1.3f), bevel: 0.02f, Palette.Earth);
    }

    private static void GiantCarrot(ShapeBuilder builder)
    {
        // The half turn makes the negative ring heights point up: the ring at -1.9 becomes the
        // wide crown at BedTop + 1.7, and the one at 0 the tip, 0.2 below BedTop.
        builder.Push(new Vector3(0, BedTop - 0.2f, -0.15f), Sculpt.Turn(z: 180), new Vector3(1, 1, 1));
        var root = builder.Loft(Sculpt.Round(sides: 7), [
            new LoftRing(-1.9f, 0.42f), new LoftRing(-1.2f, 0.36f), new LoftRing(-0.4f, 0.2f), new LoftRing(0, 0.03f),
        ], Carrot);
        builder.Pop();
        Grading.Blend(builder, root, Carrot.Shaded(0.85f), Carrot.Shaded(1.1f));
        for (var line = 0; line < 3; line++)
        {
            builder.BevelledBox(new Vector3(0, BedTop + 0.5f + line * 0.4f, 0.22f - line * 0.03f),
                new Vector3(0.2f, 0.03f, 0.05f), bevel: 0, Carrot.Shaded(0.75f));
        }

        // Three leaves lean outward a third of a turn apart, and the fourth stands nearly upright
        // to fill the middle.
        foreach (var (yaw, tilt) in new[] { (0f, 20f), (120f, 28f), (240f, 24f), (60f, 8f) })
        {
            // This is 0.02 below the carrot's crown, so the leaves are rooted in it. It has to
            // follow any change to the carrot's length.
            builder.Push(new Vector3(0, BedTop + 1.68f, -0.15f), Sculpt.Turn(y: yaw) * Sculpt.Turn(x: tilt));
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [new LoftRing(0, 0.1f), new LoftRing(0.45f, 0.14f),
                new LoftRing(0.7f, 0.02f)], Palette.CrownFoot.Shaded(1.2f));
            builder.Pop();
        }
    }

    private static void Sides(ShapeBuilder builder)
    {
        var pumpkin = new Vector3(-0.58f, BedTop, 0.3f);
        for (var rib = 0; rib < 6; rib++)
        {
            // Six steps of 60 degrees close the ring. The centres are 0.16 apart and the balls 0.2
            // in radius, so neighbours merge and only the grooves between them show.
            var at = Quaternion.FromYaw(rib * 60) * new Vector3(0, 0, 0.16f);
            // The height of 0.26 equals the ball's upright radius, so each rib just reaches
            // BedTop. The even count keeps the two shades alternating all the way round.
            builder.Ball(pumpkin + at + new Vector3(0, 0.26f, 0), new Vector3(0.2f, 0.26f, 0.2f),
                Pumpkin.Shaded(rib % 2 == 0 ? 1 : 0.92f), detail: 1);
        }

        builder.BevelledBox(pumpkin + new Vector3(0, 0.56f, 0), new Vector3(0.07f, 0.14f, 0.07f), bevel: 0,
            Palette.Bark);
        var cabbage = new Vector3(0.58f, BedTop, 0.3f);
        builder.Ball(cabbage + new Vector3(0, 0.26f, 0), 0.27f, Cabbage, detail: 1);
        foreach (var yaw in new[] { 0f, 72f, 144f, 216f, 288f })
        {
            // The five leaves are 72 degrees apart. The 35 degree lean buries the lower part of
            // each in the ball and brings its upper edge out to about 0.31, where the ball is only
            // 0.26 wide from its axis.
            builder.Push(cabbage + new Vector3(0, 0.1f, 0), Sculpt.Turn(y: yaw) * Sculpt.Turn(x: 35));
            builder.Ball(new Vector3(0, 0.15f, 0.12f), new Vector3(0.2f, 0.22f, 0.05f), Cabbage.Shaded(0.85f),
                detail: 0);
            builder.Pop();
        }
    }
}
