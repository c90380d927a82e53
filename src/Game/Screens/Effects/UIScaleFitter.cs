using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Effects;

/// <summary>Scales an element evenly so that it is as wide as its area, its parent's rectangle unless given.</summary>
public sealed class UIScaleFitter : Component
{
    private UiRect? _uiRect;
    private float _lastSelfWidth;
    private float _lastTargetWidth;

    public UiRect? TargetArea { get; set; }

    /// <summary>Fits now.</summary>
    public void UpdateLayout()
    {
        _uiRect ??= Require<UiRect>();
        TargetArea ??= Transform.Parent?.SceneObject.Get<UiRect>();
        if (TargetArea is not { } area)
        {
            return;
        }

        var own = _uiRect.Rect.Width;
        var wanted = area.Rect.Width;
        Transform.LocalScale = new Vector3(own > 0 ? wanted / own : 1);
        _lastSelfWidth = own;
        _lastTargetWidth = wanted;
    }

    protected override void OnEnable() => UpdateLayout();

    // Layout resizes rectangles without telling, so a change of either width is looked for each frame.
    protected override void OnFrame()
    {
        if (_uiRect is { } rect && TargetArea is { } area &&
            (rect.Rect.Width != _lastSelfWidth || area.Rect.Width != _lastTargetWidth))
        {
            UpdateLayout();
        }
    }
}
