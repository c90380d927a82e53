using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Quests.Tutorial;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// A small panel on the screen's overlay over a point of the world: a title, a bold description, an icon and, in one
/// kind, a button. It pops in, follows its point after every frame, and pops out back into its pool.
/// </summary>
public sealed class MessageInfo : TypedFactoryProduct<MessageInfoType>
{
    /// <summary>Seconds of the pause before it pops in, and of each pop.</summary>
    public const float ShowTime = 0.15f;

    /// <summary>Where the tapping hand stands over the button, the first times a button shows.</summary>
    public static readonly Vector3 TipHandOffset = new(0, 60, 0);

    private MessageInfoData _data = new();
    private Transform? _anchor;

    /// <summary>The rectangle that is moved over the anchor, its pivot at the tip of the tail.</summary>
    public required UiRect Rect { get; init; }

    /// <summary>Scales and fades the whole bubble.</summary>
    public required UiGroup Group { get; init; }

    public UiText? Text { get; init; }

    public UiImage? Icon { get; init; }

    public PlumoButton? Button { get; init; }

    public MessageInfoType MessageInfoType => Type;

    /// <summary>What it shows now.</summary>
    public MessageInfoData Data => _data;

    /// <summary>
    /// A bubble of the kind over the anchor, or over the player's head for none; none while no bubble factory is
    /// loaded.
    /// </summary>
    public static MessageInfo? Create(MessageInfoType type, Transform? anchor, MessageInfoData data)
    {
        var bubble = MessageInfoFactory.Instance?.Create(type);
        bubble?.Initialize(anchor, data);
        return bubble;
    }

    public void Initialize(Transform? anchor, MessageInfoData data)
    {
        _data = data;
        _anchor = anchor ?? Island.Instance?.PlayerCharacter?.MessageAnchor;
        if (Icon is not null)
        {
            Icon.SceneObject.Active = data.Icon is not null;
            Icon.Sprite = data.Icon;
            Icon.Transform.LocalScale = new Vector3(data.IconScale);
        }

        if (Text is not null)
        {
            Text.Text = Compose(BubbleTexts.Of(data.NameKey), BubbleTexts.Of(data.DescriptionKey));
        }

        Show();
    }

    /// <summary>The title over the bold description; the line break only when both have something to say.</summary>
    public static string Compose(string title, string description)
    {
        var separator = string.IsNullOrWhiteSpace(title) || string.IsNullOrWhiteSpace(description) ? "" : "\n";
        return $"{title}{separator}<b>{description}</b>";
    }

    public void Show()
    {
        Tween.Kill(this);
        UpdatePosition();
        Group.Transform.LocalScale = Vector3.Zero;
        Group.Alpha = 0;
        HideTutorial();
        SetButtonEnabled(false);
        Tween.Sequence()
            .AppendInterval(ShowTime)
            .Append(Group.Transform.ScaleTo(1, ShowTime).WithEase(Ease.OutBack))
            .Join(FadeTo(alpha: 1).WithEase(Ease.OutBack))
            .AppendCallback(() =>
            {
                SetButtonEnabled(true);
                ShowTipTutorial();
            })
            .WithId(this);
    }

    /// <summary>Pops it out in real time, then runs the callback.</summary>
    public void Hide(Action? callback = null)
    {
        Tween.Kill(this);
        HideTutorial();
        SetButtonEnabled(false);
        var sequence = Tween.Sequence()
            .Append(Group.Transform.ScaleTo(0, ShowTime).WithEase(Ease.InBack))
            .Join(FadeTo(alpha: 0).WithEase(Ease.InBack));
        if (callback is not null)
        {
            sequence.AppendCallback(callback);
        }

        sequence.Unscaled().WithId(this);
    }

    /// <summary>Pops it out and gives it back to its pool.</summary>
    public void HideAndDestroy() => Hide(Destroy);

    /// <summary>The button's press: runs its action once, and the hand over tip buttons is never shown again.</summary>
    public void MessageClick()
    {
        if (Type != MessageInfoType.BaseButton || _data.ButtonAction is not { } action
            || _data.ButtonActionRunning?.Invoke() == true)
        {
            return;
        }

        HideTutorial();
        if (GameSaveData.Instance is { } save)
        {
            save.IsResourceTipTutorialWasShown = true;
        }

        action();
    }

    /// <summary>Points the tapping hand at the button until the player has pressed one.</summary>
    public void ShowTipTutorial()
    {
        if (GameSaveData.Instance is not { IsResourceTipTutorialWasShown: false } || Type != MessageInfoType.BaseButton
            || Button is not { Interactable: true } button || TutorialController.Current is not { } tutorial)
        {
            return;
        }

        tutorial.HideAll();
        tutorial.ClickTutorial.ShowBindedToUiObject(button.Transform, TipHandOffset);
    }

    /// <summary>Follows the anchor; one that cannot be shown leaves the bubble where it was.</summary>
    public void UpdatePosition()
    {
        if (_anchor.Exists())
        {
            WorldOverlay.TryPlace(Rect, _anchor.Position);
        }
    }

    protected override void OnCreate()
    {
        if (Button is not null)
        {
            Button.Clicked += MessageClick;
        }
    }

    protected override void OnLateFrame() => UpdatePosition();

    protected override void OnDisable()
    {
        Tween.Kill(this);
        _anchor = null;
    }

    private Tween<float> FadeTo(float alpha) =>
        Tween.To(Group, static group => group.Alpha, static (group, value) => group.Alpha = value, alpha, ShowTime);

    private void SetButtonEnabled(bool enabled)
    {
        if (Type == MessageInfoType.BaseButton && Button is not null)
        {
            Button.Interactable = enabled;
        }
    }

    private void HideTutorial()
    {
        if (Type == MessageInfoType.BaseButton)
        {
            TutorialController.Current?.HideAll();
        }
    }
}
