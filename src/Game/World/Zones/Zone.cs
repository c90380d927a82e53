using Quillmoor.Game.Core.Identity;

namespace Quillmoor.Game.World.Zones;

/// <summary>
/// A stretch of an island whose elements of one kind take turns: of its holes, big trees or shell spots, one at a
/// time stands ready, and the save knows the zone by its id.
/// </summary>
public sealed class Zone : Component
{
    public required EntityId EnityId { get; init; }

    public string Id => EnityId.Id;
}
