using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.World.Gates;

/// <summary>
/// The volume in front of a gate that hands the player walking in to the gate. Once the gate has taken the player
/// it stays entered, so that a second contact while the location changes does nothing.
/// </summary>
public sealed class LevelReloadTrigger : BehaviourTrigger<PlayerCharacter>
{
    private readonly Action _entered;

    public LevelReloadTrigger() => _entered = () => Entered = true;

    /// <summary>Where the player stands when this location is entered again through the gate.</summary>
    public required Transform ReturnPose { get; init; }

    /// <summary>The gate this volume belongs to; the gate sets it.</summary>
    public BaseGate? CaveGate { get; internal set; }

    public bool Entered { get; set; }

    public override void OnBeginInteraction(PlayerCharacter target)
    {
        if (Entered || CaveGate is null)
        {
            return;
        }

        CaveGate.EnterToGate(target, ReturnPose.Position, _entered);
    }
}
