using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Gathers things that lie about rather than grow, such as shells on the sand: walks over the nearest, and while
/// none lies anywhere it can reach, waits for the next to be washed up. A full bag is emptied of other things first.
/// </summary>
internal sealed class PickUpPlanner(IReadOnlyList<ResourceType> types, int amount, Func<int> counted) : IGoalPlanner
{
    private const float WashUpWait = 3;

    public string Name => $"pick up {amount} {string.Join('/', types)}";

    public bool IsDone => counted() >= amount;

    public double Progress => counted();

    public void Act(Skills skills)
    {
        if (Sight.IsBagFull)
        {
            skills.Trader.MakeRoom(keep: types[0]);
            return;
        }

        if (!skills.Harvester.PickUpLying(types))
        {
            skills.Run.Run(WashUpWait);
        }
    }
}
