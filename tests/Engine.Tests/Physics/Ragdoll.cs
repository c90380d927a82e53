using Quillmoor.Engine.Physics;

namespace Quillmoor.Engine.Tests.Physics;

/// <summary>A figure of nine boxes joined at neck, shoulders, hips and knees.</summary>
internal static class Ragdoll
{
    public static List<SceneObject> Build(Vector3 pelvisAt, float tilt)
    {
        var turn = Quaternion.FromAngles(tilt, 20, tilt / 2);
        var parts = new List<SceneObject>();
        SceneObject Part(string name, Vector3 offset, Vector3 size, SceneObject? parent = null, Vector3 joint = default)
        {
            var part = new SceneObject(name, new Transform
            {
                LocalPosition = pelvisAt + turn * offset,
                LocalRotation = turn,
            });
            part.With(new BoxCollider { Size = size }, new Body { Mass = size.X * size.Y * size.Z * 100 });
            if (parent is not null)
            {
                part.Add(new PointJoint { Other = parent.Require<Body>(), Anchor = joint - offset });
            }

            parts.Add(part);
            return part;
        }

        var pelvis = Part("pelvis", Vector3.Zero, new Vector3(0.35f, 0.2f, 0.2f));
        var chest = Part("chest", new Vector3(0, 0.4f, 0), new Vector3(0.4f, 0.5f, 0.22f), pelvis, new Vector3(0, 0.12f, 0));
        Part("head", new Vector3(0, 0.85f, 0), new Vector3(0.22f, 0.25f, 0.22f), chest, new Vector3(0, 0.68f, 0));
        Part("left arm", new Vector3(-0.32f, 0.45f, 0), new Vector3(0.14f, 0.55f, 0.14f), chest, new Vector3(-0.25f, 0.62f, 0));
        Part("right arm", new Vector3(0.32f, 0.45f, 0), new Vector3(0.14f, 0.55f, 0.14f), chest, new Vector3(0.25f, 0.62f, 0));
        var leftThigh = Part("left thigh", new Vector3(-0.1f, -0.32f, 0), new Vector3(0.15f, 0.42f, 0.15f), pelvis,
            new Vector3(-0.1f, -0.1f, 0));
        var rightThigh = Part("right thigh", new Vector3(0.1f, -0.32f, 0), new Vector3(0.15f, 0.42f, 0.15f), pelvis,
            new Vector3(0.1f, -0.1f, 0));
        Part("left shin", new Vector3(-0.1f, -0.76f, 0), new Vector3(0.13f, 0.44f, 0.13f), leftThigh,
            new Vector3(-0.1f, -0.54f, 0));
        Part("right shin", new Vector3(0.1f, -0.76f, 0), new Vector3(0.13f, 0.44f, 0.13f), rightThigh,
            new Vector3(0.1f, -0.54f, 0));
        foreach (var part in parts)
        {
            Stage.Lasting.Add(part);
        }

        return parts;
    }
}
