using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.World.Unlocking;

/// <summary>
/// Something bought at a purchase zone: a land cell, a building, a bridge. It stays hidden, its placeholder shown,
/// until the zone is full; then it shows, the zone goes, and the upgrades it brings are unlocked. Without a zone
/// it simply shows.
/// </summary>
public sealed class UnlockableByResource : Component
{
    private readonly Action _full;

    public UnlockableByResource() => _full = OnFull;

    public LimitedResourceReceiver? ResourceReceiver { get; init; }

    /// <summary>What is shown once paid for.</summary>
    public required SceneObject Object { get; init; }

    /// <summary>What stands in its place while unpaid, such as a blocker keeping walkers off unbought land.</summary>
    public SceneObject? Placeholder { get; init; }

    public IReadOnlyList<UpgradeType> UpgradesToUnlock { get; init; } = [];

    /// <summary>Where the words of thanks float on purchase; none says nothing.</summary>
    public SceneObject? PurchaseMessageAnchor { get; init; }

    public MessageHandler? MessageHandler { get; init; }

    public LimitedResourceReceiver? Receiver => ResourceReceiver;

    /// <summary>Whether it shows as bought.</summary>
    public bool IsPurchased { get; private set; }

    public void SetActive(bool value)
    {
        Object.Active = value;
        if (Placeholder is not null)
        {
            Placeholder.Active = !value;
        }
    }

    /// <summary>Shows it as bought, puts the zone away and records the purchase, and unlocks its upgrades.</summary>
    public void Purchase()
    {
        IsPurchased = true;
        if (ResourceReceiver is not null)
        {
            SetActive(true);
            ResourceReceiver.SceneObject.Active = false;
            ResourceReceiver.MarkPurchased();
        }

        if (GameSaveData.Instance is not { } save)
        {
            return;
        }

        foreach (var upgrade in UpgradesToUnlock)
        {
            save.UnlockUpgrade(upgrade);
        }
    }

    protected override void OnCreate()
    {
        if (ResourceReceiver is null)
        {
            SetActive(true);
            return;
        }

        ResourceReceiver.Full += _full;

        // Bought in an earlier run, or paid up to the last unit: shown at once and without a word.
        if (ResourceReceiver.IsFull)
        {
            Purchase();
            return;
        }

        SetActive(false);
        if (MessageHandler is not null)
        {
            MessageHandler.Text = GameSettings.Instance?.GetProductPurchaseMessage(ResourceReceiver.ProductId) ?? "";
            MessageHandler.Anchor = PurchaseMessageAnchor;
        }
    }

    protected override void OnDestroy()
    {
        if (ResourceReceiver is not null)
        {
            ResourceReceiver.Full -= _full;
        }
    }

    private void OnFull()
    {
        if (IsPurchased)
        {
            return;
        }

        if (PurchaseMessageAnchor is not null
            && MessageHandler is { IsTaskOwner: false } handler
            && !string.IsNullOrEmpty(handler.Text))
        {
            handler.ShowMassage(callback: null);
        }

        Purchase();
        if (ResourceReceiver is not null)
        {
            GameSaveData.Instance?.AddProductBoost(ResourceReceiver.ProductId);
        }
    }
}
