using System.Globalization;
using Quillmoor.Engine.Tweens;

namespace PlumoTools.Ui.Values;

/// <summary>A fractional number in a text, which can glide to a new value in real time.</summary>
public class UIFloatTextValue : UINumberValue<float>
{
    private Tween<float> _tween;

    /// <summary>Glides from the value shown to a new one; a second call goes on from where the first got.</summary>
    public void AnimateTo(float value, float duration)
    {
        _tween.Kill();
        _tween = Tween.To(this, static text => text.Value, static (text, shown) => text.Value = shown, value,
                duration)
            .WithEase(Ease.OutQuint)
            .Unscaled()
            .OnComplete(() => _tween = default);
    }

    protected override string FormatValue(float value) =>
        GetFormatter()?.FormatNumber(value, FractionalDigits) ?? value.ToString(CultureInfo.CurrentCulture);

    protected override void OnDestroy() => _tween.Kill();
}
