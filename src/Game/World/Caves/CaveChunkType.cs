namespace Quillmoor.Game.World.Caves;

/// <summary>The kinds of piece a cave is laid out from: a lobby, corridors and halls between, and the boss's arena.</summary>
public enum CaveChunkType
{
    Lobby = 0,
    CorridorSmall = 1,
    CorridorBig = 2,
    HallSmall = 3,
    HallBig = 4,
    BossArena = 5,
}
