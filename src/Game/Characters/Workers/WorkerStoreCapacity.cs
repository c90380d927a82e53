using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Characters.Workers;

/// <summary>
/// Sizes the workers' store to a number of their bags, so that a bigger bag bought for the workers grows the store
/// they fill as well. The limit is kept with the store's record.
/// </summary>
public sealed class WorkerStoreCapacity : Component
{
    private readonly Action<float> _bagCapacityChanged;
    private GameplayData? _stats;

    public WorkerStoreCapacity() => _bagCapacityChanged = OnBagCapacityChanged;

    public required ResourceStorage ResourceStorage { get; init; }

    /// <summary>How many workers' bags the store holds.</summary>
    public int Bags { get; init; } = 6;

    protected override void OnEnable()
    {
        _stats = GameplayData.Instance;
        _stats?.WorkerBagCapacity.Subscribe(_bagCapacityChanged);
    }

    protected override void OnDisable()
    {
        if (_stats.Exists())
        {
            _stats.WorkerBagCapacity.Unsubscribe(_bagCapacityChanged);
        }

        _stats = null;
    }

    private void OnBagCapacityChanged(float value) => ResourceStorage.SetResourceLimit((int)value * Bags);
}
