using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.World.Caves;

/// <summary>
/// Lays a cave out when its scene is built: a lobby, a row of corridors and halls drawn at random, and the boss's
/// arena, each at the exit of the one before. The draws come from one generator seeded with the enemy level and the
/// cave's index, so the same cave at the same level is built again the same way, and what a death stored in it
/// finds its place again.
/// </summary>
public sealed partial class CaveGenerator : Component
{
    // The kinds drawn for the pieces between the lobby and the arena.
    private static readonly CaveChunkType[] MiddleTypes =
        [CaveChunkType.CorridorSmall, CaveChunkType.CorridorBig, CaveChunkType.HallSmall, CaveChunkType.HallBig];

    private readonly ChankCollection _chankCollection = new();
    private readonly List<CaveChunk> _chunks = [];
    private int _index;

    /// <summary>The cave's index, which goes into the upper half of the seed.</summary>
    public required int CaveIndex { get; init; }

    /// <summary>The number of corridors and halls between the lobby and the arena.</summary>
    public required int Count { get; init; }

    /// <summary>The templates of every kind of piece; each of the six kinds needs one at least.</summary>
    public required IReadOnlyList<Template<CaveChunk>> Chanks { get; init; }

    /// <summary>The pieces built, from the lobby to the arena.</summary>
    public IReadOnlyList<CaveChunk> Chunks => _chunks;

    public int Seed { get; private set; }

    /// <summary>The seed of a cave: the enemy level in the lower sixteen bits, the cave's index above them.</summary>
    public static int SeedOf(int enemyLevel, int caveIndex) => enemyLevel | (caveIndex << 16);

    protected override void OnCreate()
    {
        _chankCollection.Initialize(Chanks);
        Seed = SeedOf(GameSaveData.Instance?.EnemyLevelIndex ?? 0, CaveIndex);
        var random = new RandomSource(Seed);
        var last = Build(random, CaveChunkType.Lobby, Transform);
        for (var middle = 0; middle < Count; middle++)
        {
            _index++;
            var type = MiddleTypes[random.Range(0, MiddleTypes.Length)];
            last = Build(random, type, last.Exit);
        }

        _index++;
        Build(random, CaveChunkType.BossArena, last.Exit);
        _index++;

        // A location that has started already builds its grid again here; one that is starting builds it next.
        if (Island.Instance is { IsLoaded: true } island)
        {
            island.RebuildNavMesh();
        }
    }

    private CaveChunk Build(RandomSource random, CaveChunkType type, Transform at)
    {
        var chunk = CaveChunk.Create(random, Seed + _index, _chankCollection.GetChanks(type), at, Transform);
        _chunks.Add(chunk);
        return chunk;
    }
}
