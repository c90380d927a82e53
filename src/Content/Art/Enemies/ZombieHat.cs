namespace Quillmoor.Content.Art.Enemies;

/// <summary>What a zombie has on its head, which tells the six apart at a glance.</summary>
public enum ZombieHat
{
    /// <summary>Bald, with a stitched scar and a tuft of hair.</summary>
    Stitches,

    /// <summary>A farmer's wide straw hat.</summary>
    Straw,

    /// <summary>Wrapped in bandages, one eye peering out.</summary>
    Bandages,

    /// <summary>A miner's hard hat with its lamp.</summary>
    HardHat,

    /// <summary>A sailor's knotted bandana and an eye patch.</summary>
    Bandana,

    /// <summary>A dented bucket jammed down over the brow.</summary>
    Bucket,
}
