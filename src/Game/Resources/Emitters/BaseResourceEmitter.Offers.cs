using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Resources.Emitters;

// The chests a hit may drop by chance: a tool chest first, then a gold chest, then a coin chest.
public abstract partial class BaseResourceEmitter
{
    /// <summary>
    /// Drops at most one chest where a part broke, when the chance and the game allow: only trees and rocks drop
    /// them, and none in an intro scene.
    /// </summary>
    public void TryDropOfferResource(IResourceHarvester collector, Vector3 position, string placement)
    {
        if (Island.Instance is { IntroScene: true })
        {
            return;
        }

        if (TryDrop(collector, OfferResourceType.Tool, OfferResource.ForceCreateTool, position, placement))
        {
            OfferResource.ForceCreateTool = false;
            return;
        }

        if (!TryDrop(collector, OfferResourceType.Gold, force: false, position, placement))
        {
            TryDrop(collector, OfferResourceType.Chest, force: false, position, placement);
        }
    }

    private bool TryDrop(IResourceHarvester collector, OfferResourceType type, bool force, Vector3 position,
        string placement)
    {
        if (UpgradeType is not (UpgradeType.Axe or UpgradeType.Pickaxe)
            || !OfferResource.CanCreate(collector, type, force))
        {
            return false;
        }

        return OfferResource.Create(type, UpgradeType, position, placement) is not null;
    }
}
