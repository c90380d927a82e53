/*
 * Mirrors one storage record onto counter objects and a placeholder, driven by two subscriptions
 * held from enable to disable. Stock updates switch counters and placeholder on or off, while
 * capacity updates write the storage's limit and then the placeholder's text. Enabling also runs
 * both paths once, so the display matches the stock before any event arrives.
 */
using System.Globalization;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Counters;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>
/// A storehouse: one counter per type it holds, shown only while it holds some of that type, and a placeholder
/// while it holds nothing; its capacity follows the player's storehouse stat.
/// </summary>
public sealed class ResourceStorehouse : Component
{
    /// <summary>
    /// Both delegates are kept in fields so that unsubscribing passes the very instance that was
    /// subscribed.
    /// </summary>
    private readonly Action<float> _capacityChanged;
    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    /// <summary>
    /// The id used when subscribing, kept so that disabling unsubscribes under that same id; null
    /// while not subscribed.
    /// </summary>
    private string? _subscribedId;
    private bool _followsStat;

    public ResourceStorehouse()
    {
        _capacityChanged = PlayerStorageValueChanged;
        _resourceUpdated = (type, count, _, _) => OnResourceUpdated(type, count);
    }

    public required ResourceStorage ResourceStorage { get; init; }

    public IReadOnlyList<ResourceCounter> Counters { get; init; } = [];

    public PlaceholderStorehouse? Placeholder { get; init; }

    protected override void OnEnable()
    {
        if (GameplayData.Instance is { } stats)
        {
            _followsStat = true;
            stats.PlayerStorage.Subscribe(_capacityChanged);
        }

        if (GameSaveData.Instance is { } save)
        {
            _subscribedId = ResourceStorage.Id;
            save.SubscribeResourceUpdatedEvent(_subscribedId, _resourceUpdated);
        }

        foreach (var counter in Counters)
        {
            // Each call also re-judges the placeholder, possibly against later counters not yet
            // refreshed; the last call settles it.
            OnResourceUpdated(counter.ResourceType, ResourceStorage.GetResource(counter.ResourceType));
        }

        UpdatePlaceholder();
    }

    protected override void OnDisable()
    {
        if (_followsStat && GameplayData.Instance is { } stats)
        {
            stats.PlayerStorage.Unsubscribe(_capacityChanged);
        }

        if (_subscribedId is { } id && GameSaveData.Instance is { } save)
        {
            save.UnsubscribeResourceUpdatedEvent(id, _resourceUpdated);
        }

        (_followsStat, _subscribedId) = (false, null);
    }

    private void PlayerStorageValueChanged(float value)
    {
        // The cast drops any fraction, so 49.9 becomes 49. The limit must be set before the text,
        // which reads it back.
        ResourceStorage.SetResourceLimit((int)value);
        UpdatePlaceholder();
    }

    private void OnResourceUpdated(ResourceType type, int count)
    {
        foreach (var counter in Counters)
        {
            if (counter.ResourceType == type)
            {
                counter.SceneObject.Active = count > 0;
            }
        }

        if (Placeholder is not null)
        {
            // Emptiness is judged by the counters rather than the storage's total, so a type
            // without a counter does not hide the placeholder.
            Placeholder.SceneObject.Active = !Counters.Any(counter => counter.SceneObject.Active);
        }
    }

    private void UpdatePlaceholder()
    {
        if (Placeholder is not null)
        {
            // Shown only while the storehouse is empty.
            Placeholder.Text.Text = string.Format(CultureInfo.InvariantCulture, "0 / {0}",
                ResourceStorage.GetResourceLimit());
        }
    }
}
