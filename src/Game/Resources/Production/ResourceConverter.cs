using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Helpers;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Production;

/// <summary>
/// A seller's booth: while the player stands in it, it takes one resource out of the bag and pays another for it,
/// at the settings' exchange rate, faster the longer the sale goes on. Once the bag has taken stone, iron ore or
/// fruit, the save switches the multi-converter on and the booth closes for good, showing its closed sign instead
/// of its prices, so that those go to the trade shop.
/// </summary>
public class ResourceConverter : MessageInfoHandler
{
    public const string NeedMoreWoodKey = "storehouse_need_more_wood_key";

    private readonly Func<bool> _collectorStands;
    private readonly Action _updateView;
    private Routine? _convertingRoutine;
    private ResourceCollector? _collector;
    private GameSaveData? _subscribed;
    private bool _hasRate;

    public ResourceConverter()
    {
        _collectorStands = () => _collector is null || _collector.StandingOnPlace;
        _updateView = UpdateView;
    }

    /// <summary>Raised at each conversion step of a seller, with what was sold and how many.</summary>
    public event Action<ResourceType, int>? ResourceSold;

    /// <summary>What it buys from the bag.</summary>
    public ResourceType From { get; init; } = ResourceType.Wood;

    /// <summary>What it pays.</summary>
    public ResourceType To { get; init; } = ResourceType.Money;

    /// <summary>Units bought at each sale, from the exchange rate.</summary>
    public int FromCount { get; private set; } = 1;

    /// <summary>Units paid at each sale, from the exchange rate.</summary>
    public int ToCount { get; private set; } = 1;

    public ResourceIndicator? FromIndicator { get; init; }

    public ResourceIndicator? ToIndicator { get; init; }

    /// <summary>Seconds between two steps of a sale.</summary>
    public float Interval { get; init; } = 0.1f;

    /// <summary>The icon of the bubble that asks for more.</summary>
    public UiSprite? Icon { get; init; }

    /// <summary>Where the bought and the paid resources fly from and to; the zone itself for none.</summary>
    public Transform? ExchangePoint { get; init; }

    /// <summary>Shown in place of the prices once the booth has closed.</summary>
    public SceneObject? MultyConverterView { get; init; }

    /// <summary>Whether a sale is under way.</summary>
    public bool IsConverting => _convertingRoutine is { IsRunning: true };

    public static bool IsClosed => GameSaveData.Instance?.IsMultyConverterEnabled == true;

    public override MessageInfoData MessageInfoData => new() { DescriptionKey = NeedMoreWoodKey, Icon = Icon };

    /// <summary>Shows the closed sign, or the prices of the current exchange rate.</summary>
    public void UpdateView()
    {
        if (IsClosed)
        {
            SetActive(MultyConverterView, active: true);
            SetActive(FromIndicator?.SceneObject, active: false);
            SetActive(ToIndicator?.SceneObject, active: false);
            return;
        }

        SetActive(MultyConverterView, active: false);
        if (GameSettings.Instance?.GetResourceExchangeRate(From) is { } rate && rate.Count > 0)
        {
            _hasRate = true;
            FromCount = rate.Count;
            ToCount = rate.Price;
        }
        else
        {
            _hasRate = false;
            Log.Error($"{SceneObject} sells {From}, which has no exchange rate in the settings");
        }

        ShowPrice(FromIndicator, From, FromCount);
        ShowPrice(ToIndicator, To, ToCount);
    }

    public override void OnBeginInteraction(ResourceCollector target)
    {
        if (IsClosed)
        {
            return;
        }

        if (target.ResourceStorage.GetResource(From) < FromCount)
        {
            ShowMessage(MessageInfoType.Base);
        }

        if (!IsConverting && _hasRate)
        {
            _collector = target;
            _convertingRoutine = Run(ConvertingRoutine(target));
        }
    }

    public override void OnEndInteraction(ResourceCollector target)
    {
        StopConverting();
        HideMessage();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateView();
        _subscribed = GameSaveData.Instance;
        if (_subscribed is not null)
        {
            _subscribed.MultyConverterEnabled += _updateView;
        }
    }

    protected override void OnDisable()
    {
        if (_subscribed is not null)
        {
            _subscribed.MultyConverterEnabled -= _updateView;
            _subscribed = null;
        }

        StopConverting();
        base.OnDisable();
    }

    private IEnumerator<Wait> ConvertingRoutine(ResourceCollector collector)
    {
        var steps = 0;
        var wait = Wait.Until(_collectorStands);
        yield return wait;
        while (true)
        {
            var sales = Helpers.TransferResourceIncrement(steps);
            for (var i = 0; i < sales; i++)
            {
                if (IsClosed || collector.ResourceStorage.GetResource(From) < FromCount)
                {
                    _convertingRoutine = null;
                    _collector = null;
                    yield break;
                }

                Sell(collector);
            }

            steps++;
            yield return Wait.Seconds(Interval);
            yield return wait;
        }
    }

    private void Sell(ResourceCollector collector)
    {
        var storage = collector.ResourceStorage;
        storage.RemoveResource(From, FromCount, ResourcePlacements.ResourceConverter);
        storage.AddResource(To, ToCount, ResourcePlacements.ResourceConverter);
        if (Pickups.ResourceViewFactory.Instance is not null)
        {
            var counter = ExchangePoint ?? Transform;
            ResourceView.Create(To, counter, collector.Transform, senderIsPlayer: false);
            ResourceView.Create(From, collector.Transform, counter, collector.IsPlayer);
        }

        ResourceSold?.Invoke(From, FromCount);
    }

    private void StopConverting()
    {
        _convertingRoutine?.Stop();
        _convertingRoutine = null;
        _collector = null;
    }

    private static void ShowPrice(ResourceIndicator? indicator, ResourceType type, int count)
    {
        if (indicator is null)
        {
            return;
        }

        SetActive(indicator.SceneObject, active: true);
        indicator.ResourceType = type;
        indicator.Count = count;
    }

    private static void SetActive(SceneObject? target, bool active)
    {
        if (target is not null && target.Active != active)
        {
            target.Active = active;
        }
    }
}
