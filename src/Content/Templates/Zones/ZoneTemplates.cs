using Quillmoor.Content.Art;
using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Templates.Counters;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Icons;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Resources.Zones;
using Quillmoor.Game.World.Unlocking;
using UiPalette = Quillmoor.Content.Screens.Palette;

namespace Quillmoor.Content.Templates.Zones;

/// <summary>
/// The look of a purchase zone: its pad on the ground with a ring round it that fills as the price is paid in, the
/// row of price counters over it, standing to face the camera or lying on the pad, the padlock with the level it
/// waits for, and the product's icon that fills for unlock zones; and the factories that pool the pieces.
/// </summary>
public static class ZoneTemplates
{
    /// <summary>How high over the pad the standing counters float.</summary>
    public const float CountersHeight = 2.4f;

    private const float CanvasScale = 0.011f;
    private const float RingUnits = 480;
    private const float ChipHeight = 116;
    private const float IconSize = 84;
    private const float IconInset = 10;
    private const float CountText = 60;
    private const int IconPixels = 128;

    /// <summary>The standing canvases lean back as far as the camera looks down, so that they face it.</summary>
    private static readonly Quaternion FacingCamera = Quaternion.FromAngles(52, 0, 0);

    private static readonly Quaternion LyingFlat = Quaternion.FromAngles(90, 0, 0);

    private static readonly RingPainting Trough = new(Color.Hex(0x3F3B63, alpha: 0.55f));

    private static readonly RingPainting Filled = new(Color.Hex(0x6FDB4A));

    private static readonly SlabPainting Chip = UiPalette.Check with { Radius = 30, ShadowDrop = 6 };

    private static readonly SlabPainting Paid = UiPalette.Buy with { Radius = 30, ShadowDrop = 6 };

    private static readonly LockPainting Padlock = new(Color.Hex(0xFFD23F), Color.Hex(0xD8DEE8));

    private static readonly Color Shadow = Color.Hex(0x2B2540, alpha: 0.55f);

    private static readonly SlabPainting BadgeSlab = UiPalette.Unavailable with { Radius = 34, ShadowDrop = 6 };

    /// <summary>Every kind of price counter, keyed by its kind.</summary>
    public static IReadOnlyList<Template<ResourceReceiverCounter>> Counters { get; } =
        [.. Enum.GetValues<ResourceIndicatorType>().Where(kind => kind >= 0).Select(kind =>
            new Template<ResourceReceiverCounter>(() => BuildCounter(kind)))];

    public static Template<LevelLockIndicator> Badge { get; } = new(BuildBadge);

    public static Template<ProductUnlockProgress> UnlockProgress { get; } = new(BuildUnlockProgress);

    /// <summary>The flying resource of every kind that shows a payment going from the bag into a zone.</summary>
    public static IReadOnlyList<Template<ResourceView>> Views { get; } =
        [.. ResourceTypeNames.All.Select(type => new Template<ResourceView>(() => BuildView(type)))];

    /// <summary>The pools a location needs for its purchase zones, each on an object of its own.</summary>
    public static void AddFactories(Scene scene)
    {
        scene.Add("Zone counter factory")
            .Add(new ResourceReceiverCounterFactory { Templates = Counters, Icons = Icon });
        scene.Add("Level badge factory").Add(new LevelLockIndicatorFactory { Template = Badge });
        scene.Add("Unlock progress factory").Add(new ProductUnlockProgressFactory
        {
            Template = UnlockProgress,
            Icons = ProductIcon,
        });
        scene.Add("Resource view factory").Add(new ResourceViewFactory { Templates = Views });
    }

    /// <summary>The icon of a resource drawn from its model.</summary>
    public static UiSprite? Icon(ResourceType type) => CounterTemplates.Icon(type);

