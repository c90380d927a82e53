using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>A tool lying on the ground, dropped when its upgrade is unlocked; taking it only celebrates.</summary>
public sealed class ToolResource : GlowingPickup<UpgradeType>
{
    public static ToolResource? Create(UpgradeType upgradeType, Vector3 position, string placement)
    {
        if (ToolResourceFactory.Instance is not { } factory)
        {
            Log.Error($"No {nameof(ToolResourceFactory)} is loaded to spawn {upgradeType}");
            return null;
        }

        var tool = factory.Create(upgradeType);
        tool?.Spawn(position, ResourceBehaviourType.Default, placement);
        return tool;
    }
}
