/*
 * Turns the save's enemy level index into linear bonuses, each an increment times the index.
 * EnemyDescriptor adds the results to its own base numbers. The index is read again at every call,
 * so a bonus follows the current save and nothing needs refreshing.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>What every enemy gains per level index, which grows with every cave refresh.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class EnemyUpgradeDescriptor
    {
        [JsonProperty]
        private float _healthIncrement = 10;

        [JsonProperty]
        private float _damageIncrement = 5;

        [JsonProperty]
        private float _healthRestoreIncrement = 0.1f;

        [JsonProperty]
        private float _attackPeriodIncrement = -0.01f;

        public float HealthIncrement { get => _healthIncrement; init => _healthIncrement = value; }

        public float DamageIncrement { get => _damageIncrement; init => _damageIncrement = value; }

        public float HealthRestoreIncrement { get => _healthRestoreIncrement; init => _healthRestoreIncrement = value; }

        /// <summary>Negative: enemies attack faster.</summary>
        public float AttackPeriodIncrement { get => _attackPeriodIncrement; init => _attackPeriodIncrement = value; }

        /// <summary>The save's enemy level index.</summary>
        public static int LevelIndex => GameSaveData.Instance?.EnemyLevelIndex ?? 0;

        /// <summary>
        /// With the default of 5, index 0 adds nothing and index 3 adds 15. The cave does not
        /// affect the result.
        /// </summary>
        public float GetDamageIncrement(string cave) => _damageIncrement * LevelIndex;

        public float GetHealthIncrement(string cave) => _healthIncrement * LevelIndex;

        public float GetHealthRestoreIncrement(string cave) => _healthRestoreIncrement * LevelIndex;

        /// <summary>
        /// The default gives -0.2 at index 20; the lower limit is applied by
        /// EnemyDescriptor.GetAttackPeriod, not here.
        /// </summary>
        public float GetAttackPeriodIncrement(string cave) => _attackPeriodIncrement * LevelIndex;
    }
}
