using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>Pays a purchase zone by standing in it while the hero pours the price in, until it is bought.</summary>
internal sealed class PayPlanner(string productId) : IGoalPlanner
{
    private const float Reach = 0.5f;

    private const float PourSeconds = 4;

    public string Name => $"pay for {productId}";

    public bool IsDone => Zone is not { } zone || zone.IsFull;

    /// <summary>What the hero carries and owns falls as it pours.</summary>
    public double Progress => -(Sight.BagTotal + Sight.Money);

    private LimitedResourceReceiver? Zone =>
        Stage.ActiveScene.FindAll<LimitedResourceReceiver>().Find(zone => zone.ProductId == productId);

    public void Act(Skills skills)
    {
        var zone = Zone ?? throw new PlaythroughFailure($"There is no purchase zone for {productId}.");
        skills.Walker.WalkTo(zone.Transform.Position, Reach);
        skills.Run.RunUntil(() => zone.IsFull || Sight.BagTotal == 0, PourSeconds, $"{productId} to take the price");
    }
}
