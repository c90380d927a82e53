using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Tools;

namespace Quillmoor.Content.Art.Clips;

/// <summary>
/// Ends a carry pose once the tool in hand no longer calls for it, as when the collector swaps the sword for the
/// axe: the arms go back to the layers below rather than holding an axe like a blade.
/// </summary>
public sealed class KeepsToTool(CharacterAction style) : StateBehaviour
{
    private const float LetGoFade = 0.2f;

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (animator.Get<CharacterToolController>() is not { } tools
            || animator.CurrentState(state.Layer).Name != state.Name)
        {
            return;
        }

        if (tools.Selected is not { } held || (held.CharacterWalkingState != style && !held.Matches(style)))
        {
            animator.FadeTo(HeroMotion.HandsFree, LetGoFade, state.Layer);
        }
    }
}
