using PlumoTools.Ui.Values;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Hud;

/// <summary>A currency's counter on the HUD: its icon and its amount, which can count up to a new one.</summary>
public class CurrencyControl : Component
{
    public const int DefaultSorting = 50;
    public const int OnTopSorting = 100;

    public required UiImage Icon { get; init; }

    public required UIIntTextValue Value { get; init; }

    public UiRect? Root { get; init; }

    /// <summary>The canvas that carries the counter's own order, when it has one.</summary>
    public UiCanvas? ChildCanvas { get; init; }

    public int DefaultSortingOrder { get; init; } = DefaultSorting;

    public int OnTopSortingOrder { get; init; } = OnTopSorting;

    public UiRect? UiRect { get; private set; }

    public UiImage Image => Icon;

    public void Init(ICurrency currency, int value)
    {
        Icon.Painting = currency.Icon;
        Value.Value = value;
    }

    /// <summary>Shows an amount at once, or counts up or down to it over a duration.</summary>
    public void SetValueTo(int value, float duration = 0)
    {
        if (duration < float.Epsilon)
        {
            Value.Value = value;
        }
        else
        {
            Value.AnimateTo(value, duration);
        }
    }

    /// <summary>Raises the counter above the rest of the HUD, as when currency flies into it.</summary>
    public void SetOnTop(bool onTop)
    {
        if (ChildCanvas is { } canvas)
        {
            canvas.SortingOrder = onTop ? OnTopSortingOrder : DefaultSortingOrder;
        }
    }

    protected override void OnCreate() => UiRect = Get<UiRect>();
}
