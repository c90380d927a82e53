using Quillmoor.Content.Templates.Emitters;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.World.Caves;

namespace Quillmoor.Content.Locations.Caves;

/// <summary>
/// One piece of cave as data: its kind, its floor from the entry at z 0 to the exit at z = length, and what stands
/// on it. Every piece is entered and left through a mouth of the same width, so any two fit together.
/// </summary>
public sealed record CaveChunkPlan(string Name, CaveChunkType Type, float Width, float Length)
{
    /// <summary>The width of the opening between two pieces.</summary>
    public const float MouthWidth = 6;

    public IReadOnlyList<Vector3> Pillars { get; init; } = [];

    public IReadOnlyList<Vector3> Crystals { get; init; } = [];

    public IReadOnlyList<Vector3> Torches { get; init; } = [];

    public IReadOnlyList<(Vector3 At, EmitterRecipe Recipe)> Ores { get; init; } = [];

    /// <summary>Where enemies come up, each of a kind drawn from its list.</summary>
    public IReadOnlyList<CaveEnemySpot> Enemies { get; init; } = [];

    /// <summary>Whether the piece is entered from another; the lobby has a wall at its back instead.</summary>
    public bool HasEntry => Type != CaveChunkType.Lobby;

    /// <summary>Whether the piece leads on; the arena has a wall at its end, with the way out in it.</summary>
    public bool HasExit => Type != CaveChunkType.BossArena;
}