    /// <summary>The icon of a product drawn from its model: a square of land for a cell, else the building's.</summary>
    public static UiSprite? ProductIcon(string productId)
    {
        if (productId.Contains(LimitedResourceReceiver.CellMark, StringComparison.Ordinal))
        {
            var land = LandCell.Mesh(CoastSides.All, checker: false);
            return UiSprite.Whole(IconStudio.Get("Product cell", IconPixels,
                () => Sculpt.Object("Cell", land, material: ArtMaterials.Ground)));
        }

        var model = productId switch
        {
            "TradeshopPurchase" => "Trade shop",
            _ => productId,
        };
        return Models.All.Any(known => known.Name == model) ? ArtIcons.Sprite(model, IconPixels) : null;
    }

    /// <summary>
    /// A purchase zone of a product, its delivered resources kept under the storage id, with counters of a kind.
    /// It stands at the origin, for the caller to place.
    /// </summary>
    public static LimitedResourceReceiver Zone(string productId, string storageId,
        ResourceIndicatorType kind = ResourceIndicatorType.Simple)
    {
        var root = new SceneObject($"{productId} zone") { Layer = ObjectLayer.ResourceTrigger };
        root.Add(new BoxHitbox
        {
            Size = new Vector3(ZonePad.Size, 2, ZonePad.Size),
            Center = new Vector3(0, 1, 0),
            IsTrigger = true,
        });
        var storage = root.Add(new ResourceStorage { EnityId = root.Add(new EntityId { Id = storageId }) });
        root.AddChild(Sculpt.Object("Pad", ZonePad.Mesh(), isStatic: false));

        var ring = Flat(root, "Ring", ZonePad.Height + 0.02f);
        Kit.Node(ring, "Trough", Kit.Fill(), new UiImage { Painting = Trough, ReceivesPointer = false });
        var fill = new UiImage
        {
            Painting = Filled,
            Kind = ImageKind.Filled,
            FillKind = FillKind.Radial,
            FillAmount = 0,
            ReceivesPointer = false,
        };
        Kit.Node(ring, "Fill", Kit.Fill(), fill);

        var counters = kind == ResourceIndicatorType.Floor
            ? Flat(root, "Floor counters", ZonePad.Height + 0.04f)
            : Standing(root, "Counters", CountersHeight);
        // On the floor the counters stack inside the ring; standing, they make a row over it.
        counters.Add<ChildLayout>(kind == ResourceIndicatorType.Floor
            ? new VerticalLayout { Spacing = 14, ChildAlignment = new Vector2(0.5f), ControlWidth = false }
            : new HorizontalLayout { Spacing = 18, ChildAlignment = new Vector2(0.5f), ControlHeight = false });
        var down = Standing(root, "Level canvas", CountersHeight - 0.4f);
        var zone = root.Add(new LimitedResourceReceiver
        {
            ProductId = productId,
            ResourceStorage = storage,
            Canvas = counters.Require<UiCanvas>(),
            CanvasDown = down.Require<UiCanvas>(),
            CounterType = kind,
        });
        root.Add(new PurchaseZoneFill { Fill = fill, ResourceReceiver = zone });
        return zone;
    }

    private static SceneObject Flat(SceneObject root, string name, float height)
    {
        var canvas = root.AddChild(UiCanvas.CreateWorld(name, new Vector2(RingUnits)));
        canvas.Transform.LocalPosition = new Vector3(0, height, 0);
        canvas.Transform.LocalRotation = LyingFlat;
        canvas.Transform.LocalScale = new Vector3(ZonePad.Size * 1.08f / RingUnits);
        return canvas;
    }

    private static SceneObject Standing(SceneObject root, string name, float height)
    {
        var canvas = root.AddChild(UiCanvas.CreateWorld(name, new Vector2(720, ChipHeight + 20)));
        canvas.Transform.LocalPosition = new Vector3(0, height, 0);
        canvas.Transform.LocalRotation = FacingCamera;
        canvas.Transform.LocalScale = new Vector3(CanvasScale);
        return canvas;
    }

