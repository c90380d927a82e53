using Corvane.Ioc;
using Quillmoor.Engine.Audio;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Buttons;

/// <summary>
/// The game's button: the toolkit's, with events for press and release and an alpha to fade. Press and release
/// arrive whether or not it is interactable; only the click waits on that.
/// </summary>
public class PlumoButton : UiButton, IPlumoUi
{
    /// <summary>A press held longer than this also answers its release.</summary>
    public const float LongPress = 0.2f;

    private float _pressTime;

    public PlumoButton()
    {
        PressedTint = Color.White;
        DisabledTint = Color.White;
    }

    public event Action<PointerEvent>? PressedDown;

    public event Action<PointerEvent>? GoesUp;

    public event Action? OnClick
    {
        add => Clicked += value;
        remove => Clicked -= value;
    }

    /// <summary>The source of <see cref="alpha"/>; the group on the button's object when not given.</summary>
    public UiGroup? Group { get; set; }

    public bool MuteSfx { get; init; }

    public Clip? CustomSfx { get; init; }

    public HapticFeedbackType PressDownFeedback { get; init; } = HapticFeedbackType.LightImpact;

    public HapticFeedbackType GoesUpFeedback { get; init; } = HapticFeedbackType.SoftLightImpact;

    public float alpha
    {
        get => Group?.Alpha ?? 0;
        set
        {
            if (Group is { } group)
            {
                group.Alpha = value;
            }
        }
    }

    public Transform transform => Transform;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Log.Guard(PressedDown, pointer);
        if (!MuteSfx)
        {
            var click = CustomSfx ?? AudioLibrary.Instance.DefaultButtonClick;
            ServiceNullableSingleton<IAudioService>.Instance?.PlaySfx(click);
        }

        if (ServiceNullableSingleton<IHapticService>.Instance is { IsEnabled: true } haptics)
        {
            haptics.DoFeedback(PressDownFeedback);
            _pressTime = Clock.RealTime;
        }
    }

    public override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        Log.Guard(GoesUp, pointer);
        if (ServiceNullableSingleton<IHapticService>.Instance is { IsEnabled: true } haptics
            && Clock.RealTime - _pressTime > LongPress)
        {
            haptics.DoFeedback(GoesUpFeedback);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Group ??= Get<UiGroup>();
    }
}
