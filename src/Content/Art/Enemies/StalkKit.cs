using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// A rooted enemy put together from its meshes: the base on the ground, a chain of segments each standing on the
/// one before it, and a head on the last.
/// </summary>
internal static class StalkKit
{
    /// <summary>The parts of a stalk: its base, each segment with its length, from the root up, and a head if any.</summary>
    public sealed record Parts(Mesh Base, float BaseTop, IReadOnlyList<(Mesh Mesh, float Length)> Segments, Mesh? Head);

    public static SceneObject Build(string name, EnemyFrame frame, Parts parts)
    {
        var stalk = new SceneObject(name);
        EnemyKit.Part(stalk, frame, EnemyBones.Body, new Vector3(0, frame.BodyHeight, 0), parts.Base);
        var at = parts.BaseTop;
        for (var segment = 0; segment < parts.Segments.Count; segment++)
        {
            var (mesh, length) = parts.Segments[segment];
            EnemyKit.Part(stalk, frame, EnemyBones.Segments[segment], new Vector3(0, at, 0), mesh);
            at = length;
        }

        if (parts.Head is { } head)
        {
            EnemyKit.Part(stalk, frame, EnemyBones.StalkHead(parts.Segments.Count), new Vector3(0, at, 0), head);
        }

        return stalk;
    }

    /// <summary>The bones of a stalk of so many segments, with or without a head.</summary>
    public static IReadOnlyList<string> Bones(int segments, bool head) =>
    [
        EnemyBones.Body, .. EnemyBones.Segments.Take(segments), .. head ? [EnemyBones.StalkHead(segments)] : Array.Empty<string>(),
    ];
}
