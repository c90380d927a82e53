using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Effects;

namespace Quillmoor.Game.Screens.Gifts;

/// <summary>
/// The gift's box, which shows the fill itself. At the whole it lights up, flashes, swells and settles into its
/// idle; opened, it grows, jumps and bursts, and the gift that was hidden in it shows in its place and turns.
/// </summary>
public sealed class GiftBoxController : BaseGiftController
{
    public required GiftBox GiftBox { get; init; }

    /// <summary>Where the gift's model is put, hidden until the box opens.</summary>
    public required SceneObject GiftHolder { get; init; }

    /// <summary>The burst of the lid.</summary>
    public Action? OpenGiftBoxVfx { get; init; }

    public Confetti? Confetti { get; init; }

    public string? GiftTitle { get; private set; }

    /// <summary>The gift's model in the holder, once one was found.</summary>
    public SceneObject? GiftModel { get; private set; }

    public override bool IsProgressViewEmbedded => true;

    protected override float OverlayIntensity
    {
        get => GiftBox.OverlayIntensity;
        set => GiftBox.OverlayIntensity = value;
    }

    public override void SetGift(GiftType giftType)
    {
        var data = GiftUtils.GetGiftAssetData(giftType);
        GiftTitle = data.Title;
        if (Assets.Load<Func<SceneObject>>(data.GiftBoxResourcePath) is not { } build)
        {
            Log.Warning($"Cannot load a Gift template from resources at path '{data.GiftBoxResourcePath}'.");
            return;
        }

        GiftModel?.Destroy();
        GiftModel = GiftHolder.AddChild(build());
        GiftModel.Transform.LocalPosition = Vector3.Zero;
        GiftModel.Transform.LocalRotation = Quaternion.Identity;
        foreach (var part in GiftModel.FindAllBelow<Transform>(includeInactive: true))
        {
            part.SceneObject.Layer = SceneObject.Layer;
        }
    }

    public override void OpenGiftBoxWithAnimation(Action? callback = null)
    {
        var box = GiftBox.Transform;
        box.ScaleTo(1.5f, 0.2f).WithDelay(0.2f).WithEase(Ease.OutSine).Unscaled().WithId(this);
        GiftBox.PlayOpen(jumpOn: true, OpenGiftBoxVfx, () =>
        {
            GiftBox.SceneObject.Active = false;
            GiftHolder.Active = true;
            StartRotation(GiftHolder.Transform);
            Confetti?.Show();
            FeedbacksLibrary.Instance?.GiftProgressComplete?.Play();
            callback?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        GiftHolder.Active = false;
        GiftBox.SetFilled(false);
    }

    protected override void OnProgressChanged(float value) => GiftBox.Progress = value;

    protected override void ShowCompleteFx()
    {
        if (GiftTitle is { } title)
        {
            ShowGiftTitle(title);
        }

        if (ProgressView is { } text)
        {
            Tween.Fade(text, static label => label.Color, static (label, color) => label.Color = color, 0, 0.2f)
                .Unscaled().WithId(this);
        }

        GiftBox.SetFilled(true);
        ShowGiftBlinkFx(0.3f);
        var box = GiftBox.Transform;
        var scale = box.LocalScale;
        Tween.Sequence()
            .Append(box.ScaleTo(scale * 1.6f, 0.15f).WithEase(Ease.OutExpo))
            .Append(box.ScaleTo(scale * 0.9f, 0.22f).WithEase(Ease.InOutQuad))
            .Append(box.ScaleTo(scale, 0.15f).WithEase(Ease.InOutQuad))
            .AppendCallback(GiftBox.PlayIdle)
            .Unscaled().WithId(this);
    }
}
