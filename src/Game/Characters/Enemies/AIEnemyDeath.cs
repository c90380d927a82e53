using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Enemies;

/// <summary>A killed enemy's body, which falls with a cry that suits its kind: bipeds' or beasts'.</summary>
public sealed class AIEnemyDeath : AIBaseDeath<AIEnemyType>
{
    /// <summary>A body of the kind from its pool, fallen where the enemy stood; null with no factory.</summary>
    public static AIEnemyDeath? Create(AIEnemyType type, Transform pose, bool fast)
    {
        var body = AIEnemyDeathFactory.Instance?.Create(type);
        body?.Initialize(pose.Position, pose.Rotation, fast);
        return body;
    }

    public static bool IsBipedal(AIEnemyType type) => type switch
    {
        AIEnemyType.EvilMage or AIEnemyType.Orc or AIEnemyType.SkeletonSwordsman or AIEnemyType.SkeletonArcher
            or AIEnemyType.Crabman or AIEnemyType.Octopulus or AIEnemyType.Sharkman => true,
        >= AIEnemyType.Zombie1 and <= AIEnemyType.Zombie6 => true,
        _ => false,
    };

    protected override void PlayFeedback()
    {
        var library = FeedbacksLibrary.Instance;
        var feedback = IsBipedal(Type) ? library?.BipedalDeath : library?.OtherDeath;
        feedback?.Play();
    }
}
