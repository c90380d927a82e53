using Quillmoor.Game.Quests.Hints;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks for diamonds: counted as any collecting is, and at least as many as the save has counted for the step,
/// caves included. Its arrow appears the first time the camera is sent to the focus.
/// </summary>
public sealed class CollectDiamondTutorialCondition : CollectResourceTutorialCondition
{
    private HintArrow? _hintArrow;

    public override Transform? GetCameraFocus()
    {
        if (CameraFocus.Exists() && _hintArrow is null)
        {
            _hintArrow = HintArrow.Create(CameraFocus.Position + HintArrowOffset);
        }

        return CameraFocus;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Save.CollectDiamondTutorial = TutorialId;
        CurrentValue = Math.Max(CurrentValue, Save.TutorialCollectDiamondCounter);
    }

    protected override void OnDeinitialize()
    {
        HintArrow.Return(ref _hintArrow);
        base.OnDeinitialize();
    }
}
