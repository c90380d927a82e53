namespace Quillmoor.Game.Resources.Counters;

/// <summary>Picks an indicator's template, and how its count is written.</summary>
public enum ResourceIndicatorType
{
    None = -1,
    Simple = 0,

    /// <summary>The count over the storage's limit, as 12/40.</summary>
    Comparable = 1,
    Unlock = 2,
    Floor = 3,
}
