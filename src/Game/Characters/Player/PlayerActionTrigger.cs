using Quillmoor.Game.Core.Triggers;

namespace Quillmoor.Game.Characters.Player;

/// <summary>A volume that tells, once only, when the player first walks into it: doors and scripted moments.</summary>
public sealed class PlayerActionTrigger : BehaviourTrigger<PlayerCharacter>
{
    private bool _triggered;

    public event Action<PlayerCharacter>? Triggered;

    public override void OnBeginInteraction(PlayerCharacter target) => Trigger(target);

    public void Trigger(PlayerCharacter player)
    {
        if (!_triggered)
        {
            _triggered = true;
            Log.Guard(Triggered, player);
        }
    }
}
