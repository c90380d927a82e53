using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Pets;

/// <summary>
/// A plump grey seal, facing forward: a teardrop body lying on the ground with a pale belly, a round head with a
/// white muzzle, whiskers and a black nose, two front flippers, a forked tail flipper, and a striped sailor's
/// cloth on its back.
/// </summary>
public static class Seal
{
    public const string Name = "Seal";

    private static readonly Color Coat = Color.Hex(0x8AA3C2);
    private static readonly Color Pale = Color.Hex(0xDCE7F2);
    private static readonly Color Flipper = Color.Hex(0x6F86A6);
    private static readonly Color Cloth = Color.Hex(0xF2F4FA);

    public static PetFrame Frame { get; } = new(PetGait.Flop, BodyHeight: 0.46f, SleepDrop: 0.06f,
        HeadAt: new Vector3(0, 0.3f, 0.5f),
        [PetBones.Body, PetBones.Head, PetBones.Tail, PetBones.LegFrontLeft, PetBones.LegFrontRight],
        Cycle: 0.5f, Stride: 30, Pace: 5.5f, Size: 1.45f);

    public static SceneObject Build()
    {
        var seal = new SceneObject(Name);
        var body = Sculpt.Part(seal, PetBones.Body, Frame.Rest, Body());
        Sculpt.Part(body, PetBones.NameOf(PetBones.Head), Frame.HeadPlace, Head());
        Sculpt.Part(body, PetBones.NameOf(PetBones.Tail), new Vector3(0, -0.3f, -0.78f) * Frame.Size, Tail());
        foreach (var (flipper, side) in new[] { (PetBones.LegFrontLeft, -1f), (PetBones.LegFrontRight, 1f) })
        {
            var part = Sculpt.Part(body, PetBones.NameOf(flipper), new Vector3(side * 0.36f, -0.22f, 0.28f) * Frame.Size,
                FrontFlipper(side));
            part.Transform.LocalRotation = Quaternion.Identity;
        }

        body.AddChild(PetBones.Seat, new Vector3(0, 0.44f, -0.08f) * Frame.Size);
        return seal;
    }

    private static Mesh Body() => PetKit.Mesh("Seal body", Frame.Size, builder =>
    {
        // Turned so that the profile runs from the tail, behind, to the chest in front.
        builder.Push(Vector3.Zero, Sculpt.Turn(x: 90), new Vector3(1, 1, 0.92f));
        var body = builder.Lathe([
            new(0.1f, -0.86f), new(0.3f, -0.62f), new(0.46f, -0.22f), new(0.5f, 0.12f), new(0.42f, 0.46f),
            new(0.28f, 0.64f),
        ], segments: 10, Coat, startAngle: 18);
        builder.Pop();
        Grading.Blend(builder, body, Pale, Coat.Shaded(1.05f));
        // The cloth lies on the back and the saddle on the cloth, so neither needs an underside; the stripes are too
        // thin to show a bevel.
        builder.BevelledBox(new Vector3(0, 0.38f, -0.08f), new Vector3(0.84f, 0.1f, 0.56f), bevel: 0.04f, Cloth,
            openBelow: true);
        foreach (var z in new[] { -0.22f, 0.06f })
        {
            builder.BevelledBox(new Vector3(0, 0.4f, z), new Vector3(0.86f, 0.1f, 0.1f), bevel: 0, Palette.Cap,
                openBelow: true);
        }

        builder.BevelledBox(new Vector3(0, 0.47f, -0.08f), new Vector3(0.42f, 0.1f, 0.4f), bevel: 0.04f,
            PetKit.SaddleLeather, openBelow: true);
    });

    private static Mesh Head() => PetKit.Mesh("Seal head", Frame.Size, builder =>
    {
        builder.Ball(new Vector3(0, 0.06f, 0.04f), new Vector3(0.36f, 0.34f, 0.34f), Coat, detail: 1);
        builder.Ball(new Vector3(0, -0.06f, 0.3f), new Vector3(0.2f, 0.13f, 0.12f), Pale, detail: 1);
        // The nose, a few pixels across and half sunk in the muzzle, is a six-sided double point: as round there as
        // the coarsest ball, at fewer than two thirds of its faces.
        var nose = new Vector3(0, 0, 0.41f);
        builder.Loft(Sculpt.Round(sides: 6, startAngle: 30), [
            new LoftRing(nose - new Vector3(0, 0.05f, 0), Vector2.Zero),
            new LoftRing(nose, new Vector2(0.07f, 0.04f)),
            new LoftRing(nose + new Vector3(0, 0.05f, 0), Vector2.Zero),
        ], Palette.Outline);
        foreach (var side in new[] { -1f, 1f })
        {
            for (var whisker = 0; whisker < 3; whisker++)
            {
                Sculpt.Patch(builder, new Vector3(side * (0.08f + whisker * 0.035f), -0.06f + whisker * 0.02f,
                    0.41f), new Vector2(0.024f), Palette.Outline);
            }
        }

        PetKit.Face(builder, new Vector3(0, 0.15f, 0), spacing: 0.14f, size: 0.13f, front: 0.32f);
    });

    private static Mesh FrontFlipper(float side) => PetKit.Mesh(side < 0 ? "Seal flipper L" : "Seal flipper R", Frame.Size,
        builder =>
        {
            // Like the tail's, a thin plate with its corners cut round its outline and no bevel.
            builder.Push(Vector3.Zero, Sculpt.Turn(z: side * 50, y: side * 20));
            builder.Push(new Vector3(0, -0.2f, 0.02f), Sculpt.Turn(z: 90));
            builder.Extrusion(Outlines.RoundedRectangle(new Vector2(0.36f, 0.24f), new Vector4(0.06f), cornerSegments: 1),
                bottom: -0.05f, height: 0.1f, Flipper);
            builder.Pop();
            builder.Pop();
        });

    private static Mesh Tail() => PetKit.Mesh("Seal tail", Frame.Size, builder =>
    {
        foreach (var side in new[] { -1f, 1f })
        {
            builder.Push(Vector3.Zero, Sculpt.Turn(y: side * 28));
            // A plate this thin shows its rounded corners from above, and its bevel only as a sliver.
            builder.Push(new Vector3(0, 0.01f, -0.16f));
            builder.Extrusion(Outlines.RoundedRectangle(new Vector2(0.2f, 0.34f), new Vector4(0.05f), cornerSegments: 1),
                bottom: 0, height: 0.08f, Flipper);
            builder.Pop();
            builder.Pop();
        }
    });
}
