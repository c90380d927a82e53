namespace Quillmoor.Game.Characters.Health;

/// <summary>The kinds of bar over a character's head, each pooled apart; the numbers are the scenes' own.</summary>
public enum HealthBarType
{
    Player = 0,
    Enemy = 1,
    Fish = 2,
}
