using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.World.Caves;

/// <summary>
/// What a death in a cave leaves behind: as the player gives up, the enemies' health and the boss's state are kept,
/// the bag is emptied onto the ground where the player fell and kept too, and the worn rocks keep their wear. The
/// player goes back to the island; coming into the same cave again brings it all back.
/// </summary>
public sealed class CaveRestartKeeper : Component
{
    private readonly Action<PlayerCharacter> _restarting;

    public CaveRestartKeeper() => _restarting = Keep;

    /// <summary>Brings back what the last death here kept, as the player is placed in the cave.</summary>
    public static void Restore()
    {
        if (CaveEnemySet.Instance is { } enemies)
        {
            enemies.RestoreHealthCondition();
            enemies.RestorePlayerResources(ResourcePlacements.RestoreAfterKill);
        }

        CaveBossState.Instance?.RestoreState();
        CaveResourceEmitter.RestoreStateAll();
    }

    protected override void OnEnable() => PlayerCharacter.Restarting += _restarting;

    protected override void OnDisable() => PlayerCharacter.Restarting -= _restarting;

    private static void Keep(PlayerCharacter player)
    {
        if (CaveEnemySet.Instance is { } enemies)
        {
            enemies.StoreHealthCondition();
            if (player.Collector is { } bag)
            {
                enemies.DropPlayerResources(bag.ResourceStorage, ResourcePlacements.SaveAfterKill);
            }
        }

        CaveBossState.Instance?.StoreState();
        CaveResourceEmitter.StoreStateAll();
    }
}
