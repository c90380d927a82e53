using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>Fills the bag with an amount of a resource by felling what gives it, nearest first.</summary>
internal sealed class CollectPlanner(ResourceType type, int amount) : IGoalPlanner
{
    /// <summary>Game seconds to wait for something to grow back when nothing that gives the resource stands.</summary>
    private const float RegrowWait = 1;

    public string Name => $"collect {amount} {type}";

    public bool IsDone => Sight.InBag(type) >= amount;

    public double Progress => Sight.InBag(type);

    public void Act(Skills skills)
    {
        if (Sight.IsBagFull)
        {
            throw new PlaythroughFailure($"The bag is full ({Sight.BagTotal}) before it holds {amount} {type}.");
        }

        if (!skills.Harvester.HarvestOnce(type))
        {
            skills.Run.Run(RegrowWait);
        }
    }
}
