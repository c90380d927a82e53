using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Stats;

public sealed partial class GameplayData
{
    /// <summary>
    /// The number behind <see cref="HealthRestore"/>: the settings' regeneration of the hero, raised by bonuses.
    /// </summary>
    public sealed class HealthRestoreValueContainer : BoostValueContainer
    {
        public override void Initialize() => Initialize(BoostType.HealthRestoreBonus,
            initialValue: GameSettings.Instance?.PlayerCharacter.HealthRestore ?? 0);
    }
}
