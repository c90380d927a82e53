using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Game.Resources.Drops;

/// <summary>What an ordinary enemy drops when it dies, drawn from the enemy table.</summary>
public sealed class ResourceEnemyDropController : ResourceDropController<ResourceEnemyDropController>
{
    public override IReadOnlyList<GameSettings.ResourceSpawnChance> Chances =>
        GameSettings.Instance?.EnemyResourceSpawnChances ?? [];

    public override IReadOnlyList<GameSettings.ResourceSpawnAmount> ResourceSpawnAmounts =>
        GameSettings.Instance?.EnemyDropSpawnAmounts ?? [];
}
