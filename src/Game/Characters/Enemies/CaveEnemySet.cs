using PlumoTools.Data;
using Quillmoor.Engine.Navigation;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>
/// The enemies of one cave. When the hero dies there it keeps their health and leaves the hero's bag on the
/// ground; when the hero comes back into the same cave it gives both back.
/// </summary>
public sealed class CaveEnemySet : Singleton<CaveEnemySet>
{
    /// <summary>How far from where the bag fell open ground is searched for, should the cave have changed.</summary>
    public const float DropSearchRadius = 10;

    private const ResourceBehaviourType LeftBehind = ResourceBehaviourType.DontDestroy | ResourceBehaviourType.DontCollect;

    private IslandCaveStateContainer? _islandCaveStateContainer;

    /// <summary>Filled by the cave's spawn points as the cave is built.</summary>
    public List<AIEnemy> Enemies { get; } = [];

    public IslandCaveStateContainer? IslandCaveStateContainer =>
        _islandCaveStateContainer ??= SceneObject.Scene is { } scene
            ? GameSaveData.Instance?.GetIslandCaveStateContainer(scene.Name)
            : null;

    public void StoreHealthCondition()
    {
        foreach (var enemy in Enemies)
        {
            enemy.StoreHealthCondition();
        }

        IslandCaveStateContainer?.UpdateStoreTime();
    }

    public void RestoreHealthCondition()
    {
        foreach (var enemy in Enemies)
        {
            enemy.RestoreHealthCondition();
        }
    }

    /// <summary>Empties a storage onto the ground where it is, as heaps that wait, and records what lies there.</summary>
    public void DropPlayerResources(ResourceStorage storage, string placement)
    {
        if (IslandCaveStateContainer is not { } record)
        {
            return;
        }

        var position = storage.Transform.Position;
        foreach (var type in storage.GetResourceTypes())
        {
            var amount = storage.GetResource(type);
            Resource.CreateSet(type, position, amount, LeftBehind, placement);
            storage.RemoveResource(type, amount);
            record.DropedResources.AddResource(type, amount, placement);
        }

        record.DropedResourcesPoint = position;
        FeedbacksLibrary.Instance?.ChestOpened?.Play();
    }

    /// <summary>
    /// Lays what was dropped here back on the ground, to be picked up. The cave may be laid out otherwise now, so the
    /// heaps go to the open ground nearest to where they fell, never into rock.
    /// </summary>
    public void RestorePlayerResources(string placement)
    {
        if (IslandCaveStateContainer is not { } record)
        {
            return;
        }

        var point = NearestOpenGround(record.DropedResourcesPoint);
        var dropped = record.DropedResources;
        foreach (var type in dropped.GetResourceTypes())
        {
            var amount = dropped.GetResource(type);
            Resource.CreateSet(type, point, amount, ResourceBehaviourType.DontDestroy, placement);
            dropped.RemoveResource(type, amount, placement);
        }
    }

    private static Vector3 NearestOpenGround(Vector3 point) =>
        NavGround.Sample(point, DropSearchRadius, NavAreas.All, out var hit) ? hit.Position : point;
}
