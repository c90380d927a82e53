using Quillmoor.Content.Art.Icons;
using Quillmoor.Content.Art.Resources;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Templates.Combat;
using Quillmoor.Engine.Graphics.Icons;
using Quillmoor.Engine.Text;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources;
using Quillmoor.Game.Resources.Counters;

namespace Quillmoor.Content.Templates.Counters;

/// <summary>
/// The "+N" that rises over the hero as the bag fills: the resource's icon beside the amount in light text, on a
/// small canvas in the world, and the floating damage number; and the factories that pool them.
/// </summary>
public static class CounterTemplates
{
    private static readonly Vector2 CanvasSize = new(320, 120);
    private const float CanvasScale = 0.012f;
    private const float TextSize = 84;
    private const int IconPixels = 128;

    /// <summary>Damage numbers come over every bar, the hero's too, so that no bar hides the blow that struck it.</summary>
    public const int DamageNumberOrder = HealthBarTemplates.HeroBarOrder + 1;

    public static Template<CollectResourceCounter> Collect { get; } = new(BuildCollect);

    public static Template<SimpleCounter> Damage { get; } = new(BuildDamage);

    public static SimpleCounterFactory DamageFactory() => new() { Template = Damage };

    /// <summary>The counters of what is bagged, sixteen of them stocked for the bursts of a felled tree or a chest.</summary>
    public static CollectResourceCounterFactory CollectFactory() => new() { Template = Collect, Icons = Icon, Stock = 16 };

    /// <summary>
    /// The icon of a resource drawn from its model: the interface's own for the few that have one, else the
    /// resource's pickup; none for what has neither.
    /// </summary>
    public static UiSprite? Icon(ResourceType type)
    {
        if (Model(type) is { } model)
        {
            return ArtIcons.Sprite(model, IconPixels);
        }

        var name = ResourceTypeNames.Latin(type);
        return ResourceModels.All.Any(pickup => pickup.Name == name)
            ? UiSprite.Whole(IconStudio.Get($"Resource {name}", IconPixels, () => ResourceModels.Build(name)))
            : null;
    }

    private static string? Model(ResourceType type) => type switch
    {
        ResourceType.Wood => "Log",
        ResourceType.Stone => "Stone",
        ResourceType.Money => "Coin",
        ResourceType.Diamond => "Gem",
        _ => null,
    };

    private static CollectResourceCounter BuildCollect()
    {
        var root = new SceneObject("Collect counter");
        var canvas = root.AddChild(UiCanvas.CreateWorld("Canvas", CanvasSize));
        canvas.Transform.LocalScale = new Vector3(CanvasScale);
        var group = canvas.Add(new UiGroup { Alpha = 0, BlocksPointer = false, Interactable = false });
        var icon = new UiImage { ReceivesPointer = false };
        Kit.Node(canvas, "Icon", Kit.At(new Vector2(0, 0.5f), new Vector2(CanvasSize.Y), new Vector2(CanvasSize.Y / 2, 0)),
            icon);
        var text = Kit.LightLabel(canvas, "+0", TextSize, Kit.Fill(new Vector2(CanvasSize.Y, 0), new Vector2(CanvasSize.Y / 2, 0)));
        text.Horizontal = HorizontalAlign.Left;
        return root.Add(new CollectResourceCounter { Text = text, Group = group, Icon = icon });
    }

    /// <summary>A number alone, coloured by whoever shows it.</summary>
    private static SimpleCounter BuildDamage()
    {
        var canvas = UiCanvas.CreateWorld("Damage number", new Vector2(CanvasSize.X, CanvasSize.Y));
        canvas.Transform.LocalScale = new Vector3(CanvasScale);
        canvas.Require<UiCanvas>().SortingOrder = DamageNumberOrder;
        var group = canvas.Add(new UiGroup { Alpha = 0, BlocksPointer = false, Interactable = false });
        var text = Kit.LightLabel(canvas, "+0", TextSize, Kit.Fill());
        return canvas.Add(new SimpleCounter { Text = text, Group = group });
    }
}
