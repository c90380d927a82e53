using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Materials;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Resources.Emitters;

/// <summary>An emitter that drops one resource, and that may grow back golden, dropping golden pickups.</summary>
public class ResourceEmitter : BaseResourceEmitter
{
    private readonly ResourceMaterialSet _resourceMaterialSet = new();
    private GameSettings.ResourceEmitterSettings? _resourceEmitterSettings;

    /// <summary>The resource it drops.</summary>
    public required ResourceType Type { get; init; }

    /// <summary>
    /// The object whose renderers turn gold; by default the parts below the combiner's root, or the whole emitter
    /// without one. The merged mesh turns gold through its combiner, never through this set.
    /// </summary>
    public SceneObject? GoldenLookRoot { get; init; }

    public bool IsGolden => _resourceMaterialSet.GoldenSet;

    public override GameSettings.ResourceEmitterSettings ResourceEmitterSettings =>
        _resourceEmitterSettings ??= FindSettings();

    /// <summary>Shows it golden or plain; a golden one drops golden pickups.</summary>
    public void SetGolden(bool golden)
    {
        _resourceMaterialSet.GoldenSet = golden;
        PartsMeshCombiner?.Golden = golden;
    }

    protected override void Initialize()
    {
        // The combiner records the plain parts before the golden look can ever touch them.
        PartsMeshCombiner?.CollectSources();
        _resourceMaterialSet.Initialize(GoldenLookRoot ?? PartsMeshCombiner?.MeshFiltersRoot ?? SceneObject);
        base.Initialize();
    }

    protected override void DropContents(Vector3 position, int count, string placement, IResourceHarvester collector,
        List<IBaseResource> made)
    {
        var look = IsGolden ? ResourceBehaviourType.Golden : ResourceBehaviourType.Default;
        Resource.CreateSet(Type, position, count, look, placement, collector, made);
    }

    /// <summary>Grown back after a harvester that counts for offers felled it, it may come back golden.</summary>
    protected override void Revived(IResourceHarvester? collector) =>
        SetGolden(collector is { CanReceiveOffer: true } && Rng.Value <= ResourceEmitterSettings.GoldenResourceChance);

    private GameSettings.ResourceEmitterSettings FindSettings()
    {
        if (GameSettings.Instance?.GetResourceEmitterSettings(Type) is { } found)
        {
            return found;
        }

        Log.Error($"The settings have no emitter record of {Type}; {Name} uses the defaults.");
        return GameSettings.ResourceEmitterSettings.Create(Type);
    }
}
