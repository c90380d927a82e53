using PlumoTools.Localization;
using Quillmoor.Content.Locations;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Templates.Counters;
using Quillmoor.Engine.Physics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Layering;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Content.Templates.Production;

/// <summary>
/// The wood booth: the market stall, a pad in front of it where the player stands to sell, and a board over it with
/// the price, so many logs for so many coins, which turns into a closed sign for good once the bag has taken stone,
/// iron ore or fruit.
/// </summary>
public static class BoothTemplate
{
    public const string ClosedKey = "booth_closed_key";

    /// <summary>How far in front of the stall the middle of the pad lies, and its radius.</summary>
    public const float ZoneAhead = 2.6f;

    public const float ZoneRadius = 1.3f;

    private static readonly Vector2 BoardSize = new(500, 170);
    private static readonly ArrowPainting Arrow = new(Color.Hex(0x4FC437));
    private const float IconSide = 104;
    private const float CountWidth = 96;
    private const float ArrowSide = 64;
    private const float IndicatorReach = 136;

    /// <summary>On the stall's counter, where logs land and coins leave from.</summary>
    private static readonly Vector3 CounterTop = new(0, 0.2f, 0.4f);
    private const float BoardHeight = 3.9f;
    private const float PriceText = 64;

    /// <summary>Stands a booth that sells a resource for money, facing the way given, and returns its seller.</summary>
    public static ResourceConverter AddTo(Scene scene, Vector3 position, float yaw,
        ResourceType sells = ResourceType.Wood)
    {
        var placement = new Placement("Booth", position, yaw);
        var booth = LocationBuilder.AddThing(scene, placement);
        LevelObstacles.Block(booth, placement);

        var zone = booth.AddChild(new SceneObject("Sell zone") { Layer = ObjectLayer.DefaultTrigger });
        zone.Transform.LocalPosition = Vector3.Forward * ZoneAhead;
        zone.Add(new SphereHitbox { Radius = ZoneRadius, IsTrigger = true, Center = Vector3.Up * 0.5f });
        WorldBoards.GroundPad(zone, ZoneRadius);

        var board = WorldBoards.Board(booth, "Price board", BoardSize, BoardHeight);
        var price = Kit.Slab(board, "Price", Kit.Fill(), Palette.Panel with { Radius = 40 });
        var from = Indicator(price, sells, x: -IndicatorReach);
        Kit.Slab(price, "Arrow", Kit.At(new Vector2(0.5f), new Vector2(ArrowSide), new Vector2(0, 6)), Arrow)
            .Require<UiImage>().ReceivesPointer = false;
        var to = Indicator(price, ResourceType.Money, x: IndicatorReach);
        var closed = Kit.Slab(board, "Closed", Kit.Fill(), Palette.Alert with { Radius = 40 });
        var label = Kit.LightLabel(closed, ClosedKey, size: 54, Kit.Fill(margin: 22));
        label.Wrap = true;
        label.SceneObject.Add(new LocalizedTextModule { Key = ClosedKey });
        closed.Active = false;

        return zone.Add(new ResourceConverter
        {
            From = sells,
            To = ResourceType.Money,
            FromIndicator = from,
            ToIndicator = to,
            MultyConverterView = closed,
            ExchangePoint = booth.AddChild("Counter", CounterTop).Transform,
            Icon = CounterTemplates.Icon(sells),
        });
    }

    /// <summary>An icon and a count side by side, centred at a distance from the board's middle.</summary>
    private static ResourceIndicator Indicator(SceneObject price, ResourceType type, float x)
    {
        var middle = new Vector2(0.5f);
        var node = Kit.Node(price, $"{type} price", Kit.At(middle, new Vector2(IconSide + CountWidth, IconSide),
            new Vector2(x, 6)));
        var icon = new UiImage { Sprite = CounterTemplates.Icon(type), ReceivesPointer = false };
        Kit.Node(node, "Icon", Kit.At(middle, new Vector2(IconSide), new Vector2(-CountWidth / 2, 0)), icon);
        var count = Kit.LightLabel(node, "1", PriceText,
            Kit.At(middle, new Vector2(CountWidth, IconSide), new Vector2(IconSide / 2, 0)));
        return node.Add(new ResourceIndicator { Type = ResourceIndicatorType.Simple, Icon = icon, Counter = count });
    }
}
