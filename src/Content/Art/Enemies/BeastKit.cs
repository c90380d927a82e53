using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A four-legged enemy put together from its meshes: the body at its height, a leg at each corner reaching the
/// ground, the head in front, the tail behind and, for a dragon, a wing on each shoulder.
/// </summary>
internal static class BeastKit
{
    /// <summary>The meshes of a beast's parts and where they join the body, in its modelled measures.</summary>
    public sealed record Parts(Mesh Body, Mesh Head, Mesh Leg, Mesh Tail, Vector3 HeadAt, Vector3 TailAt,
        Vector2 LegSpread, float LegTop)
    {
        public Mesh? WingLeft { get; init; }

        public Mesh? WingRight { get; init; }

        public Vector3 WingAt { get; init; }
    }

    public static SceneObject Build(string name, EnemyFrame frame, Parts parts)
    {
        var beast = new SceneObject(name);
        EnemyKit.Part(beast, frame, EnemyBones.Body, new Vector3(0, frame.BodyHeight, 0), parts.Body);
        EnemyKit.Part(beast, frame, EnemyBones.Head, parts.HeadAt, parts.Head);
        EnemyKit.Part(beast, frame, EnemyBones.Tail, parts.TailAt, parts.Tail);
        for (var leg = 0; leg < 4; leg++)
        {
            var x = leg % 2 == 0 ? -1 : 1;
            var z = leg < 2 ? 1 : -1;
            EnemyKit.Part(beast, frame, EnemyBones.Legs[leg],
                new Vector3(x * parts.LegSpread.X, parts.LegTop, z * parts.LegSpread.Y), parts.Leg);
        }

        if (parts is { WingLeft: { } left, WingRight: { } right })
        {
            EnemyKit.Part(beast, frame, EnemyBones.WingLeft, parts.WingAt with { X = -parts.WingAt.X }, left);
            EnemyKit.Part(beast, frame, EnemyBones.WingRight, parts.WingAt, right);
        }

        return beast;
    }

    /// <summary>The parts of a four-legged enemy, without wings.</summary>
    public static IReadOnlyList<string> Bones { get; } =
        [EnemyBones.Body, EnemyBones.Head, EnemyBones.Tail, .. EnemyBones.Legs.Take(4)];
}
