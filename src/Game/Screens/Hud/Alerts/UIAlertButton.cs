using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Screens.Hud.Alerts;

/// <summary>
/// A warning mark on a HUD button, shown while any enemy is about on an ordinary island. Battle islands, the
/// prologue and distant islands are full of enemies by design and show no mark.
/// </summary>
public sealed class UIAlertButton : Component
{
    private readonly Action _countChanged;
    private bool _enemiesSpawned;
    private bool _isSubscribed;

    public UIAlertButton() => _countChanged = OnEnemyCountChanged;

    public required SceneObject Icon { get; init; }

    public bool EnemiesSpawned => _enemiesSpawned;

    /// <summary>The mark shows exactly while enemies are known to be about.</summary>
    public void ShowIcon() => Icon.Active = _enemiesSpawned;

    /// <summary>Looks at the list of enemies again; only a change of the count calls this.</summary>
    public void OnEnemyCountChanged()
    {
        var spawned = AIEnemy.ActiveEnemies.Count > 0;
        if (spawned != _enemiesSpawned)
        {
            _enemiesSpawned = spawned;
            ShowIcon();
        }
    }

    protected override void OnCreate() => ShowIcon();

    protected override void OnEnable()
    {
        // Without an island there is nothing to warn about, and nothing to ask what kind of island this is.
        if (Island.Instance is not { } island || island.BattleZone || island.IntroScene || island.IsDistantIsland)
        {
            return;
        }

        AIEnemy.EnemyCountChanged += _countChanged;
        _isSubscribed = true;
    }

    protected override void OnDisable()
    {
        if (_isSubscribed)
        {
            AIEnemy.EnemyCountChanged -= _countChanged;
            _isSubscribed = false;
        }
    }
}
