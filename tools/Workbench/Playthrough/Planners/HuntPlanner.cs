using Quillmoor.Game.Characters.Animals;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Brings in meat as a hunter does: stalks the nearest animal with the stick tilted only part way, so that it does
/// not take fright, keeps touching it while its bar drains and the hunter shoots, then walks over the meat it
/// leaves. While no animal is out it waits on the hunting ground for the next.
/// </summary>
internal sealed class HuntPlanner(int amount, Func<int> counted, Func<Transform?> ground) : IGoalPlanner
{
    // Below the tilt at which an animal counts the hunter as a threat.
    private const float StalkPace = 0.6f;

    private const float Touch = 0.4f;

    // An animal that wanders this far from where the hunter headed is headed for again.
    private const float Wandered = 0.8f;

    private const float HuntSeconds = 12;
    private const float WaitSeconds = 3;
    private const float AtGround = 4;

    private static readonly ResourceType[] Meat = [ResourceType.Meat];

    public string Name => $"hunt {amount} Meat";

    public bool IsDone => counted() >= amount;

    public double Progress => counted();

    public void Act(Skills skills)
    {
        if (Sight.IsBagFull)
        {
            skills.Trader.MakeRoom(keep: ResourceType.Meat);
            return;
        }

        if (skills.Harvester.PickUpLying(Meat))
        {
            return;
        }

        var hero = Sight.HeroPosition.XZ;
        var animal = Stage.ActiveScene.FindAll<AIAnimal>()
            .Where(animal => !animal.Fallen)
            .OrderBy(animal => Vector2.Distance(animal.Transform.Position.XZ, hero))
            .FirstOrDefault();
        if (animal is null)
        {
            if (ground() is { } place && Vector2.Distance(place.Position.XZ, hero) > AtGround)
            {
                skills.Walker.WalkTo(place.Position, AtGround);
            }

            skills.Run.Run(WaitSeconds);
            return;
        }

        Stalk(skills, animal);
    }

    private static void Stalk(Skills skills, AIAnimal animal)
    {
        bool Gone() => animal.Fallen || !animal.SceneObject.IsActive;
        var end = skills.Run.GameTime + HuntSeconds;
        skills.Walker.Pace = StalkPace;
        try
        {
            while (!Gone() && skills.Run.GameTime < end)
            {
                var aim = animal.Transform.Position;
                if (Vector2.Distance(aim.XZ, Sight.HeroPosition.XZ) <= Touch)
                {
                    skills.Run.Step();
                    continue;
                }

                skills.Walker.WalkTo(aim, Touch,
                    until: () => Gone() || Vector2.Distance(animal.Transform.Position.XZ, aim.XZ) > Wandered);
            }
        }
        finally
        {
            skills.Walker.Pace = 1;
        }

        // The meat lies where the animal fell, a moment after the shot.
        skills.Run.RunUntil(() => !animal.SceneObject.IsActive || !animal.Fallen, HuntSeconds, "the hunted animal to go");
    }
}
