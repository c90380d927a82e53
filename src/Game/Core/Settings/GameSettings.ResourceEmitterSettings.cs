/*
 * Combines values stored per resource type with limits shared by all emitters. Health, revive time
 * and the collector options live in each record, while the collector distances and the golden
 * chance are read through Common from the current GameSettings. Two records therefore can't differ
 * in those shared values.
 */
using Newtonsoft.Json;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Core.Settings;

public sealed partial class GameSettings
{
    /// <summary>The health and revive time of a harvestable source of one resource type.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class ResourceEmitterSettings
    {
        private const float DefaultAngle = 100;

        [JsonProperty]
        private ResourceType _resourceType = ResourceType.Money;

        [JsonProperty]
        private float _health = 100;

        [JsonProperty]
        private float _reviveTime = 10;

        /// <summary>
        /// Neither Create method takes an angle, so records made by them keep 100 degrees of
        /// default unless JSON or an initializer sets another.
        /// </summary>
        [JsonProperty]
        private float _maxCollectorAngle = DefaultAngle;

        [JsonProperty]
        private bool _ignoreCollectorPose;

        [JsonProperty]
        private bool _collectOnSite;

        public ResourceType ResourceType { get => _resourceType; init => _resourceType = value; }

        public float Health { get => _health; init => _health = value; }

        public float ReviveTime { get => _reviveTime; init => _reviveTime = value; }

        public float MaxCollectorAngle { get => _maxCollectorAngle; init => _maxCollectorAngle = value; }

        public bool IgnoreCollectorPose { get => _ignoreCollectorPose; init => _ignoreCollectorPose = value; }

        public bool CollectOnSite { get => _collectOnSite; init => _collectOnSite = value; }

        public float MaxCollectorDistance => Common.MaxCollectorDistance;

        public float MinCollectorDistance => Common.MinCollectorDistance;

        public float GoldenResourceChance => Common.GoldenResourceChance;

        /// <summary>
        /// Looked up again at each access, so a record follows a change of Instance. While there is
        /// no Instance, a new object with default values stands in, and the shared properties can
        /// be read without a null check.
        /// </summary>
        private static CommonResourceEmitterSettings Common =>
            Instance?.GetCommonResourceEmitterSettings() ?? new CommonResourceEmitterSettings();

        public static ResourceEmitterSettings Create(
            ResourceType type, float health, float reviveTime, bool ignorePose, bool collectOnSite) => new()
            {
                ResourceType = type,
                Health = health,
                ReviveTime = reviveTime,
                IgnoreCollectorPose = ignorePose,
                CollectOnSite = collectOnSite,
            };

        /// <summary>
        /// Leaves the other values at their field defaults: health 100, revive time 10 and both
        /// flags false.
        /// </summary>
        public static ResourceEmitterSettings Create(ResourceType type) => new() { ResourceType = type };
    }
}
