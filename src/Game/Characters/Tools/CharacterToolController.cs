using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>
/// The tools in a character's hand: it shows the one that belongs to the current action and hides the rest, plays
/// the walking style that goes with it, and tells each action's strike time.
/// </summary>
public sealed class CharacterToolController : Component
{
    private bool _hasSelected;

    /// <summary>The tools in the hand, in the order they are asked; the last that serves an action wins.</summary>
    public required IReadOnlyList<CharacterTool> Tools { get; init; }

    public CharacterAnimator? CharacterAnimator { get; init; }

    /// <summary>The player's attack spheres, whose rings show while a weapon is in hand.</summary>
    public CharacterAttackTriggerSet? TriggerSet { get; set; }

    /// <summary>Whether the character rides a mount, which keeps its riding pose over any walking style.</summary>
    public Func<bool>? IsRiding { get; init; }

    /// <summary>The tool shown now; none before the first choice and for an action no tool serves.</summary>
    public CharacterTool? Selected { get; private set; }

    /// <summary>Shows the tool of an action and hides every other; no tool serves <c>Empty</c> or <c>None</c>.</summary>
    public void SelectTool(CharacterAction action)
    {
        _hasSelected = true;
        CharacterTool? selected = null;

        // By index: a swing comes with every hit, and an enumerator over the list would be made for each.
        for (var i = 0; i < Tools.Count; i++)
        {
            if (Tools[i].Select(action))
            {
                selected = Tools[i];
            }
        }

        Selected = selected;
        TriggerSet?.OnToolSelected(selected);
        if (selected is not null && CharacterAnimator is { } animator
            && selected.CharacterWalkingState != CharacterAction.None && IsRiding?.Invoke() != true)
        {
            animator.DoCharacterAction(selected.CharacterWalkingState);
        }
    }

    /// <summary>Seconds from the start of the action to its effect; 0 when no tool has it as its own action.</summary>
    public float GetActionTime(CharacterAction action) => Find(action)?.CharacterActionTime ?? 0;

    public void SetToolActionTimeMultiplier(CharacterAction action, float multiplier) =>
        Find(action)?.SetActionTimeMultiplier(multiplier);

    protected override void OnCreate()
    {
        if (!_hasSelected)
        {
            SelectTool(CharacterAction.UseAxe);
        }
    }

    private CharacterTool? Find(CharacterAction action)
    {
        for (var i = 0; i < Tools.Count; i++)
        {
            if (Tools[i].CharacterAction == action)
            {
                return Tools[i];
            }
        }

        return null;
    }
}
