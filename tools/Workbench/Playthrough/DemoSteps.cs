using Quillmoor.Game.Core.Types;
using Quillmoor.Workbench.Playthrough.Planners;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>A fixed list of goals that today's home island can meet, played in order.</summary>
internal sealed class DemoSteps(params IReadOnlyList<IGoalPlanner> goals) : IStepSource
{
    private int _next;

    /// <summary>
    /// What today's home island offers: wood from its trees, which fills the bag, and a look behind the gear.
    /// </summary>
    public static DemoSteps Home() => new(
        new CollectPlanner(ResourceType.Wood, amount: 10),
        new ScreenPlanner("Pause", "Settings"));

    public int Count => goals.Count;

    public IGoalPlanner? Next() => _next < goals.Count ? goals[_next++] : null;
}
