using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to defeat so many enemies of the listed kinds; a kind listed twice counts twice.</summary>
public sealed class KillEnemyTypesTutorialCondition : KillEnemiesTutorialCondition
{
    public IReadOnlyList<AIEnemyType> EnemyTypes { get; init; } = [];

    protected override void Register() => Save.KillEnemyTypesTutorial = TutorialId;

    protected override void Evaluate() => CurrentValue = Save.GetTutorialEnemyKilledCount(EnemyTypes);
}
