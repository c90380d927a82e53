using PlumoTools;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Resources.Bubbles;

namespace Quillmoor.Game.Screens.Results;

/// <summary>
/// The big word of praise (or of commiseration) that bounces in over a screen, picked at random from its list, with
/// an outline that swells in after it. A timed one goes again by itself; an endless one stays until hidden.
/// </summary>
public sealed class Announcer : Component
{
    public const float DefaultTime = 0.8f;

    private const float BounceTime = 0.4f;
    private const float BouncePeak = 1.2f;
    private const float HideTime = 0.2f;
    private const float HidePeak = 1.05f;
    private const float OutlineTime = 0.2f;
    private const float OutlineDelay = 0.1f;

    private float _outlineWidth;
    private Routine? _pendingHide;

    public required UiText Text { get; init; }

    /// <summary>Whether the text wears an outline that the announcement grows.</summary>
    public bool UseOutline { get; init; } = true;

    public Color GoodOutlineColor { get; init; } = Color.Hex(0x2E9E3A);

    public Color BadOutlineColor { get; init; } = Color.Hex(0xB82E2E);

    /// <summary>Text keys of the praise, one picked at random.</summary>
    public IReadOnlyList<string> Good { get; init; } = [];

    /// <summary>Text keys of the commiseration.</summary>
    public IReadOnlyList<string> Bad { get; init; } = [];

    /// <summary>
    /// Bounces a text in; a positive time hides it again that long after the bounce. The outline takes the given
    /// colour, the good one when none is given.
    /// </summary>
    public void Show(string text, float time = DefaultTime, Color? outlineColor = null)
    {
        SceneObject.Active = true;
        _pendingHide?.Stop();
        _pendingHide = null;
        Tween.Kill(Text);
        Text.Text = text;
        Text.Transform.LocalScale = Vector3.One;
        Text.TweenShowBounce(BounceTime, BouncePeak);
        if (UseOutline)
        {
            Tween.Kill(this);
            Text.Outline = (outlineColor ?? GoodOutlineColor) with { A = 0 };
            Outline(alpha: 1, _outlineWidth, Ease.InQuad, OutlineDelay);
        }

        if (time > 0)
        {
            _pendingHide = Run(HideAfter(time + BounceTime));
        }
    }

    public void ShowGood() => Show(Pick(Good), DefaultTime, GoodOutlineColor);

    /// <summary>Praise that stays until the announcer is hidden.</summary>
    public void ShowGoodInfinite() => Show(Pick(Good), time: -1, GoodOutlineColor);

    public void ShowBad() => Show(Pick(Bad), DefaultTime, BadOutlineColor);

    /// <summary>Shrinks the text away and puts the announcer out once it has faded.</summary>
    public void Hide()
    {
        Tween.Kill(Text);
        var (fade, _) = Text.TweenHideBounce(HideTime, HidePeak);
        fade.OnComplete(() => SceneObject.Active = false);
        if (UseOutline)
        {
            Tween.Kill(this);
            Outline(alpha: 0, width: 0, Ease.OutQuad, delay: 0);
        }
    }

    protected override void OnCreate()
    {
        Text.Color = Text.Color with { A = 0 };
        if (UseOutline)
        {
            Text.Outline = (Text.Outline ?? GoodOutlineColor) with { A = 0 };
            _outlineWidth = Text.OutlineWidth;
            Text.OutlineWidth = 0;
        }
    }

    protected override void OnDestroy() => Tween.Kill(this);

    private IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _pendingHide = null;
        Hide();
    }

    private void Outline(float alpha, float width, Ease ease, float delay)
    {
        Tween.To(Text, static text => text.Outline?.A ?? 0,
                static (text, value) => text.Outline = (text.Outline ?? Color.Black) with { A = value }, alpha,
                OutlineTime)
            .WithEase(ease).WithDelay(delay).Unscaled().WithId(this);
        Tween.To(Text, static text => text.OutlineWidth, static (text, value) => text.OutlineWidth = value, width,
                OutlineTime)
            .WithEase(ease).WithDelay(delay).Unscaled().WithId(this);
    }

    private static string Pick(IReadOnlyList<string> keys) =>
        keys.Count == 0 ? "" : BubbleTexts.Of(Rng.Cosmetic.Pick(keys));
}
