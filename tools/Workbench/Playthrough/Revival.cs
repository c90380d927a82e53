using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// What a player does after the hero falls: declines the extra life, whose price is a video, and waits for the
/// island to start the hero again; what the hero carried and the steps' counts are kept.
/// </summary>
internal sealed class Revival(GameRun run, Buttons buttons)
{
    private const float OfferSeconds = 10;
    private const float RestartSeconds = 20;
    private const string NoThanks = "No thanks";

    /// <summary>The hero now, alive or fallen, or none while the island starts it again.</summary>
    public static PlayerCharacter? Hero => Island.Instance?.PlayerCharacter;

    /// <summary>Whether the hero stands and can be played.</summary>
    public static bool IsUp => Hero is { IsDead: false } && GameRun.IsPlayable
        && GameManager.Instance is { IsReloading: false };

    /// <summary>How many times the hero has been started again.</summary>
    public int Falls { get; private set; }

    /// <summary>Declines the extra life and waits until the island has started the hero again.</summary>
    /// <exception cref="PlaythroughFailure">No offer came, or the hero was not started again.</exception>
    public void StartAgain()
    {
        var fallen = Hero;
        Falls++;
        run.RunUntil(() => Buttons.IsShown(NoThanks) || Hero != fallen || IsUp, OfferSeconds,
            "the extra life to be offered");
        if (Hero == fallen && !IsUp)
        {
            buttons.Tap(NoThanks);
        }

        run.RunUntil(() => IsUp, RestartSeconds, "the hero to start again");
    }
}
