using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.Screens.Offers;
using Quillmoor.Game.Screens.Shop;
using Quillmoor.Game.Screens.Upgrades;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// What the autoplayer may know of the game, as a player sees it on the screen: where the hero, the trees and
/// rocks, the pickups and the controls are, what the bag holds and which screens are open. It only reads.
/// </summary>
internal static class Sight
{
    private const string Bag = ResourceStorageContainer.Placement;

    /// <exception cref="HeroFell">There is no hero, as while the island starts a fallen one again.</exception>
    public static PlayerCharacter Player => Island.Instance?.PlayerCharacter ?? throw new HeroFell();

    public static Vector3 HeroPosition => Player.Transform.Position;

    public static NavigationGrid? Grid => NavGround.Grid;

    public static int AreaMask => Player.Agent.AreaMask;

    public static int InBag(ResourceType type) => GameSaveData.Instance?.GetResource(Bag, type) ?? 0;

    public static int BagTotal => GameSaveData.Instance?.GetResourcesTotal(Bag) ?? 0;

    /// <summary>What the bag holds, for messages: "Wood 12, Stone 3".</summary>
    public static string BagContents => string.Join(", ", (GameSaveData.Instance?.GetResourceTypes(Bag) ?? [])
        .Where(type => InBag(type) > 0).Select(type => $"{type} {InBag(type)}"));

    public static int BagLimit => GameSaveData.Instance?.GetResourcesLimit(Bag) ?? 0;

    public static bool IsBagFull => BagTotal >= BagLimit;

    public static int Money => GameSaveData.Instance?.GetMoney() ?? 0;

    public static int OpenScreens => UIScreenLayout.Screens.Count;

    /// <summary>Whether a pet or backpack stand, or the armoury's counter, has its screen open over the island.</summary>
    public static bool IsStandOfferOpen =>
        UIScreenLayout.FindScreen<PetScreen>() is not null || UIScreenLayout.FindScreen<BackpackScreen>() is not null
        || UIScreenLayout.FindScreen<Game.Screens.Items.ItemsShopScreen>() is not null;

    /// <summary>The open screen of a kind, or none.</summary>
    public static T? Screen<T>()
        where T : class => UIScreenLayout.FindScreen<T>();

    /// <summary>A booth that buys a resource for money now, nearest the hero first; none once it has closed.</summary>
    public static ResourceConverter? Booth => ResourceConverter.IsClosed
        ? null
        : Nearest(Stage.ActiveScene.FindAll<ResourceConverter>().Where(booth => booth.To == ResourceType.Money));

    /// <summary>The trade shop's counter, once it is standing and open for trade.</summary>
    public static ShopScreenTrigger? Shop => Nearest(Stage.ActiveScene.FindAll<ShopScreenTrigger>().Where(shop =>
        shop.ForceMultyConverter || GameSaveData.Instance?.IsMultyConverterEnabled == true));

    /// <summary>What the shop's screen offers to buy.</summary>
    public static IReadOnlyList<ResourceType> ShopTypes(ShopScreenTrigger shop) =>
        shop.UseMainShopResourceTypesFromSettings
            ? GameSettings.Instance?.MainShopResourceTypes ?? []
            : shop.ResourceTypes;

    /// <summary>The house's door spot, where the upgrade screen opens.</summary>
    public static UpgradeScreenTrigger? UpgradeSpot => Nearest(Stage.ActiveScene.FindAll<UpgradeScreenTrigger>());

    /// <summary>The shown purchase zone of a product, or none.</summary>
    public static LimitedResourceReceiver? Zone(string productId) =>
        Stage.ActiveScene.FindAll<LimitedResourceReceiver>().Find(zone => zone.ProductId == productId);

    /// <summary>Of some components, the one standing nearest the hero.</summary>
    public static T? Nearest<T>(IEnumerable<T> candidates)
        where T : Component
    {
        var hero = HeroPosition.XZ;
        return candidates.OrderBy(found => Vector2.Distance(found.Transform.Position.XZ, hero)).FirstOrDefault();
    }

    /// <summary>The camera's right and forward along the ground, which the stick's x and y turn into.</summary>
    public static (Vector2 Right, Vector2 Forward) StickAxes
    {
        get
        {
            var turn = GameplayCamera.Instance?.Transform.Rotation ?? Quaternion.Identity;
            return ((turn * Vector3.Right).XZ, (turn * Vector3.Forward).XZ);
        }
    }

