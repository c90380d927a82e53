/*
 * Leads to the scene in LevelName, adding no condition of its own before the base gate takes the
 * player.
 */
using Quillmoor.Game.Characters.Player;

namespace Quillmoor.Game.World.Gates;

/// <summary>A plain passage to a named scene, open at all times.</summary>
public sealed class CommonGate : BaseGate
{
    public required string LevelName { get; init; }

    public override string SkipPlacement => "";

    public override string TargetLevel => LevelName;

    public override bool IsExit => !IsCaveEntering;

    /// <summary>
    /// Zero means no wait is left, as CaveGate.Opened reads it.
    /// </summary>
    public override float GetTimeToUpdate() => 0;

    public override void EnterToGate(PlayerCharacter player, Vector3 position, Action entered)
    {
        // Comes before the base call, the order CaveGate keeps too.
        BeginEnterToGate(player, position);
        base.EnterToGate(player, position, entered);
    }
}
