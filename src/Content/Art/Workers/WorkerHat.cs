namespace Quillmoor.Content.Art.Workers;

/// <summary>The hats that tell the workers apart from afar.</summary>
public enum WorkerHat
{
    /// <summary>A knitted cap with a turned-up brim and a bobble.</summary>
    Beanie,

    /// <summary>A round hard hat with a peak.</summary>
    HardHat,

    /// <summary>A miner's helmet with a lamp over the brow.</summary>
    LampHelmet,

    /// <summary>A wide straw hat with a band.</summary>
    StrawHat,
}
