using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// Gets what the island's mines and workshops make, as a player does: stands at a mine's pad while it hands over
/// what it has dug; carries a workshop's input to its feeding pad, then waits at its taking pad for what comes out.
/// A piece of play at a time. Foes in reach of a pad are fought off first, as a player does who would otherwise
/// fall there time after time while the workshop's batch is cut short by each start again.
/// </summary>
internal sealed class Producer(GameRun run, Walker walker, Buttons buttons, Fighter fighter)
{
    private const float PadReach = 0.45f;

    /// <summary>How near a pad a foe harms a hero standing on it: an archer's shot.</summary>
    private const float Menace = 8;

    /// <summary>Game seconds to stand at a pad for one piece: a few units of a mine, a batch or two of a workshop.</summary>
    private const float StandSeconds = 14;

    /// <summary>A standing mine that digs the resource, or none.</summary>
    public static ResourceMine? Mine(ResourceType type) =>
        Sight.Nearest(Stage.ActiveScene.FindAll<ResourceMine>().Where(mine => mine.ResourceType == type));

    /// <summary>A standing workshop that makes the resource, or none.</summary>
    public static ResourceProcessingFactory? Workshop(ResourceType type) =>
        Sight.Nearest(Stage.ActiveScene.FindAll<ResourceProcessingFactory>().Where(factory => factory.To == type));

    public static bool Makes(ResourceType type) => Mine(type) is not null || Workshop(type) is not null;

    /// <summary>
    /// One piece towards having the resource in the bag: takes a mine's stock, or takes a workshop's output, waits
    /// for its batch, feeds it what the bag holds of its input, or gathers that input first.
    /// </summary>
    /// <exception cref="PlaythroughFailure">No pad can be reached.</exception>
    public void Fetch(ResourceType type, Action<ResourceType> gather)
    {
        if (Mine(type) is { } mine)
        {
            Take(mine.Transform.Position, type);
            return;
        }

        var workshop = Workshop(type) ?? throw new PlaythroughFailure($"Nothing on the island makes {type}.");
        if (workshop.ToStorage.GetResource(type) > 0 || workshop.IsWorking
            || workshop.FromStorage.GetResource(workshop.From) >= workshop.FromCount)
        {
            Take(Pad<ResourceSender>(workshop), type);
        }
        else if (!Feed(workshop))
        {
            gather(workshop.From);
        }
    }

    /// <summary>
    /// Pours what the bag holds of a workshop's input into it, where a workshop making the resource wants some;
    /// false when there is nothing to pour.
    /// </summary>
    public bool FeedFor(ResourceType type) => Workshop(type) is { } workshop && Feed(workshop);

    private bool Feed(ResourceProcessingFactory workshop)
    {
        var held = Sight.InBag(workshop.From);
        if (held < workshop.FromCount || workshop.FromStorage.GetAvailablePlace(workshop.From) < 1)
        {
            return false;
        }

        var pad = Pad<ResourceReceiver>(workshop);
        if (fighter.ClearAround(pad, Menace))
        {
            return true;
        }

        GoTo(pad, "feeding pad");
        run.RunWhile(() => Sight.InBag(workshop.From) > 0 && workshop.FromStorage.GetAvailablePlace(workshop.From) > 0
            && !IsBeset(pad), StandSeconds);
        return true;
    }

    private void Take(Vector3 pad, ResourceType type)
    {
        if (fighter.ClearAround(pad, Menace))
        {
            return;
        }

        GoTo(pad, "taking pad");
        var before = Sight.InBag(type);
        run.RunWhile(() => !Sight.IsBagFull && Sight.InBag(type) < before + Sight.BagLimit && !IsBeset(pad),
            StandSeconds);
    }

    // A band that comes up while the hero waits is met before it wears the hero down.
    private bool IsBeset(Vector3 pad) => Fighter.Foes(enemy => !fighter.IsOutOfReach(enemy)
        && Vector2.Distance(enemy.Transform.Position.XZ, pad.XZ) <= Menace).Any();

    private void GoTo(Vector3 pad, string what)
    {
        // A place passed on the way opens its screen, which holds the stick: closed, it stays closed.
        if (!walker.WalkTo(pad, PadReach) && Sight.OpenScreens > 0)
        {
            buttons.CloseAll();
        }

        if (!walker.WalkTo(pad, PadReach))
        {
            throw new PlaythroughFailure($"No way leads to the {what} at {pad}; the hero stopped at {Sight.HeroPosition}.");
        }
    }

    // The pad of a workshop that takes from the bag, or the one that gives to it.
    private static Vector3 Pad<T>(ResourceProcessingFactory workshop)
        where T : Component =>
        workshop.SceneObject.FindBelow<T>()?.Transform.Position
        ?? throw new PlaythroughFailure($"{workshop.SceneObject} has no {typeof(T).Name}.");
}
