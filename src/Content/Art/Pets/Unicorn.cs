using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// A white unicorn, facing forward: a tall barrel body on slim legs with gold hooves, a twisted golden horn, a mane
/// and tail in pastel rainbow colours, and a lilac saddle cloth with stars of gold.
/// </summary>
public static class Unicorn
{
    public const string Name = "Unicorn";

    private const float LegLength = 0.74f;
    private const float LegThickness = 0.24f;

    private static readonly Color Coat = Color.Hex(0xFFF7FB);
    private static readonly Color Muzzle = Color.Hex(0xFFE1EC);
    private static readonly Color Cloth = Color.Hex(0xB48CF0);

    private static readonly Color[] Rainbow =
        [Color.Hex(0xFF8FB8), Color.Hex(0xFFC36B), Color.Hex(0xFFE66B), Color.Hex(0x8FE08A), Color.Hex(0x7FC8FF),
            Color.Hex(0xB48CF0)];

    public static PetFrame Frame { get; } = new(PetGait.Trot, BodyHeight: 1.08f, SleepDrop: LegLength - 0.12f,
        HeadAt: new Vector3(0, 0.2f, 0.58f), PetFrame.Quadruped, Cycle: 0.5f, Stride: 32, Pace: 7.5f,
        Size: 1.3f);

    public static SceneObject Build() => PetKit.Quadruped(Name, Frame, new PetKit.Parts(
        Body(), Head(), PetKit.Mesh("Unicorn leg", Frame.Size, builder => PetKit.Leg(builder, LegLength, LegThickness, Coat,
            Palette.Gold, footHeight: 0.16f)),
        PetKit.Mesh("Unicorn tail", Frame.Size, builder => EquineKit.Tail(builder, Rainbow[..4], length: 0.7f)),
        LegSpread: new Vector2(0.24f, 0.48f), TailAt: new Vector3(0, 0.22f, -0.7f),
        SeatAt: new Vector3(0, 0.46f, -0.12f)));

    private static Mesh Body() => PetKit.Mesh("Unicorn body", Frame.Size, builder =>
    {
        EquineKit.Body(builder, new Vector3(0.78f, 0.74f, 1.44f), Coat, Muzzle);
        PetKit.Saddle(builder, new Vector3(0, 0.46f, -0.12f), halfWidth: 0.26f, Cloth);
        foreach (var side in new[] { -1f, 1f })
        {
            // A star this flat shows its edge only as a sliver, so it is painted on the flank.
            builder.Push(new Vector3(side * 0.4f, 0.14f, -0.12f), Sculpt.Turn(z: 90 * side, y: 90));
            var star = Outlines.Regular(sides: 5, radius: 0.08f, startAngle: 90)
                .Select(corner => new Vector3(corner.X, 0.02f, corner.Y)).ToArray();
            for (var corner = 1; corner < star.Length - 1; corner++)
            {
                builder.TriangleFacing(star[0], star[corner], star[corner + 1], Vector3.UnitY, Palette.Gold);
            }

            builder.Pop();
        }
    });

    /// <summary>How thick the horn is at a height up it, down to a point at its tip.</summary>
    private static float HornRadius(float height) => 0.09f * (1 - height / 0.5f);

    private static Mesh Head() => PetKit.Mesh("Unicorn head", Frame.Size, builder =>
    {
        EquineKit.Head(builder, Coat, Muzzle, Rainbow);
        // The horn rises from the brow in gold bands that narrow to a point, each twisted on from the one below. The
        // bands meet edge to edge, so none needs a cap, and the root is in the brow. The horn is a few pixels
        // across, where four sides twist as plainly as six.
        builder.Push(EquineKit.Skull + new Vector3(0, 0.18f, 0.14f), Sculpt.Turn(x: 28));
        var horn = Sculpt.Round(sides: 4);
        for (var band = 0; band < 4; band++)
        {
            var (low, high) = (band * 0.125f, (band + 1) * 0.125f);
            builder.Loft(horn, [
                new LoftRing(new Vector3(0, low, 0), new Vector2(HornRadius(low)), Twist: band * 30),
                new LoftRing(new Vector3(0, high, 0), new Vector2(HornRadius(high)), Twist: (band + 1) * 30),
            ], Palette.Gold.Shaded(band % 2 == 0 ? 1 : 0.88f), capEnds: false);
        }

        builder.Pop();
        foreach (var side in new[] { -1f, 1f })
        {
            PetKit.Ear(builder, EquineKit.Skull + new Vector3(side * 0.16f, 0.18f, -0.1f), side, length: 0.22f,
                width: 0.12f, tilt: 18, Coat, Palette.PetalPink);
        }
    });
}
