using System.Globalization;
using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using PlumoTools.Ui.Values;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Shop;

/// <summary>
/// One row of the shop: a resource from the bag, a slider for how much of it to sell, what that brings and a button
/// that sells it. A row sells only what the bag still holds and what the paid resource has room for.
/// </summary>
public sealed class ShopElement : Component
{
    public const string Placement = "shop_screen_convert";

    private const string Storage = ResourceStorageContainer.Placement;

    private int _valueToSell;

    /// <summary>Raised after every sale of the row, whole or partial.</summary>
    public event Action<ShopElement>? ResourceWasSold;

    public required UiImage SellIcon { get; init; }

    /// <summary>The picture of what the row pays in; a row that always pays coins may draw its own.</summary>
    public UiImage? BuyIcon { get; init; }

    /// <summary>The resource's name, looked up by the key that <see cref="NameKeys"/> gives.</summary>
    public LocalizedTextModule? NameText { get; init; }

    public Func<ResourceType, string>? NameKeys { get; init; }

    public UiText? SellValue { get; init; }

    public UiText? BuyValue { get; init; }

    /// <summary>Shown in the cross mode while something is chosen.</summary>
    public SceneObject? Arrow { get; init; }

    /// <summary>Shown in the cross mode while nothing is chosen.</summary>
    public SceneObject? Cross { get; init; }

    public required PlumoButton Button { get; init; }

    public required UiSlider Slider { get; init; }

    /// <summary>A filled image that follows the slider.</summary>
    public UiImage? SliderActiveBack { get; init; }

    /// <summary>The pictures of resources that the settings give none for.</summary>
    public Func<ResourceType, UiSprite?>? Icons { get; init; }

    public ResourceType ResourceType { get; private set; } = ResourceType.None;

    public ResourceType MoneyType { get; private set; } = ResourceType.None;

    public ShopRate Rate { get; private set; }

    public bool IsCrossEnable { get; set; }

    public bool IsSold { get; private set; }

    /// <summary>What the row still offers to buy.</summary>
    public int Offered => _valueToSell;

    /// <summary>The part of the offer that the slider chooses.</summary>
    public int ValueToSell => (int)(Slider.Fraction * _valueToSell);

    /// <summary>A row from its template under a parent, set up to offer for an amount.</summary>
    public static ShopElement Create(Template<ShopElement> template, Transform parent, ResourceType resourceType,
        int value, ResourceType moneyType, ShopRate rate, bool isCrossEnable = false)
    {
        var row = template.Spawn(parent);
        row.Initialize(resourceType, value, moneyType, rate, isCrossEnable);
        return row;
    }

    public void Initialize(ResourceType resourceType, int value, ResourceType moneyType, ShopRate rate,
        bool isCrossEnable)
    {
        Rate = rate;
        ResourceType = resourceType;
        MoneyType = moneyType;
        IsCrossEnable = isCrossEnable;
        IsSold = false;
        Cross?.Active = false;
        _valueToSell = Math.Max(0, value);
        SetIcon(SellIcon, resourceType);
        if (NameKeys is { } keys)
        {
            NameText?.SetKey(keys(resourceType), forceUpdateView: true);
        }

        SetIcon(BuyIcon, moneyType);
        UpdateView();
    }

    public void UpdateView()
    {
        var amount = ValueToSell;
        SellValue?.Text = amount.ToString(CultureInfo.InvariantCulture);
        BuyValue?.Text = AANotationNumberFormatter.Default.FormatNumber(Rate.Pay(amount));
        if (IsCrossEnable)
        {
            Cross?.Active = amount <= 0;
            Arrow?.Active = amount > 0;
        }
    }

    /// <summary>Sells the chosen part with the row's own sound.</summary>
    public void Sell() => Sell(sellShopAll: false);

    /// <summary>
    /// Sells the chosen part, cut down to what the bag still holds and to what the paid resource has room for, and
    /// returns how much went. A stock that has gone meanwhile is no longer offered.
    /// </summary>
    public int Sell(bool sellShopAll)
    {
        if (IsSold || GameSaveData.Instance is not { } save)
        {
            return 0;
        }

        var offeredBefore = _valueToSell;
        var held = save.GetResource(Storage, ResourceType);
        var amount = Payable(save, Math.Min(ValueToSell, held));
        if (amount > 0)
        {
            save.RemoveResource(Storage, ResourceType, amount, Placement);
            save.AddResource(Storage, MoneyType, Rate.Pay(amount), Placement);
        }

        if (!sellShopAll)
        {
            PlayFeedback(offeredBefore);
        }

        _valueToSell = Math.Max(0, Math.Min(_valueToSell - amount, held - amount));
        Slider.Value = Slider.Max;
        SliderActiveBack?.FillAmount = Slider.Fraction;
        UpdateView();
        IsSold = _valueToSell == 0;
        Log.Guard(ResourceWasSold, this);
        return amount;
    }

    protected override void OnCreate()
    {
        Button.OnClick += Sell;
        Slider.Value = Slider.Max;
        SliderActiveBack?.FillAmount = Slider.Fraction;
        Slider.Changed += _ =>
        {
            UpdateView();
            SliderActiveBack?.FillAmount = Slider.Fraction;
        };
    }

    private void SetIcon(UiImage? image, ResourceType type)
    {
        if (image is not null && (GameSettings.Instance?.GetResourceIcon(type) ?? Icons?.Invoke(type)) is { } sprite)
        {
            image.Sprite = sprite;
        }
    }

    private void PlayFeedback(int offeredBefore)
    {
        if (offeredBefore >= 1)
        {
            FeedbacksLibrary.Instance?.PlaySpendResource(ResourceType);
        }
        else
        {
            FeedbacksLibrary.SimulateButtonClick();
        }
    }

    /// <summary>The largest part of an amount whose pay fits where the pay goes, once the amount has left the bag.</summary>
    private int Payable(GameSaveData save, int amount)
    {
        var room = save.GetAvailablePlace(MoneyType, Storage);
        if (room == int.MaxValue)
        {
            return amount;
        }

        while (amount > 0 && Rate.Pay(amount) > (long)room + amount)
        {
            amount--;
        }

        return amount;
    }
}
