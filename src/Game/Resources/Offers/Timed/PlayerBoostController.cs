using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>The running tool boosts, one per tool: while one runs, every hit with that tool breaks at once.</summary>
public sealed class PlayerBoostController : BaseOfferController<PlayerBoostController, UpgradeType>
{
    public override float Time => Settings.BoostTime;

    public override TimerIconType TimerIconType => TimerIconType.PlayerBoost;

    protected override float CooldownTime => Settings.BoostCooldownTime;

    private static GameSettings Settings => GameSettings.Instance!;

    protected override UiSprite? GetIcon(UpgradeType key) => Settings.GetUpgradeDescriptor(key).BoostIcon;
}
