/*
 * Compares a price with the wallet's balance and paints the outcome onto an image and up to two
 * backs. Init sets the currency and cost and reads the balance once. While the component is
 * enabled, the wallet's CurrencyChanged event then carries new balances to the IsActive setter,
 * which repaints through UpdateView only when the answer flips.
 */
using PlumoTools.Data;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Purchase;

/// <summary>
/// The look of a price button: lively while the wallet covers the price, greyed while it does not, and following
/// the wallet as it changes. It only shows; the purchase is another module's.
/// </summary>
public sealed class CurrencyButtonView : Component
{
    /// <summary>
    /// Built once in the constructor, so subscribing and unsubscribing reuse the same delegate.
    /// </summary>
    private readonly Action<int, int, int, string?> _currencyChanged;
    /// <summary>
    /// The save data subscribed to, kept so that OnDisable detaches from that very object even if
    /// Instance has changed since.
    /// </summary>
    private PlumoGameSaveData? _listened;
    private int _currencyType;
    private int _cost;
    private bool _isActive = true;

    public CurrencyButtonView() => _currencyChanged = OnCurrencyChanged;

    /// <summary>The image whose look switches.</summary>
    public UiImage? View { get; init; }

    public UiSprite? ActiveViewSprite { get; init; }

    public UiSprite? InactiveViewSprite { get; init; }

    public IPainting? ActivePainting { get; init; }

    public IPainting? InactivePainting { get; init; }

    public UiImage? Back { get; init; }

    public UiImage? Back2 { get; init; }

    public Color ActiveBackColor { get; init; } = Color.White;

    public Color InactiveBackColor { get; init; } = Color.White;

    public Color ActiveBack2Color { get; init; } = Color.White;

    public Color InactiveBack2Color { get; init; } = Color.White;

    public int CurrencyType => _currencyType;

    public int Cost => _cost;

    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive != value)
            {
                _isActive = value;
                UpdateView();
            }
        }
    }

    public void Init(int currencyType, int cost)
    {
        _currencyType = currencyType;
        _cost = cost;
        // Without save data the balance counts as 0, so only a price of 0 or less is covered. An
        // exact match is enough: 50 held covers 50.
        IsActive = (PlumoGameSaveData.Instance?.GetCurrency(currencyType) ?? 0) >= cost;
        // The setter skips an unchanged value, so a button that starts active and stays so gets
        // its first paint here.
        UpdateView();
        UiLayout.RebuildIfDirty();
    }

    public void UpdateView()
    {
        if (View is { } view)
        {
            // A state with no sprite of its own leaves the image's present one, and likewise for
            // the painting below.
            if ((_isActive ? ActiveViewSprite : InactiveViewSprite) is { } sprite)
            {
                view.Sprite = sprite;
            }

            if ((_isActive ? ActivePainting : InactivePainting) is { } painting)
            {
                view.Painting = painting;
            }
        }

        Back?.Color = _isActive ? ActiveBackColor : InactiveBackColor;
        Back2?.Color = _isActive ? ActiveBack2Color : InactiveBack2Color;
    }

    protected override void OnEnable()
    {
        _listened = PlumoGameSaveData.Instance;
        _listened?.CurrencyChanged += _currencyChanged;
    }

    protected override void OnDisable()
    {
        _listened?.CurrencyChanged -= _currencyChanged;
        _listened = null;
    }

    private void OnCurrencyChanged(int currency, int value, int delta, string? placement)
    {
        if (currency == _currencyType)
        {
            IsActive = value >= _cost;
        }
    }
}
