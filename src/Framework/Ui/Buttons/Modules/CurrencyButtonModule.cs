using System.Globalization;
using PlumoTools.Data;
using PlumoTools.Ui.Hud;
using PlumoTools.Ui.Values;
using Quillmoor.Engine.Ui;

namespace PlumoTools.Ui.Buttons.Modules;

/// <summary>
/// Makes its button a purchase: a click pays a price in a currency of the save data, or tells how much is missing.
/// </summary>
public sealed class CurrencyButtonModule : PlumoButtonModule
{
    private int _boundCurrency;
    private int _cost;
    private bool _bought;

    /// <summary>Raised by a click that could pay.</summary>
    public event Action? SuccessPurchase;

    /// <summary>Raised by a click that could not, with the amount missing.</summary>
    public event Action<int>? NotEnough;

    /// <summary>A successful click takes the price from the save data.</summary>
    public bool IsAutoCharge { get; init; } = true;

    /// <summary>After one success, clicks do nothing until the next <see cref="Init"/>.</summary>
    public bool IsOneTimePurchase { get; init; } = true;

    public UiImage? Icon { get; init; }

    public UIIntTextValue? CostFormattedValue { get; init; }

    public UiText? CostText { get; init; }

    /// <summary>Where the money went, for the currency's change.</summary>
    public string? Placement { get; set; }

    /// <summary>Binds the button to a currency and a price, shows both and makes it able to buy again.</summary>
    public void Init(int currencyIdx, int cost)
    {
        _boundCurrency = currencyIdx;
        _cost = cost;
        _bought = false;
        if (Icon is { Painting: null, Sprite: null } icon)
        {
            icon.Painting = HudManager.Instance.GetCurrencyDefinition(currencyIdx).Icon;
        }

        if (CostFormattedValue is { } value)
        {
            value.Value = cost;
        }
        else if (CostText is { } text)
        {
            text.Text = cost.ToString(CultureInfo.CurrentCulture);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Button is { } button)
        {
            button.Clicked += OnClicked;
        }
    }

    protected override void OnDisable()
    {
        if (Button is { } button)
        {
            button.Clicked -= OnClicked;
        }
    }

    private void OnClicked()
    {
        if (IsOneTimePurchase && _bought)
        {
            return;
        }

        var save = PlumoGameSaveData.Instance;
        var balance = save?.GetCurrency(_boundCurrency) ?? 0;
        if (balance < _cost)
        {
            Log.Guard(NotEnough, _cost - balance);
            return;
        }

        if (IsAutoCharge)
        {
            save?.SetCurrency(_boundCurrency, balance - _cost, Placement);
        }

        _bought = true;
        Log.Guard(SuccessPurchase);
    }
}
