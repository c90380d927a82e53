using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Locations.Caves;

/// <summary>
/// Where on a piece an enemy comes up, the kinds it is drawn from, and the enemy level from which the spot is
/// manned at all: below it the spot stays empty, so that the first caves a hero meets are gentler than later ones.
/// </summary>
public readonly record struct CaveEnemySpot(Vector3 At, AIEnemyType[] Kinds, int FromLevel = 0)
{
    public static implicit operator CaveEnemySpot((Vector3 At, AIEnemyType[] Kinds) spot) => new(spot.At, spot.Kinds);
}
