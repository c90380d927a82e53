using System.Globalization;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Values;

/// <summary>A value shown in a text between a fixed prefix and postfix, redrawn on every write.</summary>
public class UITextValue<T> : Component
    where T : struct
{
    public required UiText Text { get; init; }

    public string Prefix { get; init; } = "";

    public string Postfix { get; init; } = "";

    public T Value
    {
        get;
        set
        {
            field = value;
            UpdateView();
        }
    }

    protected void UpdateView() => Text.Text = Prefix + FormatValue(Value) + Postfix;

    protected virtual string FormatValue(T value) => Convert.ToString(value, CultureInfo.CurrentCulture) ?? "";
}
