using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Placements;
using Quillmoor.Game.Screens.Inventory;

namespace Quillmoor.Game.Screens.Container;

/// <summary>
/// One side of the container screen: the kinds its store holds as cells, any of which can be chosen while the
/// other store has room for all that is chosen, and a button that moves the chosen kinds across. It follows its
/// store exactly while it is shown.
/// </summary>
public sealed class ContainerPage : Component, InventoryElementHandler
{
    public const string SelectResourcesKey = "select_resources_to_move_key";
    public const float MessageSeconds = 0.8f;

    /// <summary>Seconds after a move before the page shows its store afresh.</summary>
    public const float RefreshDelay = 0.06f;

    private readonly List<InventoryElement> _elements = [];
    private readonly List<ResourceType> _chosenTypes = [];
    private readonly Action<ResourceType, int, int, string?> _storageUpdated;
    private string? _subscribed;

    public ContainerPage() => _storageUpdated = (_, _, _, _) => RefreshContent(reset: false);

    public ContainerPageType ContainerType { get; init; } = ContainerPageType.None;

    /// <summary>The grid the cells are made in.</summary>
    public required SceneObject ElementsContainer { get; init; }

    public required Func<InventoryElement> ElementTemplate { get; init; }

    /// <summary>Moves the chosen kinds into the other store.</summary>
    public required PlumoButton Button { get; init; }

    public int MinCellCount { get; init; } = 16;

    public bool WasInitialized { get; private set; }

    public IReadOnlyList<InventoryElement> Elements => _elements;

    public IReadOnlyList<ResourceType> ChosenTypes => _chosenTypes;

    public string StorageName => ContainerStorages.Of(ContainerType);

    public string StorageNameToMove => ContainerStorages.Other(ContainerType);

    /// <summary>Follows the store from now on and shows it afresh, with nothing chosen.</summary>
    public void InitializePage()
    {
        if (_subscribed is null && GameSaveData.Instance is { } save)
        {
            _subscribed = StorageName;
            save.SubscribeResourceUpdatedEvent(_subscribed, _storageUpdated);
        }

        RefreshContent(reset: true);
        WasInitialized = true;
    }

    /// <summary>Shows the kinds held from the first cell on and locks the rest; a reset also clears the choice.</summary>
    public void RefreshContent(bool reset)
    {
        if (reset)
        {
            _chosenTypes.Clear();
        }

        var used = 0;
        if (GameSaveData.Instance is { } save)
        {
            for (var type = ResourceType.Wood; type <= ResourceType.Bucks; type++)
            {
                var count = save.GetResource(StorageName, type);
                if (count <= 0)
                {
                    continue;
                }

                var element = used < _elements.Count ? _elements[used] : AddElement();
                element.UpdateElement(isLocked: false, type, count, this);
                used++;
            }
        }

        for (var i = used; i < _elements.Count; i++)
        {
            _elements[i].UpdateElement(isLocked: true, ResourceType.None, count: 0, handler: null);
        }

        ApplyChoice();
    }

    public void ElementWasChosen(ResourceType type, bool chosen)
    {
        if (chosen && !_chosenTypes.Contains(type))
        {
            _chosenTypes.Add(type);
        }
        else if (!chosen)
        {
            _chosenTypes.Remove(type);
        }

        ApplyChoice();
    }

    /// <summary>Whether the other store has room for everything chosen so far and all of this kind too.</summary>
    public bool ElementCanBeChosen(ResourceType type)
    {
        if (GameSaveData.Instance is not { } save)
        {
            return false;
        }

        var room = (long)save.GetResourcesLimit(StorageNameToMove) - save.GetResourcesTotal(StorageNameToMove);
        return room >= (long)GetChosenelementsAmount() + save.GetResource(StorageName, type);
    }

    /// <summary>The units of every kind chosen now, as the page's store holds them.</summary>
    public int GetChosenelementsAmount()
    {
        var sum = 0L;
        foreach (var element in _elements)
        {
            if (element.IsChosen)
            {
                sum += GameSaveData.Instance?.GetResource(StorageName, element.ResourceType) ?? 0;
            }
        }

        return (int)Math.Min(sum, int.MaxValue);
    }

    /// <summary>
    /// Moves each chosen kind across, taking out of this store only what the other one took in, so that a store
    /// that has shrunk since the choice keeps the rest where it was.
    /// </summary>
    public void Move()
    {
        if (!SceneObject.IsActive || GameSaveData.Instance is not { } save)
        {
            return;
        }

        var moved = false;
        for (var i = _elements.Count - 1; i >= 0; i--)
        {
            var element = _elements[i];
            if (!element.IsChosen)
            {
                continue;
            }

            var type = element.ResourceType;
            var count = save.GetResource(StorageName, type);
            var added = save.AddResource(StorageNameToMove, type, count, ResourcePlacements.ContainerMove);
            if (added > 0)
            {
                save.RemoveResource(StorageName, type, added, ResourcePlacements.ContainerMove);
            }

            moved = true;
        }

        if (moved)
        {
            Tween.Sequence().AppendInterval(RefreshDelay).AppendCallback(() => RefreshContent(reset: true))
                .Unscaled().WithId(this);
        }
        else
        {
            ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage("", SelectResourcesKey, MessageSeconds);
        }
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < MinCellCount; i++)
        {
            AddElement();
        }

        Button.OnClick += Move;
    }

    protected override void OnDisable()
    {
        Tween.Kill(this);
        if (_subscribed is { } id && GameSaveData.Instance is { } save)
        {
            save.UnsubscribeResourceUpdatedEvent(id, _storageUpdated);
        }

        _subscribed = null;
    }

    private InventoryElement AddElement()
    {
        var element = ElementTemplate();
        ElementsContainer.AddChild(element.SceneObject);
        element.UpdateElement(isLocked: true, ResourceType.None, count: 0, handler: null);
        _elements.Add(element);
        return element;
    }

    private void ApplyChoice()
    {
        foreach (var element in _elements)
        {
            element.IsChosen = element.ResourceType != ResourceType.None && _chosenTypes.Contains(element.ResourceType);
        }
    }
}
