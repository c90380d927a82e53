/*
 * Opens the zone's bubble on a collector's entry only if the common storage is full, and between
 * enabling and disabling listens to that storage's updates to close the bubble once there is room.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Resources.Bubbles;

/// <summary>
/// Tells a visitor that the workers' shared store is full, and takes the bubble away as soon as it is not.
/// </summary>
public sealed class MessageInfoHandlerWorker : MessageInfoHandler
{
    public const string DescriptionKey = "storehouse_full_key";

    private readonly Action<ResourceType, int, int, string?> _storageUpdated;
    /// <summary>
    /// The save subscribed to on enabling, kept so that disabling unsubscribes from that same
    /// object even if the current instance has changed.
    /// </summary>
    private GameSaveData? _subscribed;

    public MessageInfoHandlerWorker() => _storageUpdated = OnStorageUpdated;

    public UiSprite? Icon { get; init; }

    public override MessageInfoData MessageInfoData => new() { DescriptionKey = DescriptionKey, Icon = Icon };

    public override void OnBeginInteraction(ResourceCollector target)
    {
        if (IsFull())
        {
            base.OnBeginInteraction(target);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _subscribed = GameSaveData.Instance;
        _subscribed?.SubscribeResourceUpdatedEvent(ResourceStorage.CommonStorageName, _storageUpdated);
    }

    protected override void OnDisable()
    {
        _subscribed?.UnsubscribeResourceUpdatedEvent(ResourceStorage.CommonStorageName, _storageUpdated);
        _subscribed = null;
        base.OnDisable();
    }

    /// <summary>
    /// Without a save the null comparison gives false, so the store counts as not full and no
    /// bubble opens.
    /// </summary>
    private static bool IsFull() => GameSaveData.Instance?.IsStorageFull(ResourceStorage.CommonStorageName) == true;

    private void OnStorageUpdated(ResourceType type, int count, int previous, string? placement)
    {
        // Rereads the store instead of using the arguments; HideMessage does nothing when no
        // bubble is shown.
        if (!IsFull())
        {
            HideMessage();
        }
    }
}
