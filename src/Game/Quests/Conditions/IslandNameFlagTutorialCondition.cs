/*
 * Completes on the save's HeartlundScreenWasShown event, while the flag zone found by FlagMask
 * serves only to place the arrow, so the step can be completed even when no such zone exists.
 */
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>Asks to open the island's flag screen; the arrow stands high over the flag's stand.</summary>
public sealed class IslandNameFlagTutorialCondition : PointingCondition
{
    public const string FlagMask = "FlagStuff";

    private const float FlagArrowHeight = 2.5f;

    private readonly Action _shown;
    private bool _listening;

    public IslandNameFlagTutorialCondition() => _shown = OnShown;

    public override Transform? GetCameraFocus() => ArrowTransform;

    protected override void OnInitialize()
    {
        if (IslandTutorialSet.Instance?.EnumerateResourceReceivers(FlagMask).FirstOrDefault() is { } flag)
        {
            // Replaces any arrow height configured for the step, but only when a flag zone was
            // found.
            HintArrowYOffset = FlagArrowHeight;
            PointAt(flag.Transform);
        }

        Save.HeartlundScreenWasShown += _shown;
        _listening = true;
    }

    protected override void OnDeinitialize()
    {
        if (_listening)
        {
            _listening = false;
            Save.HeartlundScreenWasShown -= _shown;
        }

        RemoveArrow();
    }

    private void OnShown()
    {
        // One showing is enough whatever the target: with a target of 3 the value jumps straight
        // to 3, and the setter marks the condition performed.
        CurrentValue = TargetValue;
        if (WasPerformed)
        {
            RemoveArrow();
        }
    }
}
