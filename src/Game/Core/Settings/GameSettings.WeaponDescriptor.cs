/*
 * Holds one weapon's id, attack radius and attack period, each backed by a field that
 * Newtonsoft.Json can fill.
 */
using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The attack reach and rhythm while a weapon is selected.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class WeaponDescriptor
    {
        /// <summary>
        /// Opt-in serialization takes the marked field, so the JSON key is the field name,
        /// underscore included.
        /// </summary>
        [JsonProperty]
        private string _id = "";

        [JsonProperty]
        private float _attackRadius = 1.5f;

        [JsonProperty]
        private float _attackPeriod = 1;

        public string Id { get => _id; init => _id = value; }

        public float AttackRadius { get => _attackRadius; init => _attackRadius = value; }

        public float AttackPeriod { get => _attackPeriod; init => _attackPeriod = value; }
    }
}
