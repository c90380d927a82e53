using Quillmoor.Game.Core.Helpers;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.World.Zones;

namespace Quillmoor.Game.Resources.Respawns;

/// <summary>
/// A spot on the sand where a shell can lie: one of its zone's candidates. Made active it lays one shell, of a
/// kind drawn by the settings' weights; picked up, the zone waits for the next spawn.
/// </summary>
public sealed class ResourceSpawnPoint : ZoneElement<ResourceSpawnPoint>
{
    private static readonly Func<GameSettings.ResourceSpawnChance, float> WeightOf = static entry => entry.Chance;

    private readonly List<GameSettings.ResourceSpawnChance> _chances = [];
    private readonly Action _collected;
    private Resource? _resource;

    public ResourceSpawnPoint() => _collected = OnShellCollected;

    /// <summary>Raised when the shell lying here has been picked up.</summary>
    public event Action? ShellWasCollected;

    /// <summary>The shell lying here, if any.</summary>
    public Resource? Shell => _resource;

    public override bool Active
    {
        get => _resource is not null;
        set
        {
            if (value && _resource is null)
            {
                Spawn();
            }
            else if (!value && _resource is { } shell)
            {
                shell.Collected -= _collected;
                _resource = null;
                shell.Destroy();
            }
        }
    }

    protected override void OnCreate()
    {
        Active = false;
        _chances.AddRange(GameSettings.Instance?.ShellSpawnChances ?? []);
    }

    protected override void OnEnableAgain() =>
        ResourceSpawnPointManager.Instance?.UpdateElementsAfterUnlock();

    private void Spawn()
    {
        if (Helpers.RandomElementByWeight(_chances, WeightOf) is not { } entry)
        {
            return;
        }

        _resource = Resource.Create(entry.Type, Transform.Position, amount: 1,
            ResourceBehaviourType.Static | ResourceBehaviourType.DontDestroy, ResourcePlacements.ShellSpawn);
        if (_resource is not null)
        {
            _resource.Collected += _collected;
        }
    }

    private void OnShellCollected()
    {
        if (_resource is { } shell)
        {
            shell.Collected -= _collected;
        }

        _resource = null;
        if (Zone is { } zone)
        {
            GameSaveData.Instance?.ResourceSpawnPointUpdate.ClearActiveElement(zone.Id, Id);
        }

        ShellWasCollected?.Invoke();
    }
}
