/*
 * Builds a jointed figure from a table of parts and puts it on the lasting stage. Build walks the
 * table in order, gives each part a pose, a box and a body, and ties it to a parent built earlier
 * in the same walk. A parent must therefore stand above its children in the table, since Parent
 * indexes the list built so far.
 */
using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Tests.Physics;

/// <summary>A figure of nine boxes joined at neck, shoulders, hips and knees.</summary>
internal static class Ragdoll
{
    private const int None = -1;

    // Each part: where it sits from the pelvis, its size, the part it hangs from and the point of that joint.
    private static readonly (string Name, Vector3 At, Vector3 Size, int Parent, Vector3 Joint)[] Parts =
    [
        ("pelvis", Vector3.Zero, new(0.35f, 0.2f, 0.2f), None, default),
        ("chest", new(0, 0.4f, 0), new(0.4f, 0.5f, 0.22f), 0, new(0, 0.12f, 0)),
        ("head", new(0, 0.85f, 0), new(0.22f, 0.25f, 0.22f), 1, new(0, 0.68f, 0)),
        ("left arm", new(-0.32f, 0.45f, 0), new(0.14f, 0.55f, 0.14f), 1, new(-0.25f, 0.62f, 0)),
        ("right arm", new(0.32f, 0.45f, 0), new(0.14f, 0.55f, 0.14f), 1, new(0.25f, 0.62f, 0)),
        ("left thigh", new(-0.1f, -0.32f, 0), new(0.15f, 0.42f, 0.15f), 0, new(-0.1f, -0.1f, 0)),
        ("right thigh", new(0.1f, -0.32f, 0), new(0.15f, 0.42f, 0.15f), 0, new(0.1f, -0.1f, 0)),
        ("left shin", new(-0.1f, -0.76f, 0), new(0.13f, 0.44f, 0.13f), 5, new(-0.1f, -0.54f, 0)),
        ("right shin", new(0.1f, -0.76f, 0), new(0.13f, 0.44f, 0.13f), 6, new(0.1f, -0.54f, 0)),
    ];

    public static List<SceneObject> Build(Vector3 pelvisAt, float tilt)
    {
        const float density = 100;
        var turn = Quaternion.FromAngles(tilt, 20, tilt / 2);
        var built = new List<SceneObject>();
        foreach (var (name, at, size, parent, joint) in Parts)
        {
            var part = new SceneObject(name, new Transform { LocalPosition = pelvisAt + turn * at, LocalRotation = turn });
            part.With(new BoxHitbox { Size = size }, new Body { Mass = size.X * size.Y * size.Z * density });
            if (parent != None)
            {
                // Joint and at are both measured from the pelvis before turning, so their
                // difference is the joint in the part's own space. For the left shin, -0.54 minus
                // -0.76 gives 0.22 on y, the top of its 0.44 high box.
                part.Add(new PointJoint { Other = built[parent].Require<Body>(), Anchor = joint - at });
            }

            built.Add(Stage.Lasting.Add(part));
        }

        return built;
    }
}