    /// <summary>A chip with the resource's icon and its count, which turns green with a tick once paid.</summary>
    private static ResourceReceiverCounter BuildCounter(ResourceIndicatorType kind)
    {
        var width = kind == ResourceIndicatorType.Comparable ? 300f : 230f;
        var size = new Vector2(width, ChipHeight);
        var root = new SceneObject($"{kind} zone counter").With(
            new UiRect { SizeDelta = size },
            new LayoutHint { PreferredSize = size });
        var back = root.Add(new UiImage { Painting = Chip, ReceivesPointer = false });
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(root, "Icon", Kit.At(new Vector2(0, 0.5f), new Vector2(IconSize), new Vector2(IconInset, 2)),
            icon);

        // The count takes the room right of the icon, kept clear of it by a gap.
        var textLeft = IconInset + IconSize + 10;
        var count = Kit.Label(root, "0", CountText,
            Kit.Fill(new Vector2(textLeft + 18, 0), new Vector2((textLeft - 18) / 2, 4)),
            align: Engine.Text.HorizontalAlign.Center);
        count.Wrap = false;
        count.ShrinkToFit = true;
        count.MaxSize = CountText;
        count.MinSize = Kit.SmallestText;
        var check = Kit.Slab(root, "Paid", Kit.Fill(), Paid);
        check.Require<UiImage>().ReceivesPointer = false;
        Kit.Node(check, "Tick", Kit.At(new Vector2(0.5f), new Vector2(ChipHeight - 20)),
            new UiImage { Painting = UiPalette.Tick, ReceivesPointer = false });
        check.Active = false;
        return root.Add(new ResourceReceiverCounter
        {
            Type = kind,
            Icon = icon,
            Counter = count,
            BackImage = back,
            CheckImage = check,
            IsCheckEnable = kind is ResourceIndicatorType.Simple or ResourceIndicatorType.Floor,
        });
    }

    /// <summary>A grey slab with a padlock and the level that opens it.</summary>
    private static LevelLockIndicator BuildBadge()
    {
        var size = new Vector2(220, ChipHeight);
        var root = new SceneObject("Level badge").With(new UiRect().Place(new Vector2(0.5f), size));
        root.Add(new UiImage { Painting = BadgeSlab, ReceivesPointer = false });
        Kit.Node(root, "Padlock", Kit.At(new Vector2(0, 0.5f), new Vector2(IconSize), new Vector2(IconInset + 4, 2)),
            new UiImage { Painting = Padlock, ReceivesPointer = false });
        var textLeft = IconInset + IconSize + 10;
        var label = Kit.LightLabel(root, "0", CountText + 8,
            Kit.Fill(new Vector2(textLeft + 18, 0), new Vector2((textLeft - 18) / 2, 4)));
        return root.Add(new LevelLockIndicator { Label = label });
    }

    /// <summary>The product's icon on a slab, under a shade that drains upwards as the price comes in.</summary>
    private static ProductUnlockProgress BuildUnlockProgress()
    {
        var size = new Vector2(ChipHeight * 1.6f);
        var root = new SceneObject("Unlock progress").With(
            new UiRect { SizeDelta = size },
            new LayoutHint { PreferredSize = size });
        root.Add(new UiImage { Painting = UiPalette.Icon, ReceivesPointer = false });
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(root, "Icon", Kit.Fill(margin: 18), icon);
        var shade = new UiImage
        {
            Painting = UiPalette.Icon with { Top = Shadow, Bottom = Shadow },
            Kind = ImageKind.Filled,
            FillKind = FillKind.Vertical,
            FillAmount = 1,
            ReceivesPointer = false,
        };
        Kit.Node(root, "Shade", Kit.Fill(), shade);
        return root.Add(new ProductUnlockProgress { Icon = icon, Shade = shade });
    }

    private static ResourceView BuildView(ResourceType type)
    {
        var view = ResourceModels.Build(ResourceTypeNames.Latin(type));
        view.Name = $"{ResourceTypeNames.Latin(type)} view";
        return view.Add(new ResourceView { Type = type });
    }
}
