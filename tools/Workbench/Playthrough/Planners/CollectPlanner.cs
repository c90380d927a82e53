using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Fills the bag with an amount of a resource by felling what gives it, nearest first; when the bag is full of
/// other things it sells those first.
/// </summary>
internal sealed class CollectPlanner(ResourceType type, int amount) : IGoalPlanner
{
    public string Name => $"collect {amount} {type}";

    public bool IsDone => Sight.InBag(type) >= amount;

    public double Progress => Sight.InBag(type);

    public void Act(Skills skills)
    {
        if (Sight.IsBagFull)
        {
            if (Sight.BagTotal == Sight.InBag(type) || !Trader.CanSell)
            {
                throw new PlaythroughFailure($"The bag is full ({Sight.BagContents}) before it holds {amount} {type}.");
            }

            skills.Trader.MakeRoom(keep: type);
            return;
        }

        skills.Trader.Gather(type);
    }
}
