using System.Globalization;
using Quillmoor.Engine.Tweens;

namespace PlumoTools.Ui.Values;

/// <summary>A whole number in a text, which can count to a new value in real time.</summary>
public class UIIntTextValue : UINumberValue<int>
{
    private Tween<int> _tweener;

    /// <summary>Counts from the value shown to a new one; a second call goes on from where the first got.</summary>
    public void AnimateTo(int value, float duration)
    {
        _tweener.Kill();
        _tweener = Tween.To(this, static text => text.Value, static (text, shown) => text.Value = shown, value,
                duration)
            .WithEase(Ease.OutQuint)
            .Unscaled()
            .OnComplete(() => _tweener = default);
    }

    protected override string FormatValue(int value) =>
        GetFormatter()?.FormatNumber(value, FractionalDigits) ?? value.ToString(CultureInfo.CurrentCulture);

    protected override void OnDestroy() => _tweener.Kill();
}