    /// <summary>The standing trees, rocks or bushes that give a resource, nearest the hero first.</summary>
    public static IEnumerable<ResourceEmitter> Emitters(ResourceType type)
    {
        var hero = HeroPosition.XZ;
        return Stage.ActiveScene.FindAll<ResourceEmitter>()
            .Where(emitter => emitter.Type == type && !emitter.IsDepleted && emitter.HasTool(Player.Collector!))
            .OrderBy(emitter => Vector2.Distance(emitter.Transform.Position.XZ, hero));
    }

    /// <summary>Every standing tree, rock or bush the hero can work now.</summary>
    public static IEnumerable<ResourceEmitter> StandingEmitters => Stage.ActiveScene.FindAll<ResourceEmitter>()
        .Where(emitter => !emitter.IsDepleted && emitter.HasTool(Player.Collector!));

    /// <summary>Pieces of a resource lying on the ground, nearest the hero first.</summary>
    public static IEnumerable<Resource> Pickups(ResourceType type)
    {
        var hero = HeroPosition.XZ;
        return Stage.ActiveScene.FindAll<Resource>()
            .Where(pickup => pickup.Type == type)
            .OrderBy(pickup => Vector2.Distance(pickup.Transform.Position.XZ, hero));
    }

    /// <summary>A shown object of the island by its name, such as a booth or a shop: the first found.</summary>
    public static SceneObject? Place(string name)
    {
        foreach (var root in Stage.ActiveScene.Roots)
        {
            if (Named(root, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The control that a player would read as a label: the topmost shown one whose object is so named or which
    /// holds a text saying so, as the pressable object that takes its clicks.
    /// </summary>
    public static UiRect? Control(string label)
    {
        LayOut();
        var canvases = new List<UiCanvas>();
        foreach (var canvas in UiCanvas.All)
        {
            canvases.Add(canvas);
        }

        UiRect? found = null;
        foreach (var canvas in canvases.OrderBy(canvas => canvas.SortingOrder))
        {
            if (!canvas.InWorld && canvas.SceneObject.IsActive && Search(canvas.SceneObject, label) is { } rect)
            {
                found = rect;
            }
        }

        return found;
    }

    /// <summary>The middle of a control in canvas units.</summary>
    public static Vector2 CentreOf(UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.WorldCorners(corners);
        return (corners[0].XY + corners[2].XY) / 2;
    }

    /// <summary>
    /// Whether a press at a point would reach the control, and not something above it, and the control would take
    /// it as a click: a greyed-out one, or one on a screen still sliding in, gets the press but no click.
    /// </summary>
    public static bool Reaches(UiRect control, Vector2 point) =>
        HandlerAt(point) is Component handler && handler.SceneObject == control.SceneObject
        && control.SceneObject.Get<UiSelectable>() is not { IsInteractable: false };

    /// <summary>Whether the stick is off, as it is while the camera flies to a goal and back.</summary>
    public static bool IsStickOff => Game.Characters.Joystick.Joystick.Instance is { Enabled: false };

    /// <summary>Whether a press at a point lands on the floating stick's touch area.</summary>
    public static bool IsStickArea(Vector2 point) => HandlerAt(point) is Game.Characters.Joystick.Joystick;

    /// <summary>What a press at a point would reach, as the input layer finds it.</summary>
    public static IPressable? HandlerAt(Vector2 point)
    {
        LayOut();
        return UiHitTest.HandlerOf<IPressable>(UiHitTest.Hit(point));
    }

    // The window lays the interface out every frame as it draws; headless, only input does, so look as it would.
    private static void LayOut() => UiLayout.RebuildIfDirty();

    private static SceneObject? Named(SceneObject node, string name)
    {
        if (!node.IsActive)
        {
            return null;
        }

        if (node.Name == name)
        {
            return node;
        }

        foreach (var child in node.Transform.Children)
        {
            if (Named(child.SceneObject, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static UiRect? Search(SceneObject node, string label)
    {
        UiRect? found = null;
        if (Says(node, label) && Pressable(node) is { } pressable)
        {
            found = pressable;
        }

        foreach (var child in node.Transform.Children)
        {
            if (child.SceneObject.IsActive && Search(child.SceneObject, label) is { } deeper)
            {
                found = deeper;
            }
        }

        return found;
    }

    private static bool Says(SceneObject node, string label) =>
        string.Equals(node.Name, label, StringComparison.OrdinalIgnoreCase)
        || node.Get<UiText>() is { Enabled: true } text
        && string.Equals(text.Text.Trim(), label, StringComparison.OrdinalIgnoreCase);

    private static UiRect? Pressable(SceneObject node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Components.Any(component => component is IPressable && component.Enabled))
            {
                return at.Get<UiRect>();
            }

            if (at.Get<UiCanvas>() is not null)
            {
                return null;
            }
        }

        return null;
    }
}
