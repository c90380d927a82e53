using Newtonsoft.Json;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>An entry of a drop table, with its weight.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public abstract class BaseSpawnChance
    {
        [JsonProperty]
        private float _chance;

        protected BaseSpawnChance()
        {
        }

        protected BaseSpawnChance(float chance) => _chance = chance;

        /// <summary>The entry's weight among the others of its table.</summary>
        public virtual float Chance => _chance;
    }
}
