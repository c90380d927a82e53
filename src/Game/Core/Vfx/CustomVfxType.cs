namespace Quillmoor.Game.Core.Vfx;

/// <summary>The one-shot effects. <see cref="None"/> names no effect, and callers skip it.</summary>
public enum CustomVfxType
{
    None = -1,
    FxFirePoof = 0,
    FxLeaves = 1,
    FxPines = 2,
    FxShardsCrystal = 3,
    FxShardsGold = 4,
    FxShardsIron = 5,
    FxShardsRock = 6,
    FxCellUnlock = 7,
    FxCellUnlockPuff = 8,
    FxHit = 9,
    FxHitRed = 10,
    FxStars = 11,
    FxWaterSplash = 12,
    FxMassifDirt = 13,
    FxMassifIce = 14,
    FxMassifRock = 15,
    FxCrop = 16,
    FxEnemyRespawn = 17,
    FxTidyUpPoof = 18,
}
