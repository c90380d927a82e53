/*
 * Supplies the inherited bonus and cooldown timers with backpack durations and icons, read from
 * the settings at each use.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>The running backpack bonuses: a skin worn and extra bag places, for a while.</summary>
public sealed class CharacterBackpackOfferController
    : BaseOfferController<CharacterBackpackOfferController, BackpackType>
{
    public override float Time => Settings.BackpackOfferTime;

    public override TimerIconType TimerIconType => TimerIconType.Backpack;

    /// <summary>
    /// Read when a bonus runs out, not when it starts.
    /// </summary>
    protected override float CooldownTime => Settings.BackpackCooldownTime;

    /// <summary>
    /// The settings must be loaded before a bonus starts; reading a duration without them throws.
    /// </summary>
    private static GameSettings Settings => GameSettings.Instance!;

    protected override UiSprite? GetIcon(BackpackType key) => Settings.GetBackPackOfferIcon(key);
}
