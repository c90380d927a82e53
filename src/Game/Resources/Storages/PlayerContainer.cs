using Quillmoor.Engine.Animation;
using Quillmoor.Game.Core.Stats;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Screens.Container;
using Quillmoor.Game.Screens.Popups;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>
/// The chest stand: the player's extra store. Stepping to it opens the chest's screen and its lid; stepping away
/// closes both. Its room follows the chest's capacity upgrade, and its lid shows how full it is.
/// </summary>
public sealed class PlayerContainer : PlaceScreenTrigger<ContainerScreen>
{
    public const string FillingValue = "Value";
    public const string OpenValue = "Open";
    public const string CloseValue = "Close";

    // Short of 1, so that a full chest rests on the last frame of its fill rather than past it.
    private const float FullestFill = 0.999f;

    private readonly Action<float> _capacityChanged;
    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    private bool _followsStat;
    private bool _followsStorage;

    public PlayerContainer()
    {
        _capacityChanged = OnPlayerContainerValueChanged;
        _resourceUpdated = (_, _, _, _) => UpdateView();
    }

    /// <summary>The store, "ContainerStorage".</summary>
    public required ResourceStorage ResourceStorage { get; init; }

    public Animator? Animator { get; init; }

    public void UpdateView()
    {
        var limit = ResourceStorage.GetResourceLimit();
        if (limit > 0 && Animator is { } animator)
        {
            animator.SetFloat(FillingValue, Math.Clamp((float)ResourceStorage.GetResourcesTotal() / limit, 0, FullestFill));
        }
    }

    protected override bool Open(Action<ContainerScreen> arrived)
    {
        ContainerScreen.Show(parameters: null, callback: _ => CloseDoor(), shownCallback: arrived);
        Animator?.SetTrigger(OpenValue);
        return true;
    }

    protected override bool IsGoing(ContainerScreen screen) => screen.IsHiding;

    public override void OnEndInteraction(Collecting.ResourceCollector collector)
    {
        base.OnEndInteraction(collector);
        CloseDoor();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (GameplayData.Instance is { } stats)
        {
            _followsStat = true;
            stats.PlayerContainer.Subscribe(_capacityChanged);
        }

        if (GameSaveData.Instance is { } save)
        {
            _followsStorage = true;
            save.SubscribeResourceUpdatedEvent(ResourceStorage.Id, _resourceUpdated);
        }

        UpdateView();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_followsStat && GameplayData.Instance is { } stats)
        {
            stats.PlayerContainer.Unsubscribe(_capacityChanged);
        }

        if (_followsStorage && GameSaveData.Instance is { } save)
        {
            save.UnsubscribeResourceUpdatedEvent(ResourceStorage.Id, _resourceUpdated);
        }

        (_followsStat, _followsStorage) = (false, false);
    }

    private void OnPlayerContainerValueChanged(float value) => ResourceStorage.SetResourceLimit((int)value);

    private void CloseDoor() => Animator?.SetTrigger(CloseValue);
}
