using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>An enemy kind's numbers at level index 0; the shared increments make it stronger per level.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class EnemyDescriptor
    {
        [JsonProperty]
        private AIEnemyType _type;

        [JsonProperty]
        private float _damage;

        [JsonProperty]
        private float _health;

        [JsonProperty]
        private float _healthRestore;

        [JsonProperty]
        private float _attackPeriod;

        [JsonProperty]
        private float _minAttackPeriod;

        [JsonProperty]
        private float _startAttackTime;

        [JsonProperty]
        private float _speed;

        [JsonProperty]
        private float _attackRadius;

        [JsonProperty]
        private float _triggerRadius;

        public AIEnemyType Type { get => _type; init => _type = value; }

        public float Damage { get => _damage; init => _damage = value; }

        public float Health { get => _health; init => _health = value; }

        public float HealthRestore { get => _healthRestore; init => _healthRestore = value; }

        public float AttackPeriod { get => _attackPeriod; init => _attackPeriod = value; }

        /// <summary>The attack period never falls below this.</summary>
        public float MinAttackPeriod { get => _minAttackPeriod; init => _minAttackPeriod = value; }

        /// <summary>The delay before an attack lands.</summary>
        public float StartAttackTime { get => _startAttackTime; init => _startAttackTime = value; }

        public float Speed { get => _speed; init => _speed = value; }

        public float AttackRadius { get => _attackRadius; init => _attackRadius = value; }

        /// <summary>The distance at which the enemy notices a target.</summary>
        public float TriggerRadius { get => _triggerRadius; init => _triggerRadius = value; }

        /// <summary>The increments that all enemies share.</summary>
        public EnemyUpgradeDescriptor EnemyUpgradeDescriptor =>
            Instance?.GetEnemyUpgradeDescriptor() ?? new EnemyUpgradeDescriptor();

        // The cave is named so that a cave of its own may one day scale differently; no cave does yet.
        public float GetDamage(string cave) => _damage + EnemyUpgradeDescriptor.GetDamageIncrement(cave);

        public float GetHealth(string cave) => _health + EnemyUpgradeDescriptor.GetHealthIncrement(cave);

        public float GetHealthRestore(string cave) =>
            _healthRestore + EnemyUpgradeDescriptor.GetHealthRestoreIncrement(cave);

        public float GetAttackPeriod(string cave) =>
            MathF.Max(_minAttackPeriod, _attackPeriod + EnemyUpgradeDescriptor.GetAttackPeriodIncrement(cave));
    }
}
