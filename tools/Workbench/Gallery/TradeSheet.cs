/*
 * Supplies two kinds of exhibit: models in a row on a strip of land, and trade screens and buttons
 * over the sample island. The rows go through Tile and Row, with OpenChest and Cart preparing
 * models that need a change first. Exchange, Chest and Buttons each build the island, start the
 * gallery game, fill in what their screen reads and leave the opening to a cue. That order
 * matters, because the save they fill comes from GalleryGame.Start.
 */
using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Content.Art.Trade;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Screens.Change;
using Quillmoor.Content.Screens.Container;
using Quillmoor.Content.Screens.Offers;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Core.Save.Records;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Screens.Change;
using Quillmoor.Game.Screens.Container;

namespace Quillmoor.Workbench.Gallery;

/// <summary>
/// The trade stands and the packs: the exchange, the chest with its lid shut and open, the black market and the
/// carts with each of their loads, close up and at the game's distance; then the exchange's and the chest's screens
/// over the island, and the floating video buttons of an offer spot and a cart.
/// </summary>
internal sealed class TradeSheet : IGallerySheet
{
    private const int TileWidth = 720;
    private const int TileHeight = 560;
    private static readonly Color Meadow = Color.Hex(0x7FCF47);

    /// <summary>
    /// Both the loads every cart is built with and the list of carts shown; its order must match
    /// the tile's title.
    /// </summary>
    private static readonly ResourceType[] Loads =
        [ResourceType.Wood, ResourceType.Stone, ResourceType.IronOre, ResourceType.WoodenPlank, ResourceType.Gold];

    public string Name => "trade";

    public IEnumerable<Exhibit> Exhibits()
    {
        // The number is the camera's distance, picked to suit the row: 14 for one model, 23 for
        // three and 30 for five.
        yield return Tile("Exchange, chest, black market", scene => Row(scene, 23,
            [ConverterStand.Model.Build(), ChestStand.Model.Build(), BlackMarketStall.Model.Build()]));
        yield return Tile("Chest, its lid open", scene => Row(scene, 14, [OpenChest()]));
        yield return Tile("Pack carts: wood, stone, iron ore, planks, gold", scene => Row(scene, 30,
            [.. Loads.Select(Cart)]));
        yield return new Exhibit("The exchange", scene => Exchange(scene)) { Width = 810, Height = 1440, Seconds = 1 };
        yield return new Exhibit("The chest, the bag's side", scene => Chest(scene)) { Seconds = 1 };
        yield return new Exhibit("Offer buttons over a spot and a cart", Buttons) { Seconds = 1 };
    }

    private static Exhibit Tile(string title, Action<Scene> build) =>
        new(title, build) { Width = TileWidth, Height = TileHeight };

    /// <summary>
    /// Opens the lid by hand, using the hinge name, hinge place and open angle of the chest's own
    /// code, so the pose follows them when they change.
    /// </summary>
    private static SceneObject OpenChest()
    {
        var chest = ChestStand.Model.Build();
        var hinge = chest.AddChild(ChestLidMachine.HingeName, ChestStand.Hinge);
        // The lid goes under the hinge before the hinge turns, so that it swings about the hinge
        // and not its own origin. The model must have a part named "lid".
        chest.FindNamed("lid")!.Transform.SetParent(hinge.Transform);
        hinge.Transform.LocalRotation = Quaternion.FromAngles(ChestLidMachine.OpenAngle, 0, 0);
        return chest;
    }

    /// <summary>
    /// Builds a cart with all the loads and shows one. The load has to be among Loads, or the cart
    /// comes out empty.
    /// </summary>
    private static SceneObject Cart(ResourceType load)
    {
        var cart = PackCart.Build(Loads);
        foreach (var child in cart.Transform.Children)
        {
            // Switches off every direct child with another name, so a part that should stay
            // visible cannot be a direct child of the cart.
            child.SceneObject.Active = child.SceneObject.Name == PackCart.LoadName(load);
        }

        return cart;
    }

