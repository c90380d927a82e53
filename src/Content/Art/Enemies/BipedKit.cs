using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A two-legged enemy put together from its meshes: the body at its hips, the legs hanging from them to the ground,
/// the arms from the shoulders and the head on top, each at its place in the body's modelled measures.
/// </summary>
internal static class BipedKit
{
    /// <summary>The meshes of a biped's parts and where they join the body.</summary>
    public sealed record Parts(Mesh Body, Mesh Head, Mesh ArmLeft, Mesh ArmRight, Mesh Leg)
    {
        public float HipSpread { get; init; } = 0.2f;

        public float ShoulderSpread { get; init; } = 0.48f;

        public float ShoulderHeight { get; init; } = 0.78f;

        public float HeadHeight { get; init; } = 0.95f;

        /// <summary>How much bigger than its body would give it the head is drawn, for the island's big-headed look.</summary>
        public float HeadScale { get; init; } = 1.2f;
    }

    public static SceneObject Build(string name, EnemyFrame frame, Parts parts)
    {
        var enemy = new SceneObject(name);
        EnemyKit.Part(enemy, frame, EnemyBones.Body, new Vector3(0, frame.BodyHeight, 0), parts.Body);
        var head = EnemyKit.Part(enemy, frame, EnemyBones.Head, new Vector3(0, parts.HeadHeight, 0), parts.Head);

        // No clip scales a biped's head, so the size it is built at stays.
        head.Transform.LocalScale = new Vector3(parts.HeadScale);
        foreach (var (arm, side, mesh) in new[]
                 {
                     (EnemyBones.ArmLeft, -1f, parts.ArmLeft), (EnemyBones.ArmRight, 1f, parts.ArmRight),
                 })
        {
            EnemyKit.Part(enemy, frame, arm, new Vector3(side * parts.ShoulderSpread, parts.ShoulderHeight, 0), mesh,
                Quaternion.FromAngles(BipedClips.ArmRest(frame, side)));
        }

        foreach (var (leg, side) in new[] { (EnemyBones.LegLeft, -1f), (EnemyBones.LegRight, 1f) })
        {
            EnemyKit.Part(enemy, frame, leg, new Vector3(side * parts.HipSpread, 0, 0), parts.Leg);
        }

        return enemy;
    }
}
