/*
 * Turns presses on a tab's button into an event carrying its side, and keeps a counter in step
 * with that side's store. Enabling subscribes to the store's updates and disabling unsubscribes,
 * with a recount at creation, on enabling and on each update. The container screen listens for the
 * press and calls back into ActiveState on its tabs, so that only those of the chosen side stay
 * lit.
 */
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Container;

/// <summary>One tab of the container screen: its button, lit while its page shows, and the fill of its store.</summary>
public sealed class ContainerTab : Component
{
    /// <summary>
    /// Held in a field so that unsubscribing hands over the same delegate that was subscribed.
    /// </summary>
    private readonly Action<ResourceType, int, int, string?> _storageUpdated;
    /// <summary>
    /// The store name subscribed under, or null while there is no subscription to undo.
    /// </summary>
    private string? _subscribed;

    public ContainerTab() => _storageUpdated = (_, _, _, _) => UpdateCounter();

    public event Action<ContainerPageType>? TabWasPressed;

    public ContainerPageType Type { get; init; } = ContainerPageType.None;

    public required UiImage Back { get; init; }

    public required UiImage LightBack { get; init; }

    public required PlumoButton Button { get; init; }

    public Color BackColor { get; init; } = Color.White;

    public Color LightBackColor { get; init; } = Color.White;

    public Color ActiveBackColor { get; init; } = Color.White;

    public Color ActiveLightBackColor { get; init; } = Color.White;

    public Color CounterTextColor { get; init; } = Color.White;

    public Color ActiveCounterTextColor { get; init; } = Color.White;

    public required UiText Counter { get; init; }

    public string StorageName => ContainerStorages.Of(Type);

    public void ActiveState(bool active)
    {
        Back.Color = active ? ActiveBackColor : BackColor;
        LightBack.Color = active ? ActiveLightBackColor : LightBackColor;
        Counter.Color = active ? ActiveCounterTextColor : CounterTextColor;
    }

    /// <summary>The store's fill against its limit; the bag in infinite mode shows its total alone.</summary>
    public void UpdateCounter()
    {
        if (GameSaveData.Instance is not { } save)
        {
            return;
        }

        var total = save.GetResourcesTotal(StorageName);
        // With 12 units and a limit of 50 this reads "12 / 50", or just "12" for the bag in
        // infinite mode; the chest shows its limit in both modes.
        Counter.Text = GameSettings.Instance?.BackpackInfiniteEnable == true && Type == ContainerPageType.Inventory
            ? $"{total}"
            : $"{total} / {save.GetResourcesLimit(StorageName)}";
    }

    protected override void OnCreate()
    {
        Button.OnClick += () =>
        {
            Log.Guard(TabWasPressed, Type);
            // Lights this tab even if nobody listens; dimming the others is left to the listener.
            ActiveState(true);
        };
        UpdateCounter();
    }

    protected override void OnEnable()
    {
        // Without save data the tab stays unsubscribed until it is next enabled.
        if (GameSaveData.Instance is { } save)
        {
            _subscribed = StorageName;
            save.SubscribeResourceUpdatedEvent(_subscribed, _storageUpdated);
        }

        UpdateCounter();
    }

    protected override void OnDisable()
    {
        if (_subscribed is { } id && GameSaveData.Instance is { } save)
        {
            save.UnsubscribeResourceUpdatedEvent(id, _storageUpdated);
        }

        _subscribed = null;
    }
}