    private static void Row(Scene scene, float distance, IReadOnlyList<SceneObject> things)
    {
        const float spacing = 4.2f;
        // Centres the row on x = 0: three models stand at -4.2, 0 and 4.2, and a single one at 0.
        var left = -(things.Count - 1) * spacing / 2;
        // One spacing for each model and 1 unit more at either end: 14.6 for three models, 23 for
        // five.
        var width = things.Count * spacing + 2;
        // One land cell with coast on all four sides, stretched along x only to the row's width;
        // dividing by the cell's size turns that width into a scale.
        Stages.Put(scene, LandCell.Mesh(CoastSides.North | CoastSides.South | CoastSides.East | CoastSides.West,
            checker: false), ArtMaterials.Ground, Vector3.Zero).Transform.LocalScale =
            new Vector3(width / LandCell.Size, 1, 1);
        for (var index = 0; index < things.Count; index++)
        {
            scene.Add(things[index]).Transform.Place(new Vector3(left + index * spacing, 0, 0), Quaternion.FromYaw(180));
        }

        var rig = new CameraRig(Stages.Pitch, 30, distance);
        var camera = scene.Add(new Camera { FieldOfView = rig.FieldOfView, Background = Meadow });
        // Looks at a point 1 unit above the ground, nearer the middle of the models than their
        // feet.
        camera.Transform.Place(rig.PositionFor(new Vector3(0, 1, 0)), rig.Rotation);
        scene.Add(new Sun { ShadowSize = 40 }).Transform.Forward = SunLight.Default.Direction;
    }

    private static void Exchange(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var save = GalleryGame.Start();
        // Stocks the bag so that the exchange has amounts to offer against the diamond it converts
        // to.
        foreach (var (type, count) in new[] { (ResourceType.Wood, 240), (ResourceType.Stone, 130),
            (ResourceType.IronOre, 40), (ResourceType.Gold, 12) })
        {
            save.AddResource(ResourceStorageContainer.Placement, type, count, placement: null);
        }

        ChangeScreenScene.Register();
        scene.Add(new SceneObject("Opener").With(new GalleryCue(() => ChangeScreen.Show(new ChangeScreen.Parameters
        {
            ResourceTypes = Content.Templates.Offers.TradeStand.ExchangeTakes,
            ResourceTypeToConvert = ResourceType.Diamond,
        }))));
    }

    private static void Chest(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        var save = GalleryGame.Start();
        // The limit is set before the container is filled; 30 stone against 100 leaves it partly
        // full.
        save.SetResourcesLimit(ResourceStorage.ContainerStorageName, 100);
        save.AddResource(ResourceStorage.ContainerStorageName, ResourceType.Stone, 30, placement: null);
        // Stone goes into the bag as well as the chest, 12 against 30, so one resource has an
        // amount on both sides.
        foreach (var (type, count) in new[] { (ResourceType.Wood, 24), (ResourceType.Stone, 12),
            (ResourceType.Fruit, 8), (ResourceType.Fish, 5) })
        {
            save.AddResource(ResourceStorageContainer.Placement, type, count, placement: null);
        }

        ContainerScreenScene.Register();
        scene.Add(new SceneObject("Opener").With(new GalleryCue(() => ContainerScreen.Show(shownCallback: screen =>
        {
            var page = screen.Pages[0];
            // Runs from the shown callback, since the pages belong to the opened screen. Choosing
            // wood on the first page shows the bag's side with a selection made.
            page.ElementWasChosen(ResourceType.Wood, chosen: true);
        }))));
    }

    private static void Buttons(Scene scene)
    {
        LocationBuilder.Build(SampleIsland.Location, scene);
        GalleryGame.Start();
        // The button templates go in before the cue below creates buttons from them.
        OfferButtonTemplates.AddTo(scene);
        // Bare transforms stand in for the offer spot and the cart; the buttons need only
        // something to be attached to.
        var spot = scene.Add("Spot").Transform;
        var cart = scene.Add("Cart").Transform;
        scene.Add(new SceneObject("Opener").With(new GalleryCue(() =>
        {
            // Either side of where the camera looks.
            var focus = Camera.Main!.Transform.Position + Camera.Main.Transform.Forward * Stages.Distance;
            // The focus is found from the main camera inside the cue, so it follows wherever the
            // camera is by then. The two anchors sit 3 to either side of it, 2.4 up and 4 apart in
            // depth, and are placed before their buttons are created.
            spot.Position = focus + new Vector3(-3, 2.4f, 1);
            cart.Position = focus + new Vector3(3, 2.4f, -3);
            ResourceOfferButton.Create(handler: null, ResourceType.Wood, spot);
            ResourcePackOfferButton.Create(handler: null, ResourceType.Stone, amount: 50, cart);
        })));
    }
}
