using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The player's woodcutter, facing forward: a big capped head with eyes and a smile, a chunky body and an
/// oversized axe. Each rigid part is a child named for its bone, pivoting where it joins its parent, so that an
/// animator can move them.
/// </summary>
public static class Hero
{
    public const float Height = 2.5f;

    public static IReadOnlyList<string> Bones { get; } = ["Hips", "Body", "Head", "ArmL", "ArmR", "LegL", "LegR", "Tool"];

    private const float HipHeight = 0.7f;
    private const float HeadScale = 1.15f;

    /// <summary>Takes a tool that stands up its handle, blade towards +x, to one held out along +z, blade down.</summary>
    private static readonly Quaternion InHand = Quaternion.CreateFromRotationMatrix(new Matrix4x4(
        0, -1, 0, 0,
        0, 0, 1, 0,
        -1, 0, 0, 0,
        0, 0, 0, 1));

    public static SceneObject Build()
    {
        var hero = new SceneObject("Hero");
        var hips = Sculpt.Part(hero, "Hips", new Vector3(0, HipHeight, 0), HipsMesh());
        foreach (var side in new[] { -1f, 1f })
        {
            Sculpt.Part(hips, side < 0 ? "LegL" : "LegR", new Vector3(side * 0.2f, -0.1f, 0), LegMesh());
        }

        var body = Sculpt.Part(hips, "Body", new Vector3(0, 0.12f, 0), BodyMesh());
        var head = Sculpt.Part(body, "Head", new Vector3(0, 0.6f, 0), HeadMesh());

        // Lifted a little, so that the face still shows from the camera high above.
        head.Transform.LocalRotation = Sculpt.Turn(x: -10);
        var armL = Sculpt.Part(body, "ArmL", new Vector3(-0.52f, 0.5f, 0), ArmMesh());
        armL.Transform.LocalRotation = Sculpt.Turn(x: -10, z: -12);
        var armR = Sculpt.Part(body, "ArmR", new Vector3(0.52f, 0.5f, 0), ArmMesh());
        armR.Transform.LocalRotation = Sculpt.Turn(x: -70, z: 8);
        // The axe of the icons, its handle laid forward from the fist and its blade hanging below the head.
        var grip = Sculpt.Turn(x: 10) * InHand;
        var tool = Sculpt.Part(armR, "Tool", new Vector3(0, -0.6f, 0) + grip * new Vector3(0, -0.2f, 0), Axe.Mesh());
        tool.Transform.LocalRotation = grip;
        return hero;
    }

    private static Mesh HipsMesh() => Sculpt.Mesh("Hero hips", builder =>
    {
        // The legs hide the underside and the belt the top, so only the sides are drawn; the belt is too thin to
        // show a bevel.
        Sculpt.Limb(builder, Vector3.Zero, new Vector3(0.76f, 0.3f, 0.5f), cut: 0.07f, Palette.Trousers,
            capBottom: false, capTop: false);
        builder.BevelledBox(new Vector3(0, 0.14f, 0), new Vector3(0.82f, 0.1f, 0.56f), bevel: 0, Palette.Hair);
    });

    private static Mesh LegMesh() => Sculpt.Mesh("Hero leg", builder =>
    {
        // The trouser leg runs up under the hips and ends in the boot, so it is open at both ends; the sole is
        // never turned up to the camera.
        Sculpt.Limb(builder, new Vector3(0, -0.24f, 0), new Vector3(0.3f, 0.4f, 0.34f), cut: 0.06f, Palette.Trousers,
            capBottom: false, capTop: false);
        Sculpt.Limb(builder, new Vector3(0, -0.5f, 0.05f), new Vector3(0.36f, 0.2f, 0.48f), cut: 0.06f, Palette.Boot,
            capBottom: false);
    });

    private static Mesh BodyMesh() => Sculpt.Mesh("Hero body", builder =>
    {
        builder.Loft(Outlines.RoundedRectangle(new Vector2(1, 1), new Vector4(0.25f), cornerSegments: 1), [
            new LoftRing(new Vector3(0, 0, 0), new Vector2(0.9f, 0.6f)),
            new LoftRing(new Vector3(0, 0.45f, 0), new Vector2(0.84f, 0.56f)),
            new LoftRing(new Vector3(0, 0.58f, 0), new Vector2(0.66f, 0.46f)),
        ], Palette.Shirt);
        // The neck shows only as a strip between the shirt and the chin, too narrow for a bevel.
        builder.BevelledBox(new Vector3(0, 0.58f, 0), new Vector3(0.5f, 0.1f, 0.4f), bevel: 0, Palette.Skin);
    });

    private static Mesh HeadMesh() => Sculpt.Mesh("Hero head", builder =>
    {
        builder.Push(Vector3.Zero, scale: new Vector3(HeadScale));
        builder.BevelledBox(new Vector3(0, 0.42f, 0), new Vector3(0.98f, 0.82f, 0.88f), bevel: 0.18f, Palette.Skin);
        builder.BevelledBox(new Vector3(0, 0.5f, -0.1f), new Vector3(1.04f, 0.64f, 0.74f), bevel: 0.16f, Palette.Hair);
        builder.Lathe([new(0.55f, 0.62f), new(0.55f, 0.74f), new(0.38f, 0.92f), new(0, 0.97f)], segments: 10,
            Palette.Cap, startAngle: 18);
        builder.BevelledBox(new Vector3(0, 0.66f, 0.5f), new Vector3(0.84f, 0.08f, 0.36f), bevel: 0,
            Palette.Cap.Shaded(0.85f));
        Face(builder, front: 0.44f);
        builder.Pop();
    });

    private static void Face(ShapeBuilder builder, float front)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The eyes are painted on: a rim standing out of the face would be a sliver of their own dark colour.
            Sculpt.Patch(builder, new Vector3(side * 0.21f, 0.4f, front + 0.005f), new Vector2(0.15f, 0.24f),
                Palette.Outline, cut: 0.04f);
            Sculpt.Patch(builder, new Vector3(side * 0.21f + 0.03f, 0.46f, front + 0.01f), new Vector2(0.05f, 0.06f),
                Palette.White);
            Sculpt.Cheek(builder, new Vector3(side * 0.32f, 0.27f, front + 0.005f), side, new Vector2(0.17f, 0.09f),
                turn: 30);
        }

        foreach (var (x, y, tilt) in new[] { (-0.08f, 0.25f, -25f), (0f, 0.23f, 0f), (0.08f, 0.25f, 25f) })
        {
            builder.Push(new Vector3(x, y, front), Sculpt.Turn(z: tilt));
            Sculpt.Patch(builder, new Vector3(0, 0, 0.02f), new Vector2(0.09f, 0.035f), Palette.Outline);
            builder.Pop();
        }
    }

    private static Mesh ArmMesh() => Sculpt.Mesh("Hero arm", builder =>
    {
        Sculpt.Limb(builder, new Vector3(0, -0.16f, 0), new Vector3(0.28f, 0.38f, 0.3f), cut: 0.06f, Palette.Shirt);
        Sculpt.Forearm(builder, top: -0.31f, bottom: -0.53f, width: 0.2f, Palette.Skin);
        builder.Ball(new Vector3(0, -0.58f, 0), radius: 0.15f, Palette.Skin, detail: 0);
    });
}
