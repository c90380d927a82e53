using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Buttons;

/// <summary>A button that grows shorter while held, when it is interactable.</summary>
public class ClickablePlumoButton : PlumoButton
{
    public const float DefaultPress = 15;

    private UiRect? _transform;
    private float _initHeight;

    public ClickablePlumoButton() => PressedScale = Vector2.One;

    /// <summary>The height while held; 15 less than the height it was made with when not given.</summary>
    public float? PressedHeight { get; set; }

    public override void OnPress(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        SetHeight(PressedHeight ?? _initHeight - DefaultPress);
        base.OnPress(pointer);
    }

    public override void OnRelease(PointerEvent pointer)
    {
        if (!IsInteractable)
        {
            return;
        }

        SetHeight(_initHeight);
        base.OnRelease(pointer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _transform = Get<UiRect>();
        _initHeight = _transform?.SizeDelta.Y ?? 0;
    }

    private void SetHeight(float height)
    {
        if (_transform is { } rect)
        {
            rect.SizeDelta = rect.SizeDelta with { Y = height };
        }
    }
}
