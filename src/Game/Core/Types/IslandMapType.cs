namespace Quillmoor.Game.Core.Types;

/// <summary>The kinds of island on the islands map.</summary>
public enum IslandMapType
{
    None = -1,
    Wood,
    Winter,
    Cactus,
    Dead,
    Bamboo,
    Sakura,
    Grain,
    Count,
}
