using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Popups;
using Quillmoor.Game.Screens.Shop;

namespace Quillmoor.Game.Screens.Change;

/// <summary>
/// The converter's screen: a row for each resource it takes, each sold on its own or all at once for the one
/// resource it pays in, over a strip of what the bag holds of each. It closes by itself half a second of game time
/// after the last row is sold out, and leaving it always asks for an interstitial first.
/// </summary>
public sealed partial class ChangeScreen : PopupScreen<ChangeScreen, ChangeScreen.Parameters, object?>, IGameplayScreen
{
    /// <summary>Seconds of game time between the last sale and the screen's going.</summary>
    public const float SoldOutCloseDelay = 0.5f;

    private const string Storage = ResourceStorageContainer.Placement;

    private readonly List<ShopElement> _shopElements = [];
    private readonly Action<ShopElement> _rowSold;
    private bool _isLeaving;

    public ChangeScreen() => _rowSold = ResourceWasSold;

    public required Template<ShopElement> RowTemplate { get; init; }

    /// <summary>Where the rows are laid out.</summary>
    public required Transform Container { get; init; }

    public required PlumoButton SellAll { get; init; }

    /// <summary>The strip of what the bag holds: a slot for each resource taken, in order, spare ones hidden.</summary>
    public IReadOnlyList<ChangePreviewElement> PreviewElements { get; init; } = [];

    public Parameters Options { get; private set; } = new();

    public IReadOnlyList<ShopElement> ShopElements => _shopElements;

    /// <summary>Whether the screen is on its way out, from the request for the interstitial on.</summary>
    public bool IsLeaving => _isLeaving || IsHiding;

    private object CloseKey => CloseButton ?? (object)this;

    /// <summary>Leaves through the interstitial; only the first call counts.</summary>
    public void Close()
    {
        if (_isLeaving)
        {
            return;
        }

        _isLeaving = true;
        ScreenAds.Interstitial(ShopScreen.InterstitialPlacement, () =>
        {
            if (IsAlive)
            {
                ClosePopup();
            }
        });
    }

    /// <summary>Shows in each slot what the bag holds now of the resource it stands for.</summary>
    public void UpdatePreview()
    {
        var save = GameSaveData.Instance;
        for (var i = 0; i < PreviewElements.Count; i++)
        {
            var slot = PreviewElements[i];
            var shown = i < Options.ResourceTypes.Count;
            slot.SceneObject.Active = shown;
            if (shown)
            {
                var type = Options.ResourceTypes[i];
                slot.UpdateView(type, save?.GetResource(Storage, type) ?? 0);
            }
        }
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
            FeedbacksLibrary.Instance?.PlaySpendResource(Options.ResourceTypeToConvert);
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
        if (_shopElements.Count == 0 || _shopElements.Exists(static row => !row.IsSold))
        {
            return;
        }

        Tween.Kill(CloseKey);
        Tween.After(SoldOutCloseDelay, Close).WithId(CloseKey);
    }

    protected override void OnLoaded(Parameters parameters)
    {
        Options = parameters ?? new Parameters();
        SellAll.OnClick += OnSellAll;
        AddRows();
        UpdatePreview();
        base.OnLoaded(Options);
    }

    protected override void OnCloseRequested() => Close();

    protected override void OnDestroy()
    {
        Tween.Kill(CloseKey);
        foreach (var row in _shopElements)
        {
            row.ResourceWasSold -= _rowSold;
        }

        base.OnDestroy();
    }

    private void AddRows()
    {
        if (GameSettings.Instance is not { } settings || GameSaveData.Instance is not { } save)
        {
            return;
        }

        var toDiamond = Options.ResourceTypeToConvert == ResourceType.Diamond;
        foreach (var type in Options.ResourceTypes)
        {
            var exchange = toDiamond
                ? settings.GetResourceExchangeRateToDiamond(type)
                : settings.GetResourceExchangeRate(type);

            // A batch of no units has no price per unit: such a record is as good as none.
            if (exchange is not { Count: > 0 })
            {
                continue;
            }

            var rate = new ShopRate(exchange.Count, exchange.Price);
            var amount = rate.WholeBatches(save.GetResource(Storage, type));
            var row = ShopElement.Create(RowTemplate, Container, type, amount, Options.ResourceTypeToConvert, rate,
                isCrossEnable: true);

            // Every sale is followed, so that the strip never shows what the bag held before it.
            row.ResourceWasSold += _rowSold;
            _shopElements.Add(row);
        }
    }

    private void ResourceWasSold(ShopElement row)
    {
        UpdatePreview();
        CheckAllItemsSold();
    }
}
