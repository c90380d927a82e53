using Corvane.Ioc;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Controls;

/// <summary>
/// An on/off switch whose knob slides and whose background changes colour, in real time. The first change it
/// handles is silent, so setting it up makes no sound.
/// </summary>
public class PlumoToggle : UiToggle, IPlumoUi
{
    public const float SwitchingTime = 0.4f;

    private Tween<Vector3> _switchTweener;
    private Tween<Color> _colorTweener;

    public PlumoToggle()
    {
        PressedTint = Color.White;
        DisabledTint = Color.White;
    }

    public event Action<bool>? OnValueChanged
    {
        add => Changed += value;
        remove => Changed -= value;
    }

    public UiGroup? CanvasGroup { get; set; }

    /// <summary>Whether a change has been handled, after which every change clicks.</summary>
    public bool IsInited { get; private set; }

    /// <summary>The knob.</summary>
    public required UiGraphic Switch { get; init; }

    public required UiGraphic Back { get; init; }

    public UiText? Label { get; init; }

    public Clip? CustomSfx { get; init; }

    public Color OnColor { get; init; } = new(0, 1, 0);

    public Vector3 OnPosition { get; init; }

    public Color OffColor { get; init; } = new(1, 0, 0);

    public Vector3 OffPosition { get; init; }

    public float alpha
    {
        get => CanvasGroup?.Alpha ?? 0;
        set
        {
            if (CanvasGroup is { } group)
            {
                group.Alpha = value;
            }
        }
    }

    public Transform transform => Transform;

    public string Text
    {
        get => Label?.Text ?? "";
        set
        {
            if (Label is { } label)
            {
                label.Text = value;
            }
        }
    }

    /// <summary>Sets the state and puts knob and colour in place at once.</summary>
    public void InitWith(bool value)
    {
        IsOn = value;
        PlaceKnob(Switch, value ? OnPosition : OffPosition);
        Back.Color = value ? OnColor : OffColor;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanvasGroup ??= Get<UiGroup>();
        Changed += OnToggled;
    }

    protected override void OnDestroy()
    {
        _switchTweener.Kill();
        _colorTweener.Kill();
    }

    /// <summary>
    /// Layout puts a rectangle where its anchors say, so a knob with a rectangle is moved by its anchored position,
    /// and its canvas laid out at once so that it stands there now; a knob without one is moved by its transform.
    /// </summary>
    private static void PlaceKnob(UiGraphic knob, Vector3 position)
    {
        if (knob.SceneObject.Get<UiRect>() is not { } rect)
        {
            knob.Transform.LocalPosition = position;
            return;
        }

        rect.AnchoredPosition = new Vector2(position.X, position.Y);
        knob.SceneObject.FindAbove<UiCanvas>()?.ForceRebuild();
    }

    private static Vector3 KnobPosition(UiGraphic knob) => knob.SceneObject.Get<UiRect>() is { } rect
        ? new Vector3(rect.AnchoredPosition, 0)
        : knob.Transform.LocalPosition;

    private void OnToggled(bool value)
    {
        _switchTweener.Kill();
        _switchTweener = Tween.To(Switch, KnobPosition, PlaceKnob,
                value ? OnPosition : OffPosition, SwitchingTime)
            .WithEase(Ease.OutExpo)
            .Unscaled();
        _colorTweener.Kill();
        _colorTweener = Tween.To(Back, static back => back.Color, static (back, color) => back.Color = color,
                value ? OnColor : OffColor, SwitchingTime)
            .WithEase(Ease.OutExpo)
            .Unscaled();
        if (IsInited)
        {
            var click = CustomSfx ?? AudioLibrary.Instance.DefaultToggleClick;
            ServiceNullableSingleton<IAudioService>.Instance?.PlaySfx(click);
            ServiceNullableSingleton<IHapticService>.Instance?.DoSelection();
        }

        IsInited = true;
    }
}
