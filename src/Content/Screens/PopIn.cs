using Quillmoor.Engine.Tweens;

namespace Quillmoor.Content.Screens;

/// <summary>Grows a popup's panel into place when it appears, in real time.</summary>
internal sealed class PopIn : Component
{
    private const float StartScale = 0.8f;
    private const float Seconds = 0.28f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(StartScale);
        Transform.ScaleTo(1, Seconds).WithEase(Ease.OutBack).Unscaled();
    }
}
