namespace Quillmoor.Game.Core.Types;

/// <summary>The tabs of the home editor.</summary>
public enum HomeScreenType
{
    None = -1,
    Interior,
    Floor,
    Wall,
    Decor,
    Count,
}
