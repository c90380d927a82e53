using Quillmoor.Game.Resources.Emitters;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Digs up holes as a player does: walks up to the nearest mound that shows, stops beside it facing it and stands
/// still while the shovel goes in, then waits for the find to fly into the bag.
/// </summary>
internal sealed class DigPlanner(int amount, Func<int> counted) : IGoalPlanner
{
    private const float MoundReach = 0.9f;
    private const float StepBack = 1.6f;
    private const float DigSeconds = 8;
    private const float SettleSeconds = 2;
    private const float WaitForHole = 3;

    // Mounds the hero found no way to; a player tries the next one.
    private readonly HashSet<ResourceHoleEmitter> _unreachable = [];

    public string Name => $"dig {amount} holes";

    public bool IsDone => counted() >= amount;

    public double Progress => counted();

    public void Act(Skills skills)
    {
        var hero = Sight.HeroPosition.XZ;
        var hole = Stage.ActiveScene.FindAll<ResourceHoleEmitter>()
            .Where(hole => hole.SceneObject.IsActive && !hole.IsDepleted && !_unreachable.Contains(hole))
            .OrderBy(hole => Vector2.Distance(hole.Transform.Position.XZ, hero))
            .FirstOrDefault();
        if (hole is null)
        {
            if (_unreachable.Count > 0)
            {
                throw new PlaythroughFailure($"No way leads to any of the {_unreachable.Count} holes that show.");
            }

            skills.Run.Run(WaitForHole);
            return;
        }

        var collector = Sight.Player.Collector!;
        var at = hole.Transform.Position;
        if (!skills.Walker.WalkTo(at, MoundReach))
        {
            _unreachable.Add(hole);
            return;
        }

        // The shovel goes in only while the hero stands still before the mound; from a bad angle it comes again.
        var before = counted();
        skills.Run.Run(SettleSeconds);
        if (!hole.IsDepleted && !collector.IsEmitterAvailable(hole))
        {
            var back = (Sight.HeroPosition - at).Flat;
            back = back == Vector3.Zero ? Vector3.Forward : Vector3.Normalize(back);
            skills.Walker.WalkTo(at + (back * StepBack), within: 0.4f);
            skills.Walker.WalkTo(at, MoundReach);
        }

        skills.Run.RunUntil(() => counted() > before || hole.IsDepleted, DigSeconds,
            $"the hole at {at} to be dug by the hero at {Sight.HeroPosition} (in reach "
            + $"{collector.ActiveEmitters.Contains(hole)}, still {collector.StandingOnPlace}, shovel "
            + $"{collector.GetDamage(Game.Core.Types.UpgradeType.Shovel)}, missing {string.Join('/', collector.MissingTools)})");
        skills.Run.Run(SettleSeconds);
    }
}
