using PlumoTools.Localization;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace PlumoTools;

/// <summary>
/// The framework's alert: a panel that rises and fades in over an optional shade, with its text and an optional
/// loading indicator, and sinks and fades out when closed. Its motion runs on real time, so it works while the game
/// is paused.
/// </summary>
public sealed class CommonAlert : Alert
{
    private const float ShadeFade = 0.2f;
    private const float ContentFadeIn = 0.3f;
    private const float ContentMove = 0.3f;
    private const float ContentFadeOut = 0.35f;
    private const float HiddenDrop = 200;

    private Vector2 _visiblePosition;
    private Vector2 _invisiblePosition;
    private Color _shadeColor;

    public required UiRect Content { get; init; }

    public required UiGroup ContentGroup { get; init; }

    public required UiImage Shade { get; init; }

    public required UiText TextView { get; init; }

    public SceneObject? LoadingIndicator { get; init; }

    /// <summary>Puts the text of a key on <see cref="TextView"/>; without one, the message is shown as it is.</summary>
    public LocalizedTextModule? LocalizedText { get; init; }

    protected override void OnShow()
    {
        var options = Options;

        ShowText(options);
        LoadingIndicator?.Active = options.ShowLoadingIndicator;

        _shadeColor = Shade.Color;
        Shade.ReceivesPointer = options.ShowShade;
        if (options.ShowShade)
        {
            Shade.Color = _shadeColor with { A = 0 };
            Tween.To(() => Shade.Color.A, alpha => Shade.Color = Shade.Color with { A = alpha }, _shadeColor.A,
                ShadeFade).WithId(Shade).Unscaled();
        }
        else
        {
            Shade.Color = Color.Clear;
        }

        ContentGroup.Alpha = 0;
        var appear = Tween.Sequence()
            .Append(Tween.To(() => ContentGroup.Alpha, alpha => ContentGroup.Alpha = alpha, 1,
                ContentFadeIn).WithEase(Ease.OutCubic));
        if (options.Duration > 0)
        {
            appear.AppendInterval(options.Duration).AppendCallback(Close);
        }

        appear.WithId(Content).Unscaled();

        _visiblePosition = Content.AnchoredPosition;
        _invisiblePosition = _visiblePosition - new Vector2(0, HiddenDrop);
        Content.AnchoredPosition = _invisiblePosition;
        MoveContent(_visiblePosition, Ease.OutExpo);
    }

    protected override void OnClose()
    {
        Tween.Kill(Shade);
        Tween.Kill(Content);
        if (Options.ShowShade)
        {
            Tween.To(() => Shade.Color.A, alpha => Shade.Color = Shade.Color with { A = alpha }, 0, ShadeFade)
                .WithEase(Ease.InCubic).WithId(Shade).Unscaled();
        }

        MoveContent(_invisiblePosition, Ease.InExpo);
        Tween.To(() => ContentGroup.Alpha, alpha => ContentGroup.Alpha = alpha, 0, ContentFadeOut)
            .WithEase(Ease.InCubic).WithId(Content).Unscaled()
            .OnComplete(SceneObject.Destroy);
    }

    /// <summary>A key's text, the message standing in while localization is off; else the message itself.</summary>
    private void ShowText(AlertOptions options)
    {
        var localized = LocalizedText;
        if (localized is null)
        {
            TextView.Text = options.Message ?? "";
        }
        else if (string.IsNullOrEmpty(options.LocalizationKey))
        {
            localized.Text = options.Message;
            if (string.IsNullOrEmpty(options.Message))
            {
                TextView.Text = "";
            }
        }
        else
        {
            localized.RemoveCustomText();
            localized.SetKey(options.LocalizationKey, options.Message);
        }

        localized?.UpdateView();
        TextView.SceneObject.Active = TextView.Text.Length > 0;
    }

    private void MoveContent(Vector2 to, Ease ease) =>
        Tween.To(() => Content.AnchoredPosition, position => Content.AnchoredPosition = position, to, ContentMove)
            .WithEase(ease).WithId(Content).Unscaled();
}
