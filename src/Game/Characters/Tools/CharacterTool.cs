using Quillmoor.Engine.Particles;
using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>
/// One tool model in a character's hand: shown for the actions it serves and hidden otherwise, with the walking
/// style it brings, the seconds from the start of its swing to the moment it strikes, and the trails of its swing.
/// </summary>
public sealed class CharacterTool : Component
{
    /// <summary>Seconds the swing trails are drawn after the tool is taken up.</summary>
    public const float TrailSeconds = 1;

    private Routine? _showTrailRoutine;

    /// <summary>The action this tool is for; its action time is found by it alone.</summary>
    public required CharacterAction CharacterAction { get; init; }

    /// <summary>Further actions that show this tool.</summary>
    public IReadOnlyList<CharacterAction> AdditionalActions { get; init; } = [];

    /// <summary>The walking style played when the tool is taken up; <see cref="CharacterAction.None"/> for none.</summary>
    public CharacterAction CharacterWalkingState { get; init; } = CharacterAction.None;

    /// <summary>Seconds from the start of the action to its effect, at the plain pace of the swing.</summary>
    public float BaseActionTime { get; init; }

    public IReadOnlyList<Trail> TrailRenderers { get; init; } = [];

    /// <summary>Scales the action time, so that the strike keeps to a faster or slower swing.</summary>
    public float ActionTimeMultiplier { get; private set; } = 1;

    public float CharacterActionTime => BaseActionTime * ActionTimeMultiplier;

    public bool Matches(CharacterAction action) => action == CharacterAction || AdditionalActions.Contains(action);

    /// <summary>Shows the tool exactly when it serves the action, restarting its trails; true when it does.</summary>
    public bool Select(CharacterAction action)
    {
        var matches = Matches(action);
        SceneObject.Active = matches;
        if (TrailRenderers.Count > 0 && SceneObject.IsActive)
        {
            if (_showTrailRoutine is { IsRunning: true } running)
            {
                running.Stop();
            }

            _showTrailRoutine = Run(ShowTrail());
        }

        return matches;
    }

    public void SetActionTimeMultiplier(float multiplier) => ActionTimeMultiplier = multiplier;

    public void EnableTrail(bool value)
    {
        foreach (var trail in TrailRenderers)
        {
            trail.Emitting = value;
        }
    }

    private IEnumerator<Wait> ShowTrail()
    {
        EnableTrail(true);
        yield return Wait.Seconds(TrailSeconds);
        EnableTrail(false);
        _showTrailRoutine = null;
    }
}
