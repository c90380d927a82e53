namespace Quillmoor.Game.Characters.Player;

/// <summary>Where the player starts in a location, and where it lies on its first arrival.</summary>
public sealed class PlayerCharacterSpawnPoint : Component
{
    /// <summary>Whether the player always starts here, rather than where it last was in the location.</summary>
    public bool FixedPosition { get; init; }

    /// <summary>Where the player lies for the arrival pose, when that differs from the spawn point.</summary>
    public Transform? ArrivalPoint { get; init; }
}
