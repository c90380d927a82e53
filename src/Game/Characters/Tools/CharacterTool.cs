using Quillmoor.Engine.Particles;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Characters.Combat;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>
/// One tool model in a character's hand: shown for the actions it serves and hidden otherwise, with the walking
/// style it brings, the seconds from the start of its swing to the moment it strikes, and the trails of its swing.
/// </summary>
public sealed class CharacterTool : Component
{
    /// <summary>Seconds the swing trails are drawn after the tool is taken up.</summary>
    public const float TrailSeconds = 1;

    private float _trailLeft;

    /// <summary>The action this tool is for; its action time is found by it alone.</summary>
    public required CharacterAction CharacterAction { get; init; }

    /// <summary>Further actions that show this tool.</summary>
    public IReadOnlyList<CharacterAction> AdditionalActions { get; init; } = [];

    /// <summary>The walking style played when the tool is taken up; <see cref="CharacterAction.None"/> for none.</summary>
    public CharacterAction CharacterWalkingState { get; init; } = CharacterAction.None;

    /// <summary>Seconds from the start of the action to its effect, at the plain pace of the swing.</summary>
    public float BaseActionTime { get; init; }

    public IReadOnlyList<Trail> TrailRenderers { get; init; } = [];

    /// <summary>The attack whose blow this tool's swing times, as the sword's.</summary>
    public BaseCharacterAttack? Attack { get; init; }

    /// <summary>Scales the action time, so that the strike keeps to a faster or slower swing.</summary>
    public float ActionTimeMultiplier { get; private set; } = 1;

    public float CharacterActionTime => BaseActionTime * ActionTimeMultiplier;

    public bool Matches(CharacterAction action)
    {
        if (action == CharacterAction)
        {
            return true;
        }

        for (var i = 0; i < AdditionalActions.Count; i++)
        {
            if (AdditionalActions[i] == action)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Shows the tool exactly when it serves the action, restarting its trails; true when it does.</summary>
    public bool Select(CharacterAction action)
    {
        var matches = Matches(action);
        SceneObject.Active = matches;
        if (matches && Attack is { } attack)
        {
            attack.StartAttackTime = BaseActionTime;
        }

        if (TrailRenderers.Count > 0 && SceneObject.IsActive)
        {
            EnableTrail(true);
            _trailLeft = TrailSeconds;
        }

        return matches;
    }

    public void SetActionTimeMultiplier(float multiplier) => ActionTimeMultiplier = multiplier;

    public void EnableTrail(bool value)
    {
        for (var i = 0; i < TrailRenderers.Count; i++)
        {
            TrailRenderers[i].Emitting = value;
        }
    }

    // Counted down here rather than in a routine, so that a swing every half second allocates nothing.
    protected override void OnFrame()
    {
        if (_trailLeft <= 0)
        {
            return;
        }

        _trailLeft -= Clock.Delta;
        if (_trailLeft <= 0)
        {
            EnableTrail(false);
        }
    }

    // A tool put away stops drawing at once, and shows no stale swish when it is taken up again.
    protected override void OnDisable()
    {
        _trailLeft = 0;
        EnableTrail(false);
    }
}
