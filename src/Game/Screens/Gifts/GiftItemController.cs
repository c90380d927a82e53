using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Effects;

namespace Quillmoor.Game.Screens.Gifts;

/// <summary>
/// The gift itself, drawn into the interface, filling from the bottom. At the whole it flashes, throws confetti,
/// swells and settles, shows its title and starts to turn. Opening it is nothing more than calling back.
/// </summary>
public sealed class GiftItemController : BaseGiftController
{
    public required Template<UI3DGiftView> DefaultGift { get; init; }

    public Confetti? Confetti { get; init; }

    /// <summary>The view made from the gift's template.</summary>
    public UI3DGiftView? Gift { get; private set; }

    public string? GiftTitle { get; private set; }

    public override bool IsProgressViewEmbedded => false;

    protected override float OverlayIntensity
    {
        get => Gift?.OverlayIntensity ?? 0;
        set => Gift?.OverlayIntensity = value;
    }

    public override void SetGift(GiftType giftType)
    {
        var data = GiftUtils.GetGiftAssetData(giftType);
        var template = Assets.Load<Template<UI3DGiftView>>(data.GiftItemResourcePath);
        if (template is null)
        {
            Log.Warning($"Cannot load a Gift template from resources at path '{data.GiftItemResourcePath}'.");
        }

        SetGift(template, data.Title);
    }

    /// <summary>Shows a gift from a template, the default one for none, stretched over the controller.</summary>
    public void SetGift(Template<UI3DGiftView>? template, string? title = null)
    {
        GiftTitle = title;
        Gift?.SceneObject.Destroy();
        Gift = (template ?? DefaultGift).Spawn(SceneObject.Transform);
        Gift.SceneObject.Transform.LocalScale = Vector3.One;
        var rect = Gift.SceneObject.Require<UiRect>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        Gift.Progress = Progress;
    }

    public override void OpenGiftBoxWithAnimation(Action? callback = null) => callback?.Invoke();

    protected override void OnStart()
    {
        if (Gift is null)
        {
            SetGift(DefaultGift);
        }
    }

    protected override void OnProgressChanged(float value) => Gift?.Progress = value;

    protected override void ShowCompleteFx()
    {
        if (GiftTitle is { } title)
        {
            ShowGiftTitle(title);
        }

        if (Gift is not { } gift)
        {
            return;
        }

        gift.TopBound = 1;
        gift.Progress = 1;
        ShowGiftBlinkFx(0.3f);
        Confetti?.Show();
        var rect = gift.SceneObject.Require<UiRect>();
        var size = rect.Rect.Size;
        Tween.Sequence()
            .Append(Grow(rect, size, 1.4f, 0.15f).WithEase(Ease.OutExpo))
            .Append(Grow(rect, size, 0.9f, 0.22f).WithEase(Ease.InOutQuad))
            .Append(Grow(rect, size, 1, 0.15f).WithEase(Ease.InOutQuad))
            .AppendCallback(() =>
            {
                if (gift.GiftObject is { } model)
                {
                    StartRotation(model);
                }
            })
            .WithId(this);
        FeedbacksLibrary.Instance?.GiftProgressComplete?.Play();
    }

    // The view stretches over the controller, so it grows by widening its size beyond the controller's.
    private static Tween<Vector2> Grow(UiRect rect, Vector2 size, float factor, float seconds) =>
        Tween.To(rect, static view => view.SizeDelta, static (view, value) => view.SizeDelta = value,
            size * (factor - 1), seconds);
}
