using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Gathers an amount of a resource by felling what gives it, nearest first, as counted by the goal: what the bag
/// holds, or what a quest step has counted since it began. When the bag is full it makes room: it sells or throws
/// out other things, and once nothing else is left it sells the resource itself, which was counted as it came in.
/// </summary>
internal sealed class CollectPlanner(ResourceType type, int amount, Func<int>? counted = null) : IGoalPlanner
{
    private const int CrampedRoom = 5;

    private readonly Func<int> _counted = counted ?? (() => Sight.InBag(type));

    public string Name => $"collect {amount} {type}";

    public bool IsDone => _counted() >= amount;

    public double Progress => _counted();

    public void Act(Skills skills)
    {
        // Room for less than a felling gives is no room: when other things fill the bag, or when the step counts what
        // came in rather than what stays, the bag is made room in as if it were full.
        var onlyThis = Sight.BagTotal == Sight.InBag(type);
        var cramped = Sight.BagLimit - Sight.BagTotal < CrampedRoom && (!onlyThis || counted is not null);
        if (Sight.IsBagFull || cramped)
        {
            if (onlyThis && counted is null)
            {
                throw new PlaythroughFailure($"The bag is full ({Sight.BagContents}) before it holds {amount} {type}.");
            }

            skills.Trader.MakeRoom(keep: onlyThis ? ResourceType.None : type);
            return;
        }

        skills.Trader.Gather(type);
    }
}
