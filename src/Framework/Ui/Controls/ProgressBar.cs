/*
 * Keeps one clamped number and pushes it to an optional text and an optional fill whenever it is
 * set. The setter stores first, then refreshes the display, then raises the event, so listeners
 * get the clamped value with the bar already up to date. Setting an equal value does all of this
 * again.
 */
using System.Globalization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Controls;

/// <summary>A value from 0 to 1 shown as a fill and a whole percentage, cut rather than rounded.</summary>
public class ProgressBar : Component, IPlumoUi
{
    private float _value;

    public event Action<float>? OnValueChanged;

    public UiGroup? Group { get; init; }

    public UiImage? Fill { get; init; }

    public UiText? Text { get; init; }

    public UiRect UiRect => Require<UiRect>();

    public virtual float Value
    {
        get => _value;
        set
        {
            _value = Maths.Clamp01(value);
            UpdateComponents();
            Log.Guard(OnValueChanged, _value);
        }
    }

    public virtual float alpha
    {
        get => Group?.Alpha ?? 1;
        set
        {
            if (Group is { } group)
            {
                group.Alpha = value;
            }
        }
    }

    public virtual Transform transform => Transform;

    protected virtual void UpdateComponents()
    {
        if (Text is { } text)
        {
            // The cast drops the fraction: 0.999 gives 99.9 and shows 99%, so 100% appears only
            // once the bar is practically full.
            text.Text = string.Format(CultureInfo.CurrentCulture, "{0}%", (int)(_value * 100));
        }

        if (Fill is { } fill)
        {
            fill.FillAmount = _value;
        }
    }
}
