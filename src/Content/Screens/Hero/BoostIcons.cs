using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Screens.Settings;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Screens.Hero;

/// <summary>
/// The icon of each kind of bonus: a heart for health, a heart with a plus for healing, a star for critical hits,
/// and for the rest the model of what the bonus makes better, rendered as every icon is.
/// </summary>
public static class BoostIcons
{
    /// <summary>The side of a painted icon; model icons come at the size the HUD draws them, so each is drawn once.</summary>
    public const int PaintedPixels = 128;

    /// <summary>The icon of a bonus, painted or rendered from a model, or none for a kind that shows none.</summary>
    public static UiSprite? Of(BoostType type) => type switch
    {
        BoostType.HealthBonus => Painted(new HeartPainting()),
        BoostType.HealthRestoreBonus => Painted(new HeartPainting(WithPlus: true)),
        BoostType.AttackCriticalChance => Painted(new StarsPainting(Count: 1)),
        _ when Model(type) is { } model => ArtIcons.Sprite(model),
        _ => null,
    };

    /// <summary>The model that a bonus's icon shows.</summary>
    private static string? Model(BoostType type) => type switch
    {
        BoostType.AttackPowerBonus or BoostType.TurrelAttackBonus => "Sword",
        BoostType.ToolBonus or BoostType.WorkerBonus or BoostType.SawmillBonus => "Axe",
        BoostType.PlayerBagBonus or BoostType.PlayerStorageBonus => "Backpack",
        BoostType.DropChance or BoostType.ArtifactDropChance => "Coin",
        BoostType.DiamondDropChance => "Gem",
        BoostType.StoneMineBonus or BoostType.IronMineBonus => "Pickaxe",
        BoostType.FishingMineBonus or BoostType.FishingHutBonus or BoostType.FisherBonus => "Fishing rod",
        BoostType.FruitBonus or BoostType.VegetableBonus or BoostType.FarmerBonus => "Sickle",
        _ => null,
    };

    private static UiSprite Painted(IPainting painting) =>
        UiSprite.Whole(PaintedSprites.Get(painting, new Vector2(PaintedPixels), pixelScale: 1));
}
