using PlumoTools.Localization;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Localization;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Screens.Shop;

/// <summary>
/// The trade shop's screen: a row for each resource that the bag holds in whole batches, each sold on its own or
/// all at once for money. It closes by itself half a second after the last row is sold out, and leaving it always
/// asks for an interstitial first.
/// </summary>
public sealed partial class ShopScreen : PopupScreen<ShopScreen, ShopScreen.Parameters, object?>, IGameplayScreen
{
    public const string InterstitialPlacement = "ad_interstitial_shop_screen_out";

    /// <summary>Seconds between the last sale and the screen's going.</summary>
    public const float SoldOutCloseDelay = 0.5f;

    private const string Storage = ResourceStorageContainer.Placement;

    private readonly List<ShopElement> _shopElements = [];
    private readonly Action<ShopElement> _rowSold;
    private bool _isLeaving;

    public ShopScreen() => _rowSold = ResourceWasSold;

    public required Template<ShopElement> RowTemplate { get; init; }

    /// <summary>Where the rows are laid out.</summary>
    public required Transform Rows { get; init; }

    public required PlumoButton SellAll { get; init; }

    /// <summary>The button over everything outside the panel, which leaves as the close button does.</summary>
    public PlumoButton? TouchBlocker { get; init; }

    public LocalizedTextModule? CaptureText { get; init; }

    public SceneObject? WhiteMarketInfo { get; init; }

    public SceneObject? BlackMarketInfo { get; init; }

    public SceneObject? FullIllustration { get; init; }

    public SceneObject? EmptyIllustration { get; init; }

    public Parameters Options { get; private set; } = new();

    public IReadOnlyList<ShopElement> ShopElements => _shopElements;

    /// <summary>Whether the screen is on its way out, from the request for the interstitial on.</summary>
    public bool IsLeaving => _isLeaving || IsHiding;

    /// <summary>Leaves through the interstitial; only the first call counts.</summary>
    public void Close()
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        foreach (var row in _shopElements)
        {
            row.ResourceWasSold -= _rowSold;
        }

        ScreenAds.Interstitial(InterstitialPlacement, () =>
        {
            if (IsAlive)
            {
                ClosePopup();
            }
        });
    }

    /// <summary>Sells every row's chosen part, with one sound for the lot.</summary>
    public void OnSellAll()
    {
        var sold = 0;
        foreach (var row in _shopElements)
        {
            sold += row.Sell(sellShopAll: true);
        }

        if (sold > 0)
        {
            FeedbacksLibrary.Instance?.PlaySpendResource(ResourceType.Money);
        }
        else
        {
            FeedbacksLibrary.SimulateButtonClick();
        }

        CheckAllItemsSold();
    }

    /// <summary>Goes by itself a moment after every row is sold out.</summary>
    public void CheckAllItemsSold()
    {
        CheckEmptyState();
        if (_shopElements.Count == 0 || _shopElements.Exists(static row => !row.IsSold))
        {
            return;
        }

        Tween.After(SoldOutCloseDelay, Close).Unscaled().WithId(CloseButton ?? (object)this);
    }

    /// <summary>
    /// Shows the sell-all button only where there are rows, lets it sell only while one has something left, and
    /// shows the empty stall when nothing was offered for, where the opener asked for pictures.
    /// </summary>
    public void CheckEmptyState()
    {
        SellAll.SceneObject.Active = _shopElements.Count > 0;
        SellAll.Interactable = _shopElements.Exists(static row => !row.IsSold);
        if (!Options.UseEmptyIllustration)
        {
            return;
        }

        EmptyIllustration?.Active = _shopElements.Count == 0;
        FullIllustration?.Active = _shopElements.Count > 0;
    }

    protected override void OnLoaded(Parameters parameters)
    {
        Options = parameters ?? new Parameters();
        SellAll.OnClick += OnSellAll;
        TouchBlocker?.OnClick += () =>
        {
            TouchBlocker.Interactable = false;
            Close();
        };

        var keys = LocalizationDynamicKeys.Instance;
        CaptureText?.SetKey(Options.IsBlackMarket ? keys?.BlackMarketKey : keys?.SellItemsKey);
        BlackMarketInfo?.Active = Options.IsBlackMarket;
        WhiteMarketInfo?.Active = !Options.IsBlackMarket;
        AddRows();
        CheckEmptyState();
        base.OnLoaded(Options);
    }

    protected override void OnCloseRequested() => Close();

    protected override void OnDestroy()
    {
        if (CloseButton is { } close)
        {
            Tween.Kill(close);
        }

        base.OnDestroy();
    }

    private void AddRows()
    {
        if (GameSettings.Instance is not { } settings || GameSaveData.Instance is not { } save)
        {
            return;
        }

        var divisor = Options.IsBlackMarket ? settings.BlackMarketFactor : 1;
        foreach (var type in Options.ResourceTypes)
        {
            if (settings.GetResourceExchangeRate(type) is not { } exchange)
            {
                Log.Info($"Please, don't FORGET config excange rate for <color=red>{type}</color>");
                continue;
            }

            var rate = new ShopRate(exchange.Count, exchange.Price, divisor);
            var amount = rate.WholeBatches(save.GetResource(Storage, type));
            if (amount < 1)
            {
                continue;
            }

            var row = ShopElement.Create(RowTemplate, Rows, type, amount, Options.MoneyType, rate);
            row.ResourceWasSold += _rowSold;
            _shopElements.Add(row);
        }
    }

    private void ResourceWasSold(ShopElement row) => CheckAllItemsSold();
}
