using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Effects;

/// <summary>
/// Keeps a flying interface element where its tweens put it: the layout places a rectangle from its anchored
/// position, so after the frame's tweens that position is made to agree with the transform.
/// </summary>
internal sealed class FlyingParticle : Component
{
    private UiRect? _rect;
    private UiRect? _parentRect;

    protected override void OnCreate()
    {
        _rect = Require<UiRect>();
        _parentRect = Transform.Parent?.SceneObject.Get<UiRect>();
    }

    protected override void OnLateFrame()
    {
        if (_rect is null || _parentRect is null)
        {
            return;
        }

        var parent = _parentRect.Rect;
        var anchor = parent.Min + parent.Size * _rect.AnchorMin;
        var local = Transform.LocalPosition;
        _rect.AnchoredPosition = new Vector2(local.X, local.Y) - anchor;
    }
}
