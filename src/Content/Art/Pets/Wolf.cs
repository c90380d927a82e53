using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// A friendly grey wolf, facing forward: a lean body with a pale belly on four long legs, a pointed muzzle with a
/// black nose, tall ears, a bushy tail with a white tip, and a blue saddle cloth.
/// </summary>
public static class Wolf
{
    public const string Name = "Wolf";

    private const float LegLength = 0.6f;
    private const float LegThickness = 0.2f;

    private static readonly Color Coat = Color.Hex(0x8792B0);
    private static readonly Color Pale = Color.Hex(0xEEF0F6);
    private static readonly Color Paw = Color.Hex(0x5A6280);
    private static readonly Color Cloth = Color.Hex(0x3D9DF2);

    public static PetFrame Frame { get; } = new(PetGait.Trot, BodyHeight: 0.92f, SleepDrop: LegLength - 0.12f,
        HeadAt: new Vector3(0, 0.26f, 0.62f), PetFrame.Quadruped, Cycle: 0.46f, Stride: 36, Pace: 7,
        Size: 1.35f);

    public static SceneObject Build() => PetKit.Quadruped(Name, Frame, new PetKit.Parts(
        Body(), Head(), PetKit.Mesh("Wolf leg", Frame.Size, builder => PetKit.Leg(builder, LegLength, LegThickness, Coat, Paw)),
        Tail(), LegSpread: new Vector2(0.22f, 0.42f), TailAt: new Vector3(0, 0.14f, -0.64f),
        SeatAt: new Vector3(0, 0.4f, -0.06f)));

    private static Mesh Body() => PetKit.Mesh("Wolf body", Frame.Size, builder =>
    {
        var body = builder.BevelledBox(Vector3.Zero, new Vector3(0.66f, 0.6f, 1.3f), bevel: 0.24f, Coat);
        Grading.Blend(builder, body, Coat.Shaded(0.85f), Coat.Shaded(1.08f));
        builder.BevelledBox(new Vector3(0, -0.22f, 0.1f), new Vector3(0.5f, 0.2f, 0.9f), bevel: 0.08f, Pale);
        // A ruff of pale fur down the chest.
        builder.Ball(new Vector3(0, 0.05f, 0.6f), new Vector3(0.3f, 0.3f, 0.16f), Pale, detail: 0);
        PetKit.Saddle(builder, new Vector3(0, 0.4f, -0.06f), halfWidth: 0.24f, Cloth);
    });

    private static Mesh Head() => PetKit.Mesh("Wolf head", Frame.Size, builder =>
    {
        builder.BevelledBox(new Vector3(0, 0.08f, 0.08f), new Vector3(0.56f, 0.5f, 0.5f), bevel: 0.16f, Coat);
        builder.BevelledBox(new Vector3(0, -0.08f, 0.1f), new Vector3(0.6f, 0.2f, 0.4f), bevel: 0.08f, Pale);
        // The muzzle tapers forward to the nose.
        builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
            new LoftRing(new Vector3(0, -0.04f, 0.3f), new Vector2(0.26f, 0.22f)),
            new LoftRing(new Vector3(0, -0.06f, 0.52f), new Vector2(0.18f, 0.15f)),
        ], Pale);
        // The nose stands out of the muzzle's tip, which hides its back.
        Sculpt.Inset(builder, new Vector3(0, -0.02f, 0.56f), new Vector3(0.14f, 0.1f, 0.08f), cut: 0.03f,
            Palette.Outline);
        foreach (var side in new[] { -1f, 1f })
        {
            PetKit.Ear(builder, new Vector3(side * 0.18f, 0.3f, 0.02f), side, length: 0.32f, width: 0.2f, tilt: 14,
                Coat, Palette.PetalPink);
        }

        PetKit.Face(builder, new Vector3(0, 0.16f, 0), spacing: 0.15f, size: 0.13f, front: 0.33f);
    });

    private static Mesh Tail() => PetKit.Mesh("Wolf tail", Frame.Size, builder =>
    {
        builder.Push(Vector3.Zero, Sculpt.Turn(x: -125));
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(0, 0.08f), new LoftRing(0.2f, 0.16f), new LoftRing(0.46f, 0.15f),
        ], Coat);
        builder.Loft(Sculpt.Round(sides: 6), [
            new LoftRing(0.44f, 0.15f), new LoftRing(0.56f, 0.12f), new LoftRing(0.64f, 0),
        ], Pale);
        builder.Pop();
    });
}
