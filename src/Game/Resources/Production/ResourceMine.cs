using Quillmoor.Engine.Animation;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.Resources.Production;

/// <summary>
/// A building that digs one unit of its resource at a steady pace into its own store while the store has room, and
/// catches up on the time the player was away. Its machinery works only while it digs. A player standing at its
/// door takes what it has dug, as at any sender.
/// </summary>
public class ResourceMine : ResourceSender
{
    /// <summary>The animator's bool that runs the machinery.</summary>
    public const string WorkParameter = "Work";

    private readonly Action<float> _capacityChanged;
    private GameplayData.BaseValueContainer? _capacity;
    private float? _miningInterval;

    public ResourceMine() => _capacityChanged = OnStorageCapacityChanged;

    public required ResourceType ResourceType { get; init; }

    public Animator? Animation { get; init; }

    /// <summary>Seconds per unit; none while the settings give no pace for the resource.</summary>
    public float? MiningInterval => _miningInterval;

    public bool IsWorking { get; private set; }

    /// <summary>Adds what the mine would have dug in so many seconds, as far as its store has room.</summary>
    public void AddOfflineResources(double seconds)
    {
        if (_miningInterval is not { } interval || seconds <= 0)
        {
            return;
        }

        var dug = (int)Math.Min(ResourceStorage.GetAvailablePlace(ResourceType), seconds / interval);
        if (dug > 0)
        {
            ResourceStorage.AddResource(ResourceType, dug);
        }
    }

    /// <summary>A new capacity of the store, from the mine's upgrade.</summary>
    public void OnStorageCapacityChanged(float value) => ResourceStorage.SetResourceLimit((int)value);

    protected override void OnEnable()
    {
        base.OnEnable();
        _miningInterval = ProductionStats.SecondsPerUnit(ResourceType, SceneObject.Name);
        _capacity = GameplayData.Instance is { } stats ? ProductionStats.MineCapacity(stats, ResourceType) : null;
        _capacity?.Subscribe(_capacityChanged);
        if (_miningInterval is { } interval)
        {
            Run(MiningRoutine(interval));
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _capacity?.Unsubscribe(_capacityChanged);
        _capacity = null;
        SetWorking(false);
    }

    private IEnumerator<Wait> MiningRoutine(float interval)
    {
        yield return Wait.NextFrame;
        while (true)
        {
            var hasRoom = ResourceStorage.GetAvailablePlace(ResourceType) > 0;
            if (hasRoom)
            {
                ResourceStorage.AddResource(ResourceType, count: 1);
            }

            SetWorking(hasRoom);
            yield return Wait.Seconds(interval);
        }
    }

    private void SetWorking(bool working)
    {
        if (IsWorking == working)
        {
            return;
        }

        IsWorking = working;
        Animation?.SetBool(WorkParameter, working);
    }
}
