namespace Quillmoor.Game.Core.Flow;

// The two ends of a level, for whatever in a location decides it.
public sealed partial class GameSession
{
    /// <summary>The level is won: the result screen follows.</summary>
    public void Win() => GameManager.Instance?.CompleteLevel(isWin: true);

    /// <summary>The level is lost: the fail screen follows.</summary>
    public void Lose() => GameManager.Instance?.CompleteLevel(isWin: false);
}
