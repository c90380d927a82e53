using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.World.Caves;

/// <summary>
/// One piece of a generated cave, built from a template at the exit of the piece before it. Its exit is where the
/// next piece starts. Its index, drawn from the cave's seed, tells its emitters apart from those of another piece
/// built from the same template.
/// </summary>
public sealed class CaveChunk : TypedFactoryProduct<CaveChunkType>
{
    // Most ore spots of a piece carry a rock; the rest stay bare, so that two pieces alike are mined differently.
    private const float OreChance = 0.7f;

    /// <summary>Where the next piece starts, turned the way it runs on.</summary>
    public required Transform Exit { get; init; }

    /// <summary>The places under the piece where a rock to mine may stand; each holds one.</summary>
    public IReadOnlyList<SceneObject> OreSpots { get; init; } = [];

    /// <summary>The index given when the piece was built.</summary>
    public int Index { get; private set; }

    /// <summary>Builds a piece from one of the templates, drawn at random, at a pose under a parent.</summary>
    /// <exception cref="InvalidOperationException">There is no template to draw from.</exception>
    public static CaveChunk Create(RandomSource random, int index, IReadOnlyList<Template<CaveChunk>> templates,
        Transform root, Transform parent)
    {
        if (templates.Count == 0)
        {
            throw new InvalidOperationException("A cave piece was asked for of a kind that has no template.");
        }

        var template = templates[random.Range(0, templates.Count)];
        var chunk = template.Spawn(root.Position, root.Rotation, parent);
        chunk.Initialize(random, index);
        return chunk;
    }

    /// <summary>
    /// Draws which ore spots carry rock, gives every cave emitter in the piece its index, and brings up the enemy
    /// of every spawn point standing in it, named with the index, for the cave's enemy set to keep.
    /// </summary>
    public void Initialize(RandomSource random, int index)
    {
        Index = index;
        foreach (var spot in OreSpots)
        {
            spot.Active = random.Value < OreChance;
        }

        foreach (var emitter in SceneObject.FindAllBelow<CaveResourceEmitter>(includeInactive: true))
        {
            emitter.SetChunkIndex(index);
        }

        var enemies = CaveEnemySet.Instance;
        foreach (var point in SceneObject.FindAllBelow<AIEnemySpawnPoint>())
        {
            if (point.Create(random, index) is { } enemy)
            {
                enemies?.Enemies.Add(enemy);
            }
        }
    }
}
