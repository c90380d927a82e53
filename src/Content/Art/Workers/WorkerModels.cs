using Quillmoor.Engine.Animation;
using Quillmoor.Engine.Graphics;
using Quillmoor.Game.Characters.Workers;

namespace Quillmoor.Content.Art.Workers;

/// <summary>
/// The island's helpers, each their own figure: the woodcutter in his plaid and beanie with an axe, the stonecutter
/// in her hard hat with a pickaxe, the miner with the lamp on his helmet, and the farmer under his straw hat with a
/// hoe. Each worker carries home a basket of what it gathers.
/// </summary>
public static class WorkerModels
{
    public const float Height = 2.2f;

    private static readonly Dictionary<bool, StateMachine> Machines = [];

    static WorkerModels() => Statics.OnReset(Machines.Clear);

    public static WorkerLook Woodcutter { get; } = new("Woodcutter", Shirt: Color.Hex(0xD9443A),
        Trousers: Color.Hex(0x4A5A8C), Hair: Color.Hex(0x8A4B25), WorkerHat.Beanie, HatColor: Color.Hex(0x3FAE5A),
        Apron: null, WorkerGear.Axe, () => WorkerGear.Basket("Wood"), Beard: true);

    public static WorkerLook Stonecutter { get; } = new("Stonecutter", Shirt: Color.Hex(0x6FB7E8),
        Trousers: Color.Hex(0x5E6478), Hair: Color.Hex(0x3B2A24), WorkerHat.HardHat, HatColor: Color.Hex(0xFFC93C),
        Apron: Color.Hex(0xF08A34), WorkerGear.Pickaxe, () => WorkerGear.Basket("Stone"));

    public static WorkerLook Miner { get; } = new("Miner", Shirt: Color.Hex(0x9A7BD1),
        Trousers: Color.Hex(0x4B3F5C), Hair: Color.Hex(0x2E2A2A), WorkerHat.LampHelmet, HatColor: Color.Hex(0xE2583E),
        Apron: Color.Hex(0x7A5236), WorkerGear.Pickaxe, () => WorkerGear.Basket("IronOre"), Beard: true);

    public static WorkerLook Farmer { get; } = new("Farmer", Shirt: Color.Hex(0xFFF3D9),
        Trousers: Color.Hex(0x3D7FC4), Hair: Color.Hex(0xC27A3A), WorkerHat.StrawHat, HatColor: Color.Hex(0xD9443A),
        Apron: Color.Hex(0x3D7FC4), WorkerGear.Hoe, () => WorkerGear.Basket("Carrot"));

    /// <summary>The look of each kind of hired worker.</summary>
    public static WorkerLook Of(AIResourceCollectorType type) => type switch
    {
        AIResourceCollectorType.WoodCollector => Woodcutter,
        AIResourceCollectorType.StoneCollector => Stonecutter,
        AIResourceCollectorType.IronOreCollector => Miner,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No worker is of this kind."),
    };

    /// <summary>
    /// The catalogue's entries, each under the id of the product that buys it, so that a purchase zone's icon shows
    /// what it buys: the lodge, the hunter's hut, each worker for hire; and the farmer.
    /// </summary>
    public static IReadOnlyList<Model> Catalogue { get; } =
    [
        new(WorkerProducts.Lodge, _ => WorkerLodge.Model.Build(isStatic: true)),
        new(WorkerProducts.HunterHut, _ => HunterHut.Model.Build(isStatic: true)),
        .. Enum.GetValues<AIResourceCollectorType>().Select(type =>
            new Model(WorkerProducts.Hire(type), _ => Build(Of(type)))),
        new(Farmer.Name, _ => Build(Farmer)),
    ];

    /// <summary>A new detached figure, facing forward, its feet on the ground.</summary>
    public static SceneObject Build(WorkerLook look) => WorkerKit.Build(look);

    /// <summary>The machine every worker shares, or the farmer's; drive it with the names in <see cref="WorkerMotion"/>.</summary>
    public static StateMachine Machine(bool farmer)
    {
        if (!Machines.TryGetValue(farmer, out var machine))
        {
            machine = WorkerMachine.Build(farmer);
            Machines.Add(farmer, machine);
        }

        return machine;
    }

    /// <summary>
    /// Adds the animator to a figure made by <see cref="Build"/>, and the renderer that draws its parts in one call,
    /// and returns the animator.
    /// </summary>
    public static Animator Animate(SceneObject figure, bool farmer)
    {
        figure.Add(new FigureRenderer());
        return figure.Add(new Animator { Machine = Machine(farmer) });
    }
}
