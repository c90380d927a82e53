using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// A sturdy grey donkey, facing forward: a barrel body on short legs with dark hooves, a pale belly and muzzle,
/// very long ears, a short dark mane, a tufted tail, and a green saddle cloth.
/// </summary>
public static class Donkey
{
    public const string Name = "Donkey";

    private const float LegLength = 0.62f;
    private const float LegThickness = 0.22f;

    private static readonly Color Coat = Color.Hex(0xA09287);
    private static readonly Color Pale = Color.Hex(0xE9E1D6);
    private static readonly Color Dark = Color.Hex(0x4E4240);
    private static readonly Color Cloth = Color.Hex(0x4FB864);

    public static PetFrame Frame { get; } = new(PetGait.Trot, BodyHeight: 0.98f, SleepDrop: LegLength - 0.13f,
        HeadAt: new Vector3(0, 0.18f, 0.58f), PetFrame.Quadruped, Cycle: 0.48f, Stride: 30, Pace: 6.5f,
        Size: 1.3f);

    public static SceneObject Build() => PetKit.Quadruped(Name, Frame, new PetKit.Parts(
        Body(), Head(), PetKit.Mesh("Donkey leg", Frame.Size, builder => PetKit.Leg(builder, LegLength, LegThickness, Coat, Dark)),
        PetKit.Mesh("Donkey tail", Frame.Size, builder =>
        {
            EquineKit.Tail(builder, [Coat], length: 0.5f);
            // The dark tuft at the tip is a four-sided double point, as round as the coarsest ball at its few pixels.
            var tuft = new Vector3(0, -0.44f, -0.22f);
            builder.Loft(Sculpt.Round(sides: 4, startAngle: 45), [
                new LoftRing(tuft - new Vector3(0, 0.14f, 0), Vector2.Zero),
                new LoftRing(tuft, new Vector2(0.09f)),
                new LoftRing(tuft + new Vector3(0, 0.14f, 0), Vector2.Zero),
            ], Dark);
        }),
        LegSpread: new Vector2(0.25f, 0.44f), TailAt: new Vector3(0, 0.2f, -0.68f),
        SeatAt: new Vector3(0, 0.42f, -0.1f)));

    private static Mesh Body() => PetKit.Mesh("Donkey body", Frame.Size, builder =>
    {
        EquineKit.Body(builder, new Vector3(0.78f, 0.68f, 1.36f), Coat, Pale);
        PetKit.Saddle(builder, new Vector3(0, 0.42f, -0.1f), halfWidth: 0.3f, Cloth);
    });

    private static Mesh Head() => PetKit.Mesh("Donkey head", Frame.Size, builder =>
    {
        EquineKit.Head(builder, Coat, Pale, [Dark], maneSize: 0.11f);
        foreach (var side in new[] { -1f, 1f })
        {
            PetKit.Ear(builder, EquineKit.Skull + new Vector3(side * 0.15f, 0.16f, -0.08f), side, length: 0.5f,
                width: 0.16f, tilt: 24, Coat, Pale);
        }
    });
}
