using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Workers;

/// <summary>
/// Builds a worker from its look: a chunky little figure on the hero's skeleton, a big round head under its hat,
/// a tool in the right fist, and a load held at the chest that the carrying clip brings into view. Every part is a
/// child named for its bone, pivoting where it joins its parent.
/// </summary>
internal static class WorkerKit
{
    private const float HeadScale = 1.1f;

    public static SceneObject Build(WorkerLook look)
    {
        var worker = new SceneObject(look.Name);
        var hips = Sculpt.Part(worker, "Hips", WorkerBones.HipsAt(), HipsMesh(look));
        foreach (var side in new[] { -1f, 1f })
        {
            Sculpt.Part(hips, side < 0 ? "LegL" : "LegR", new Vector3(side * 0.18f, -0.08f, 0), LegMesh(look));
        }

        var body = Sculpt.Part(hips, "Body", new Vector3(0, 0.1f, 0), BodyMesh(look));
        var head = Sculpt.Part(body, "Head", new Vector3(0, 0.52f, 0), HeadMesh(look));
        head.Transform.LocalRotation = Quaternion.FromAngles(WorkerBones.HeadRest);
        var armL = Sculpt.Part(body, "ArmL", new Vector3(-0.46f, 0.44f, 0), ArmMesh(look));
        armL.Transform.LocalRotation = Quaternion.FromAngles(WorkerBones.ArmLRest);
        var armR = Sculpt.Part(body, "ArmR", new Vector3(0.46f, 0.44f, 0), ArmMesh(look));
        armR.Transform.LocalRotation = Quaternion.FromAngles(WorkerBones.ArmRRest);
        var tool = Sculpt.Part(armR, "Tool", new Vector3(0, -0.5f, 0.02f), look.Tool());
        tool.Transform.LocalRotation = Quaternion.FromAngles(WorkerBones.ToolRest);

        // Held out at the chest, and shrunk away until the carrying clip shows it.
        var load = Sculpt.Part(body, "Load", new Vector3(0, 0.3f, 0.5f), look.Load());
        load.Transform.LocalScale = Vector3.Zero;
        return worker;
    }

    private static Mesh HipsMesh(WorkerLook look) => Sculpt.Mesh($"{look.Name} hips", builder =>
    {
        // The legs hide the underside, and the belt and the shirt the top, so that the little showing between the
        // legs is too small to show a bevel; the belt is too thin to show one, and its buckle is painted on.
        builder.BevelledBox(Vector3.Zero, new Vector3(0.66f, 0.26f, 0.44f), bevel: 0, look.Trousers,
            openBelow: true);
        builder.BevelledBox(new Vector3(0, 0.12f, 0), new Vector3(0.7f, 0.08f, 0.48f), bevel: 0, Palette.LeatherDark);
        Sculpt.Patch(builder, new Vector3(0, 0.12f, 0.245f), new Vector2(0.12f, 0.1f), Palette.Gold);
    });

    private static Mesh LegMesh(WorkerLook look) => Sculpt.Mesh($"{look.Name} leg", builder =>
    {
        // The trouser leg runs up under the hips and ends in the boot, so it is open at both ends, and the sole is
        // never turned up to the camera; a boot is as small on screen as a bevel of a pixel or two, so it is a plain
        // box.
        Sculpt.Limb(builder, new Vector3(0, -0.2f, 0), new Vector3(0.27f, 0.36f, 0.3f), cut: 0.06f, look.Trousers,
            capBottom: false, capTop: false);
        builder.BevelledBox(new Vector3(0, -0.46f, 0.05f), new Vector3(0.32f, 0.16f, 0.42f), bevel: 0,
            Palette.Boot, openBelow: true);
    });

