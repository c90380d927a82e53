namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to defeat so many enemies of any kind, in any scene, while the step is set.</summary>
public class KillEnemiesTutorialCondition : IslandTutorialCondition
{
    private readonly Action _killed;
    private bool _listening;

    public KillEnemiesTutorialCondition() => _killed = Evaluate;

    /// <summary>Where the fighting is; none shows the player.</summary>
    public Transform? Arena { get; init; }

    public override Transform? GetCameraFocus() =>
        Arena.Exists() ? Arena : World.Islands.Island.Instance?.PlayerCharacter?.Transform;

    protected override void OnInitialize()
    {
        Save.EnemyKilled += _killed;
        _listening = true;
        Register();
        Evaluate();
    }

    protected override void OnDeinitialize()
    {
        if (_listening)
        {
            _listening = false;
            Save.EnemyKilled -= _killed;
        }
    }

    /// <summary>Names the step as the one the save counts kills for.</summary>
    protected virtual void Register() => Save.KillEnemiesTutorial = TutorialId;

    protected virtual void Evaluate() => CurrentValue = Math.Max(CurrentValue, Save.TutorialKillEnemiesCounter);
}
