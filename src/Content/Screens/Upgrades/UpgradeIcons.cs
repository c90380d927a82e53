/*
 * Finds an upgrade's picture in two steps: Model maps the type to a model's name, and Icon asks
 * ArtIcons for that model's sprite.
 */
using Quillmoor.Content.Art.Icons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Screens.Upgrades;

/// <summary>The pictures of upgrades, drawn from the models of the tools and things they improve.</summary>
public static class UpgradeIcons
{
    private const int Pixels = 160;

    public static UiSprite? Icon(UpgradeType type) => Model(type) is { } model ? ArtIcons.Sprite(model, Pixels) : null;

    /// <summary>
    /// Several types may share one model. A type not listed gets the crate, so a new upgrade still
    /// has a picture before it is given its own line.
    /// </summary>
    private static string? Model(UpgradeType type) => type switch
    {
        UpgradeType.Axe or UpgradeType.PlayerPower => "Axe",
        UpgradeType.Pickaxe => "Pickaxe",
        UpgradeType.Sickle => "Sickle",
        UpgradeType.Shovel => "Shovel",
        UpgradeType.FishingRod => "Fishing rod",
        UpgradeType.PlayerAttackPower or UpgradeType.HuntTool => "Sword",
        UpgradeType.PlayerBagCapacity or UpgradeType.WorkerBagCapacity => "Backpack",
        UpgradeType.PlayerHealth => "Gem",
        _ => "Crate",
    };
}
