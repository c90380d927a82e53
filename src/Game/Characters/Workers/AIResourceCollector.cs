using Quillmoor.Game.Characters.AI;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Characters.Workers;

/// <summary>
/// A hired worker who gathers one resource alone: it walks to the nearest source of it that is ready, harvests
/// there with its own collector while the source lasts and its bag has room, carries the bag to the nearest workers'
/// store with room, stands there while the store takes it in, and sets off again. While any enemy is about it
/// shelters at the workers' house.
/// </summary>
public sealed partial class AIResourceCollector : AICharacter<AIResourceCollectorType>
{
    // A worker with nowhere to go looks again after this long.
    private const float SearchInterval = 1;

    private readonly Action<float> _workerValueChanged;
    private readonly Action<float> _bagCapacityChanged;
    private readonly Func<bool> _hasThreats;
    private readonly Func<bool> _hasNoThreats;
    private readonly Func<bool> _isStandingOnPlace;
    private readonly Func<IEnumerator<Wait>> _collect;
    private readonly Func<IEnumerator<Wait>> _escape;
    private GameplayData? _stats;

    public AIResourceCollector()
    {
        _workerValueChanged = OnWorkerValueChanged;
        _bagCapacityChanged = OnWorkerBagCapacityValueChanged;
        _hasThreats = () => HasThreats;
        _hasNoThreats = () => !HasThreats;
        _isStandingOnPlace = () => IsStandingOnPlace;
        _collect = CollectResources;
        _escape = EscapeFromThreats;
    }

    /// <summary>The one resource the worker gathers and hands in.</summary>
    public required ResourceType ResourceType { get; init; }

    /// <summary>The tool whose power the worker's collector is given, such as the axe for wood.</summary>
    public required UpgradeType UpgradeType { get; init; }

    public required ResourceCollector Collector { get; init; }

    /// <summary>The worker's own bag, kept in the save under its own id.</summary>
    public ResourceStorage CollectorResourceStorage => Collector.ResourceStorage;

    /// <summary>How near an enemy must come to send the worker to shelter.</summary>
    public const float ThreatReach = 14;

    /// <summary>
    /// Whether an enemy is about: one on the ground within <see cref="ThreatReach"/> of the worker. One standing
    /// beyond it, across the island, or on land still under the sea does not keep the worker from its work.
    /// </summary>
    public bool HasThreats
    {
        get
        {
            var enemies = AIEnemy.ActiveEnemies;
            var position = Transform.Position;
            for (var i = 0; i < enemies.Count; i++)
            {
                var enemy = enemies[i];
                if (Vector3.Distance(enemy.Transform.Position, position) < ThreatReach && enemy.IsOnNavMesh)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Whether the worker has stood still long enough for its collector to count it as standing.</summary>
    public bool IsStandingOnPlace => Collector.StandingOnPlace;

    /// <summary>A worker of a kind from its pool, placed as given.</summary>
    public static AIResourceCollector? Create(AIResourceCollectorType type, Vector3 position, Quaternion rotation)
    {
        var worker = AIResourceCollectorFactory.Instance?.Create(type);
        worker?.Initialize(position, rotation);
        return worker;
    }

    public bool IsTargetReady(IAICollectorTarget target) => target.IsReady(ResourceType);

    /// <summary>While off, the worker's collector hits nothing.</summary>
    public void SetReadyToCollect(bool value) => Collector.ReadyToCollect = value;

    protected override void OnEnable()
    {
        _stats = GameplayData.Instance;
        _stats?.Worker.Subscribe(_workerValueChanged);
        _stats?.WorkerBagCapacity.Subscribe(_bagCapacityChanged);
        base.OnEnable();
        Run(Watchdog());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_stats.Exists())
        {
            _stats.Worker.Unsubscribe(_workerValueChanged);
            _stats.WorkerBagCapacity.Unsubscribe(_bagCapacityChanged);
        }

        _stats = null;
    }

    protected override IEnumerator<Wait> BehaviourRoutine()
    {
        while (true)
        {
            yield return Wait.For(Conditional(_hasNoThreats, _collect));
            yield return Wait.For(Conditional(_hasThreats, _escape));
            yield return Wait.NextFrame;
        }
    }

    private void OnWorkerValueChanged(float value) => Collector.SetPower(UpgradeType, (int)value);

    private void OnWorkerBagCapacityValueChanged(float value) =>
        CollectorResourceStorage.SetResourceLimit((int)value);
}
