/*
 * Keeps an on-screen count in step with saved data through events rather than polling. Enabling
 * subscribes to the save under the storage's id, then reads the present values once; from then on
 * the stored handlers write Count, whose setter rewrites the text. Disabling undoes the
 * subscriptions under the id remembered from enabling.
 */
using System.Globalization;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Resources.Counters;

/// <summary>
/// An indicator bound to one type in one storage: it follows the storage's count, the wallet as well for money in
/// the player's bag, and for a comparable counter the storage's limit too.
/// </summary>
public class ResourceCounter : ResourceIndicator
{
    /// <summary>
    /// The handlers are kept in fields so that unsubscribing passes the same delegate instances
    /// that were subscribed.
    /// </summary>
    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    private readonly Action<int> _limitUpdated;
    private readonly Action<int, int, int, string?> _currencyChanged;
    /// <summary>
    /// Null while no subscription is held, which makes OnDisable skip its unsubscribing.
    /// </summary>
    private string? _subscribedId;
    private bool _followsWallet;

    public ResourceCounter()
    {
        _resourceUpdated = (type, count, _, _) =>
        {
            if (type == ResourceType)
            {
                Count = count;
            }
        };
        _limitUpdated = limit =>
        {
            Destination = limit;
            // Writing the same count rebuilds the text without a bounce: at 12, a limit going from
            // 40 to 50 turns 12/40 into 12/50.
            Count = Count;
        };
        _currencyChanged = (currency, total, _, _) =>
        {
            if (currency == (int)Currency.Money && ResourceType == ResourceType.Money)
            {
                Count = total;
            }
        };
    }

    /// <summary>Names the storage it counts.</summary>
    public required EntityId EnityId { get; init; }

    /// <summary>The storage's limit, which a comparable counter writes after its count.</summary>
    public int Destination { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameSaveData.Instance is not { } save)
        {
            return;
        }

        // Runs the setter again, which looks the icon up in the settings as they are now.
        ResourceType = ResourceType;
        var id = EnityId.Id;
        _subscribedId = id;
        save.SubscribeResourceUpdatedEvent(id, _resourceUpdated);
        _followsWallet = id == ResourceStorage.PlayerStorageName;
        if (_followsWallet)
        {
            save.CurrencyChanged += _currencyChanged;
        }

        if (Type == ResourceIndicatorType.Comparable)
        {
            save.SubscribeResourceLimitUpdatedEvent(id, _limitUpdated);
            Destination = save.GetResourcesLimit(id);
        }

        // Comes after the limit is read, since this write builds the text from both numbers.
        Count = save.GetResource(id, ResourceType);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_subscribedId is not { } id || GameSaveData.Instance is not { } save)
        {
            return;
        }

        save.UnsubscribeResourceUpdatedEvent(id, _resourceUpdated);
        save.UnsubscribeResourceLimitUpdatedEvent(id, _limitUpdated);
        if (_followsWallet)
        {
            save.CurrencyChanged -= _currencyChanged;
        }

        _subscribedId = null;
    }

    protected override string GetCounterText() => Type == ResourceIndicatorType.Comparable
        ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Formatter.FormatNumber(Count),
            Formatter.FormatNumber(Destination))
        : base.GetCounterText();
}
