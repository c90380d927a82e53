using Corvane.Ioc;
using PlumoTools;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Drops;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Emitters;

/// <summary>
/// A buried find, dug out with the shovel at one go by a hero who stands still beside it and faces it. Every dig
/// counts in the save and gives a draw of the hole table; the very first in a save gives the first item instead.
/// </summary>
public sealed class ResourceHoleEmitter : BaseResourceEmitter
{
    private const float HoleHealth = 1;

    private GameSettings.ResourceEmitterSettings? _resourceEmitterSettings;

    public override GameSettings.ResourceEmitterSettings ResourceEmitterSettings =>
        _resourceEmitterSettings ??= GameSettings.ResourceEmitterSettings.Create(ResourceType.None, HoleHealth,
            GameSettings.Instance?.HoleRespawnTime ?? 0, ignorePose: false, collectOnSite: true);

    /// <summary>Each broken part is a dig, whatever the harvester's power.</summary>
    protected override void DropContents(Vector3 position, int count, string placement, IResourceHarvester collector,
        List<IBaseResource> made)
    {
        ServiceNullableSingleton<IAdsService>.Instance?.ShowInterstitial(AdPlacements.DigOutHole, callback: null);
        if (GameSaveData.Instance is { } save)
        {
            save.CollectedHoleCount++;
        }

        if (ResourceHoleDropController.Instance is { } drops)
        {
            made.AddRange(drops.DropContents(position, placement));
        }
    }
}
