using Quillmoor.Game.Characters.Workers;

namespace Quillmoor.Content.Art.Workers;

/// <summary>The ids of what is bought for the workers and the hunt: the lodge, the hunter's hut and each worker.</summary>
public static class WorkerProducts
{
    public const string Lodge = "WorkerLodge";

    public const string HunterHut = "HunterHut";

    /// <summary>What the id of every worker for hire starts with.</summary>
    public const string HirePrefix = "Worker_";

    /// <summary>The product that hires a worker of a kind, named for what it gathers.</summary>
    public static string Hire(AIResourceCollectorType type) => type switch
    {
        AIResourceCollectorType.WoodCollector => $"{HirePrefix}Wood",
        AIResourceCollectorType.StoneCollector => $"{HirePrefix}Stone",
        AIResourceCollectorType.IronOreCollector => $"{HirePrefix}IronOre",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No worker is of this kind."),
    };
}
