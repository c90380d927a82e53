namespace Quillmoor.Game.Characters.Animation;

/// <summary>
/// What a character does, as the animation triggers name it: tool swings, reactions, mounts and the first arrival.
/// The numbers are those that the scripts and the save refer to.
/// </summary>
public enum CharacterAction
{
    None = -1,
    Empty = 0,
    UseAxe = 1,
    UsePickaxe = 2,
    UseSword = 3,
    TakeDamage = 4,
    Happy = 5,
    PickUp = 6,
    PushTree = 7,
    UseShovel = 8,
    Death = 9,
    UseBow = 10,
    UseCrossbow = 11,
    UseFishingRod = 12,
    StartFishing = 13,
    BoatSit = 14,
    EndFishing = 15,
    UseEmptyHands = 16,
    Fishing = 17,
    Walking = 18,
    WalkingSword = 19,
    WalkingCrossbow = 20,
    SuperAttack = 21,
    FullBackpack = 22,
    PigMount = 23,
    UnicornMount = 24,
    DonkeyMount = 25,
    WolfMount = 26,
    SealMount = 27,
    SnailMount = 28,
    UseHuntTool = 29,
    Hunting = 30,
    PrepareHuntTool = 31,
    RemoveHuntTool = 32,
    Arrival = 33,
    RiseUp = 34,
    RiseUpBreak = 35,
    UseSickle = 36,
    UseBroom = 37,
}