    private static Mesh BodyMesh(WorkerLook look) => Sculpt.Mesh($"{look.Name} body", builder =>
    {
        builder.Loft(Outlines.RoundedRectangle(new Vector2(1, 1), new Vector4(0.25f), cornerSegments: 1), [
            new LoftRing(new Vector3(0, 0, 0), new Vector2(0.8f, 0.54f)),
            new LoftRing(new Vector3(0, 0.4f, 0), new Vector2(0.76f, 0.5f)),
            new LoftRing(new Vector3(0, 0.52f, 0), new Vector2(0.58f, 0.4f)),
        ], look.Shirt);
        // The neck shows only as a strip between the shirt and the chin, too narrow for a bevel.
        builder.BevelledBox(new Vector3(0, 0.52f, 0), new Vector3(0.44f, 0.1f, 0.36f), bevel: 0, Palette.Skin);
        if (look.Apron is { } apron)
        {
            // A bib over the front, held by two straps over the shoulders; cloth this thin shows no bevel, and the
            // bib's cut corners are its outline alone. Its pocket and the straps' buttons are painted on.
            Sculpt.Inset(builder, new Vector3(0, 0.2f, 0.26f), new Vector3(0.5f, 0.42f, 0.06f), cut: 0.06f, apron);
            Sculpt.Patch(builder, new Vector3(0, 0.3f, 0.295f), new Vector2(0.18f, 0.12f), apron.Shaded(0.8f));
            foreach (var side in new[] { -1f, 1f })
            {
                builder.BevelledBox(new Vector3(side * 0.2f, 0.44f, 0), new Vector3(0.08f, 0.06f, 0.56f), bevel: 0,
                    apron);
                Sculpt.Patch(builder, new Vector3(side * 0.2f, 0.38f, 0.295f), new Vector2(0.07f, 0.07f),
                    Palette.Gold);
            }
        }
    });

    private static Mesh HeadMesh(WorkerLook look) => Sculpt.Mesh($"{look.Name} head", builder =>
    {
        builder.Push(Vector3.Zero, scale: new Vector3(HeadScale));
        builder.BevelledBox(new Vector3(0, 0.38f, 0), new Vector3(0.86f, 0.74f, 0.78f), bevel: 0.18f, Palette.Skin);
        builder.BevelledBox(new Vector3(0, 0.44f, -0.1f), new Vector3(0.92f, 0.56f, 0.64f), bevel: 0.15f, look.Hair);
        // The button nose is a low six-sided cone set into the face: a few pixels across, it reads as round as a
        // ball, at a third of the faces that show.
        builder.Push(new Vector3(0, 0.3f, 0.39f), Sculpt.Turn(x: 90), new Vector3(1, 1, 0.875f));
        builder.Lathe([new(0.08f, 0), new(0, 0.09f)], segments: 6, Palette.Blush.Shaded(0.95f), capEnds: false);
        builder.Pop();
        if (look.Beard)
        {
            // The beard's back is sunk into the head and tucked under the chin, where nobody sees it.
            var beard = builder.BevelledBox(new Vector3(0, 0.14f, 0.3f), new Vector3(0.7f, 0.3f, 0.3f), bevel: 0.12f,
                look.Hair);
            builder.Drop(beard, point => point.Z < 0.3f * HeadScale);
            builder.BevelledBox(new Vector3(0, 0.26f, 0.42f), new Vector3(0.34f, 0.07f, 0.06f), bevel: 0,
                look.Hair.Shaded(0.85f));
        }

        WorkerHats.Build(builder, look.Hat, look.HatColor);
        Face(builder, front: 0.39f, smile: !look.Beard);
        builder.Pop();
    });

    private static void Face(ShapeBuilder builder, float front, bool smile)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // The eyes are painted on: a rim standing out of the face would be a sliver of their own dark colour.
            Sculpt.Patch(builder, new Vector3(side * 0.19f, 0.4f, front + 0.005f), new Vector2(0.13f, 0.2f),
                Palette.Outline, cut: 0.04f);
            Sculpt.Patch(builder, new Vector3(side * 0.19f + 0.025f, 0.45f, front + 0.01f),
                new Vector2(0.045f, 0.05f), Palette.White);
            Sculpt.Cheek(builder, new Vector3(side * 0.29f, 0.28f, front + 0.005f), side, new Vector2(0.15f, 0.08f),
                turn: 30);
        }

        if (smile)
        {
            foreach (var (x, y, tilt) in new[] { (-0.07f, 0.25f, -25f), (0f, 0.23f, 0f), (0.07f, 0.25f, 25f) })
            {
                builder.Push(new Vector3(x, y, front), Sculpt.Turn(z: tilt));
                Sculpt.Patch(builder, new Vector3(0, 0, 0.02f), new Vector2(0.08f, 0.03f), Palette.Outline);
                builder.Pop();
            }
        }
    }

    private static Mesh ArmMesh(WorkerLook look) => Sculpt.Mesh($"{look.Name} arm", builder =>
    {
        Sculpt.Limb(builder, new Vector3(0, -0.14f, 0), new Vector3(0.26f, 0.34f, 0.28f), cut: 0.06f, look.Shirt);
        Sculpt.Forearm(builder, top: -0.28f, bottom: -0.48f, width: 0.19f, Palette.Skin);
        builder.Ball(new Vector3(0, -0.52f, 0), radius: 0.14f, Palette.Skin, detail: 0);
    });
}
