using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Chests;

/// <summary>
/// The chests of the world, each painted for what it holds: the blue tool chest with a golden tool on its lid, the
/// red gold chest with its golden plate, the plank coin chest full of coins, the teal home chest tied with a pink
/// bow, and the great dark boss chest of the caves.
/// </summary>
public static class ChestModels
{
    /// <summary>How high above the lid's crown a tool chest's golden tool floats.</summary>
    public const float ToolHeight = 0.78f;

    public static ChestStyle Tool { get; } = new("Tool chest", Color.Hex(0x3D8FE0), Palette.Iron.Shaded(1.2f))
    {
        Medallion = Palette.Metal,
    };

    public static ChestStyle Gold { get; } = new("Gold chest", Color.Hex(0xC2452F), Palette.Gold)
    {
        Medallion = Palette.Gold,
    };

    public static ChestStyle Coins { get; } = new("Coin chest", Palette.Plank, Palette.Gold) { Hoard = true };

    public static ChestStyle HomeProduct { get; } = new("Home chest", Palette.Bedroll, Palette.White)
    {
        Ribbon = Palette.PetalPink,
    };

    public static ChestStyle Boss { get; } = new("Boss chest", Color.Hex(0x4B3A78), Palette.Gold, Scale: 1.8f)
    {
        Hoard = true,
        Medallion = Palette.Gem,
    };

    public static IReadOnlyList<ChestStyle> All { get; } = [Tool, Gold, Coins, HomeProduct, Boss];

    /// <summary>The chests as the catalogue lists them; the tool chest's variant picks the pickaxe over the axe.</summary>
    public static IReadOnlyList<Model> Catalogue { get; } =
    [
        new(Tool.Name, variant => WithTool(variant == 1 ? UpgradeType.Pickaxe : UpgradeType.Axe)),
        new(Gold.Name, _ => ChestModel.Build(Gold)),
        new(Coins.Name, _ => ChestModel.Build(Coins)),
        new(HomeProduct.Name, _ => ChestModel.Build(HomeProduct)),
        new(Boss.Name, _ => ChestModel.Build(Boss)),
        .. GoldenTools.Offered.Select(tool => new Model(tool.Name, _ => GoldenTools.Build(tool.Type))),
    ];

    /// <summary>A tool chest showing one golden tool over its lid.</summary>
    public static SceneObject WithTool(UpgradeType tool)
    {
        var chest = ChestModel.Build(Tool);
        var shown = GoldenTools.Build(tool);
        chest.FindNamed("Frame")!.AddChild(ToolOver(shown));
        return chest;
    }

    /// <summary>Stands a golden tool over a tool chest's lid, head up and turned to show its blade.</summary>
    public static SceneObject ToolOver(SceneObject tool)
    {
        tool.Transform.LocalPosition = new Vector3(0, ToolHeight, 0);
        tool.Transform.LocalRotation = Sculpt.Turn(z: -16);
        tool.Transform.LocalScale = new Vector3(0.56f);
        return tool;
    }
}
