using PlumoTools;
using Quillmoor.Content.Screens;
using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Content.Templates.Production;

/// <summary>
/// The doors of a production building, in front of it: a pad where the player takes what a mine has dug or a workshop
/// has made, and for a workshop a second pad where the player feeds it. Over each pad a small board shows the
/// resource's picture and a bar of how full its store is against its limit.
/// </summary>
public static class ProductionGear
{
    public const float PadRadius = 1.05f;

    /// <summary>How far apart the two pads of a workshop lie, middle to middle.</summary>
    public const float PadSpacing = 3.0f;

    private static readonly Vector2 StoreBoardSize = new(250, 84);
    private const float StoreBoardHeight = 2.1f;
    private const float PictureSide = 76;
    private const float CounterText = 38;

    /// <summary>Fits a building with a mine of a resource, its store named after the building, and its pad.</summary>
    public static ResourceMine Mine(SceneObject building, string name, ResourceType type, Vector3 padAt,
        Animator? machinery = null)
    {
        var store = WorkshopTemplate.Storage(building, "Store", $"{name}Store");
        var pad = Pad(building, "Take pad", padAt);
        var mine = pad.Add(new ResourceMine
        {
            ResourceType = type,
            ResourceStorage = store,
            ResourceTypes = [type],
            Animation = machinery,
        });
        StoreBoard(pad, store, type);
        return mine;
    }

    /// <summary>
    /// Fits a building with a workshop turning one resource into another, its feeding pad on the left of the
    /// front and its taking pad on the right, each seen from the camera.
    /// </summary>
    public static ResourceProcessingFactory Workshop(SceneObject building, string name, ResourceType from,
        ResourceType to, Vector3 padsAt, float barHeight, Animator? machinery = null, Vfx? smoke = null)
    {
        var factory = WorkshopTemplate.Equip(building, name, barHeight, from, to, machinery, smoke);
        // The building faces the camera, so its own right is the camera's left.
        var feed = Pad(building, "Feed pad", padsAt + (Vector3.Right * (PadSpacing / 2)));
        feed.Add(new ResourceReceiver { ResourceStorage = factory.FromStorage, ResourceTypes = [from] });
        StoreBoard(feed, factory.FromStorage, from);
        var take = Pad(building, "Take pad", padsAt - (Vector3.Right * (PadSpacing / 2)));
        take.Add(new ResourceSender { ResourceStorage = factory.ToStorage, ResourceTypes = [to] });
        StoreBoard(take, factory.ToStorage, to);
        return factory;
    }

    private static SceneObject Pad(SceneObject building, string name, Vector3 at)
    {
        var pad = building.AddChild(new SceneObject(name) { Layer = ObjectLayer.DefaultTrigger });
        pad.Transform.LocalPosition = at;
        pad.Add(new SphereHitbox { Radius = PadRadius, IsTrigger = true, Center = Vector3.Up * 0.5f });
        WorldBoards.GroundPad(pad, PadRadius);
        return pad;
    }

    // The store's resource and a bar with its count over the limit, so that a full mine or a hungry workshop shows.
    public static void StoreBoard(SceneObject pad, ResourceStorage store, ResourceType type)
    {
        var board = WorldBoards.Board(pad, "Store", StoreBoardSize, StoreBoardHeight);
        var plate = Kit.Slab(board, "Plate", Kit.Fill(), Palette.Panel with { Radius = 30 });
        plate.Require<UiImage>().ReceivesPointer = false;
        Kit.Node(plate, "Picture", Kit.At(new Vector2(0, 0.5f), new Vector2(PictureSide), new Vector2(PictureSide / 2 + 4, 0)),
            new UiImage { Sprite = WorkshopTemplate.Picture(type), ReceivesPointer = false });
        var trough = Kit.Slab(plate, "Trough", Kit.Fill(new Vector2(PictureSide + 30, 30), new Vector2(PictureSide / 2 + 6, 0)),
            Palette.Trough with { Outline = 4 });
        var fill = new UiImage
        {
            Painting = Palette.BarFill,
            Kind = ImageKind.Filled,
            FillKind = FillKind.Horizontal,
            FillAmount = 0,
            ReceivesPointer = false,
        };
        Kit.Node(trough, "Fill", Kit.Fill(margin: 6), fill);
        var counter = Kit.LightLabel(trough, "0 / 0", CounterText, Kit.Fill());
        var bar = board.Add(new UIProgressBar { ProgressRoot = trough.Transform, ProgressImage = fill, XpCounter = counter });
        board.Add(new ResourceStorageBar { ResourceStorage = store, ResourceType = type, Bar = bar });
    }
}
