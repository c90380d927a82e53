using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Ui.Buttons;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Feedbacks;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Screens.Popups;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Game.Screens.Inventory;

/// <summary>
/// The bag popup: what the player carries as a grid of cells with the fill under it, and a button that throws the
/// chosen kinds out onto the ground beside the hero. Resources thrown out and picked up again are no new harvest.
/// </summary>
public sealed partial class InventoryScreen : PopupScreen<InventoryScreen, InventoryScreen.Parameters, object?>,
    IGameplayScreen
{
    /// <summary>The cells the grid starts with; it grows by one for each further kind held.</summary>
    public const int StartCells = 16;

    /// <summary>
    /// The placement of both the pickups thrown out and their leaving the bag, which quests skip, so that taking
    /// them back is not counted as collecting.
    /// </summary>
    public const string DroppedResourcePlacement = "inventory_screen_dropped_resource";

    public const string SelectResourcesKey = "select_resources_to_drop_key";
    public const float MessageSeconds = 0.8f;

    /// <summary>How far from the hero the chosen kinds land.</summary>
    public const float DropRadius = 6;

    /// <summary>Seconds after the bag is emptied before the screen closes itself.</summary>
    public const float AutoCloseDelay = 0.5f;

    private const float GroundSearchRadius = 10;

    private readonly List<InventoryElement> _elements = [];
    private readonly List<(ResourceType Type, int Count)> _dropped = [];
    private readonly Action<ResourceType, int, int, string?> _refresh;
    private GameSaveData? _save;

    public InventoryScreen() => _refresh = (_, _, _, _) => RefreshContent();

    public required PlumoButton DropButton { get; init; }

    /// <summary>The bag's fill as a count, or a count against the limit.</summary>
    public UiText? Counters { get; init; }

    /// <summary>Where the cells are made, a grid that places them.</summary>
    public required SceneObject ElementContainer { get; init; }

    public required Func<InventoryElement> ElementTemplate { get; init; }

    /// <summary>Covers the screen beside the panel; a tap on it closes the screen.</summary>
    public PlumoButton? TouchBlocker { get; init; }

    /// <summary>The cells in the order they show.</summary>
    public IReadOnlyList<InventoryElement> Elements => _elements;

    private static string Bag => ResourceStorageContainer.Placement;

    /// <summary>Opens the bag screen.</summary>
    public static void Show() => Show(new Parameters());

    /// <summary>Shows the bag again as it is, which clears every choice.</summary>
    public void RefreshContent()
    {
        if (_save is null)
        {
            return;
        }

        var used = 0;
        for (var type = ResourceType.Wood; type <= ResourceType.Bucks; type++)
        {
            var count = _save.GetResource(Bag, type);
            if (count <= 0)
            {
                continue;
            }

            var element = used < _elements.Count ? _elements[used] : AddElement();
            element.UpdateElement(isLocked: false, type, count, handler: null);
            used++;
        }

        for (var i = used; i < _elements.Count; i++)
        {
            _elements[i].IsChosen = false;
            _elements[i].UpdateElement(isLocked: true, ResourceType.None, count: 0, handler: null);
        }

        if (Counters is { } counters)
        {
            var total = _save.GetResourcesTotal(Bag);
            counters.Text = GameSettings.Instance?.BackpackInfiniteEnable == true
                ? $"{total}"
                : $"{total} / {_save.GetResourcesLimit(Bag)}";
        }
    }

    /// <summary>
    /// Where thrown-out resources land: of the four points the radius away on either side of the hero, those on
    /// walkable ground, moved onto it, the nearest; straight behind when none is.
    /// </summary>
    public Vector3 GetSpawnPosition(float radius)
    {
        var player = Island.Instance?.PlayerPositionRightNow ?? Vector3.Zero;
        Span<Vector3> candidates =
        [
            player + new Vector3(0, 0, -radius), player + new Vector3(0, 0, radius),
            player + new Vector3(-radius, 0, 0), player + new Vector3(radius, 0, 0),
        ];
        Span<bool> kept = [true, true, true, true];
        var left = candidates.Length;
        var grid = NavGround.Grid;
        for (var i = candidates.Length - 1; i >= 0; i--)
        {
            if (grid is not null && grid.Sample(candidates[i], GroundSearchRadius, NavMeshLayerMask.Walkable,
                    out var hit))
            {
                candidates[i] = hit.Position;
            }
            else if (i > 0 || left > 1)
            {
                kept[i] = false;
                left--;
            }
        }

        var best = candidates[0];
        var bestDistance = float.MaxValue;
        for (var i = 0; i < candidates.Length; i++)
        {
            var distance = Vector3.Distance(candidates[i], player);
            if (kept[i] && distance < bestDistance)
            {
                (best, bestDistance) = (candidates[i], distance);
            }
        }

        return best;
    }

    /// <summary>Throws the chosen kinds out beside the hero and takes them from the bag.</summary>
    public void DropChosen()
    {
        if (_save is null)
        {
            return;
        }

        var point = GetSpawnPosition(DropRadius);
        _dropped.Clear();
        foreach (var element in _elements)
        {
            if (!element.IsChosen || element.ResourceType == ResourceType.None)
            {
                continue;
            }

            element.IsChosen = false;
            var count = _save.GetResource(Bag, element.ResourceType);
            _dropped.Add((element.ResourceType, count));
            Resource.CreateSet(element.ResourceType, point, count, ResourceBehaviourType.DontDestroy,
                DroppedResourcePlacement);
        }

        foreach (var (type, count) in _dropped)
        {
            _save.RemoveResource(Bag, type, count, DroppedResourcePlacement);
        }

        FeedbacksLibrary.Instance?.ChestOpened?.Play();
        RefreshContent();
        if (_dropped.Count == 0)
        {
            ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage("", SelectResourcesKey, MessageSeconds);
        }
        else if (_save.GetResourcesTotal(Bag) == 0)
        {
            Tween.Sequence()
                .AppendInterval(AutoCloseDelay)
                .AppendCallback(CloseScreen)
                .WithId(AutoCloseId);
        }
    }

    void IGameplayScreen.Close() => CloseScreen();

    protected override void OnLoaded(Parameters parameters)
    {
        DropButton.OnClick += DropChosen;
        if (TouchBlocker is { } blocker)
        {
            blocker.OnClick += () =>
            {
                blocker.Interactable = false;
                CloseScreen();
            };
        }

        for (var i = 0; i < StartCells; i++)
        {
            AddElement();
        }

        _save = GameSaveData.Instance;
        RefreshContent();
        _save?.SubscribeResourceUpdatedEvent(Bag, _refresh);
        base.OnLoaded(parameters);
    }

    protected override void OnCloseRequested() => CloseScreen();

    protected override void OnDestroy()
    {
        Tween.Kill(AutoCloseId);
        Unsubscribe();
        base.OnDestroy();
    }

    /// <summary>The key of the pending close after the bag was emptied; the close button's, as nothing else uses it.</summary>
    private object AutoCloseId => CloseButton ?? (object)DropButton;

    private void CloseScreen()
    {
        Tween.Kill(AutoCloseId);
        Unsubscribe();
        ClosePopup();
    }

    private void Unsubscribe()
    {
        _save?.UnsubscribeResourceUpdatedEvent(Bag, _refresh);
        _save = null;
    }

    private InventoryElement AddElement()
    {
        var element = ElementTemplate();
        ElementContainer.AddChild(element.SceneObject);
        _elements.Add(element);
        return element;
    }
}
