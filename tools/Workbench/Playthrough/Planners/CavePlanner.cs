using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.World.Gates;

namespace Quillmoor.Workbench.Playthrough.Planners;

/// <summary>
/// Clears a cave as a player does: walks to the mouth, waiting out its countdown if one runs, and goes down; in the
/// cave fights its way from the lobby through piece after piece to the boss with the hero's automatic attacks,
/// opens the boss's chest and walks out by the way it unlocks. A hero who falls declines the second chance, starts
/// again on the island, and walks back in to find the cave as it was left.
/// </summary>
internal sealed class CavePlanner(string mouthId, Func<int> cleared, int amount) : IGoalPlanner
{
    private const float MouthReach = 0.5f;
    private const float ChestReach = 0.4f;
    private const float TravelSeconds = 30;

    /// <summary>Game seconds a mouth's countdown may run; the shared cooldown is a minute.</summary>
    private const float CountdownSeconds = 150;

    private const float Look = 1;
    private int _changes;
    private (int, string?, bool, int) _seen;

    public string Name => $"clear the cave behind {mouthId}";

    public bool IsDone => cleared() >= amount;

    /// <summary>
    /// Grows with every foe felled, every change of place, every chest opened and every second of a mouth's
    /// countdown.
    /// </summary>
    public double Progress
    {
        get
        {
            var now = (Foes(), GameSaveData.Instance?.CurrentLocation, WayOut is { Trigger.SceneObject.IsActive: true },
                (int)(Mouth?.GetTimeToUpdate() ?? 0));
            if (now != _seen)
            {
                _seen = now;
                _changes++;
            }

            return _changes + cleared();
        }
    }

    private static bool InCave => GameSaveData.Instance is { IsMainLevel: false };

    private static CaveGate? WayOut => Stage.ActiveScene.FindAll<CaveGate>(includeInactive: true)
        .FirstOrDefault(gate => gate.IsExit);

    private CaveGate? Mouth => Stage.ActiveScene.FindAll<CaveGate>(includeInactive: true)
        .FirstOrDefault(gate => gate.Id == mouthId);

    public void Act(Skills skills)
    {
        if (Fighter.HeroIsDown)
        {
            skills.Fighter.GetUp();
            return;
        }

        if (InCave)
        {
            Clear(skills);
        }
        else
        {
            GoDown(skills);
        }
    }

    // While a place loads there is no hero to measure from.
    private static int Foes() => GameRun.IsPlayable ? Fighter.Foes(_ => true).Count() : 0;

    private void GoDown(Skills skills)
    {
        var mouth = Mouth ?? throw new PlaythroughFailure($"There is no cave mouth {mouthId} on the island.");
        if (!mouth.Trigger.SceneObject.IsActive)
        {
            // A cave cleared a moment ago shuts every mouth for the cooldown, whose end a player waits for.
            skills.Run.RunUntil(() => mouth.Trigger.SceneObject.IsActive, CountdownSeconds,
                $"the countdown over {mouthId} to run out");
            return;
        }

        var front = mouth.Trigger.ReturnPose.Position;
        if (!skills.Walker.WalkTo(front, MouthReach))
        {
            throw new PlaythroughFailure($"No way leads to the front of {mouthId} at {front}; the hero stopped at "
                + $"{Sight.HeroPosition}.");
        }

        Enter(skills, mouth.Trigger);
    }

    private void Clear(Skills skills)
    {
        if (WayOut is { Trigger.SceneObject.IsActive: true } open)
        {
            skills.Walker.WalkTo(open.Trigger.ReturnPose.Position, MouthReach);
            Enter(skills, open.Trigger);
            return;
        }

        var chest = Stage.ActiveScene.Find<BossChestResource>();
        if (chest is not null && chest.OfferResource.IsReadyToCollect())
        {
            skills.Walker.WalkTo(chest.Transform.Position, ChestReach, until: () => WayOut is { Trigger.SceneObject.IsActive: true });
            skills.Run.RunUntil(() => WayOut is { Trigger.SceneObject.IsActive: true }, TravelSeconds,
                "the way out to open after the chest");
            return;
        }

        if (Fighter.Foes(enemy => !skills.Fighter.IsOutOfReach(enemy)).FirstOrDefault() is { } foe)
        {
            skills.Fighter.Fight(foe);
            return;
        }

        // Nothing to fight in reach: on towards the arena, as a player walks on into the dark, until a foe shows.
        if (chest is null || !skills.Walker.WalkTo(chest.Transform.Position, ChestReach,
            until: () => Fighter.Foes(_ => true).Any() || chest.OfferResource.IsReadyToCollect()))
        {
            skills.Run.Run(Look);
        }
    }

    /// <summary>Walks on into a gate's volume, past its front, until the next place has its hero.</summary>
    private static void Enter(Skills skills, LevelReloadTrigger trigger)
    {
        var from = GameSaveData.Instance?.CurrentLocation;
        skills.Walker.WalkTo(trigger.Transform.Position, MouthReach, until: () => trigger.Entered);
        if (!trigger.Entered)
        {
            throw new PlaythroughFailure($"The hero did not get into the gate at {trigger.Transform.Position}; it "
                + $"stopped at {Sight.HeroPosition}.");
        }

        skills.Run.RunUntil(() => GameRun.IsPlayable && GameSaveData.Instance?.CurrentLocation != from
            && GameManager.Instance is { IsReloading: false }, TravelSeconds, $"the way from {from} to end");
    }
}
