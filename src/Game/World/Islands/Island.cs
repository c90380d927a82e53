using PlumoTools.Data;

namespace Quillmoor.Game.World.Islands;

/// <summary>
/// The root of every playable location: its flags, its player character, and the notice that the location is
/// ready to play.
/// </summary>
public sealed class Island : Singleton<Island>
{
    /// <summary>Raised once, when the location has built its navigation and placed the player.</summary>
    public event Action? WasLoaded;

    private void RaiseWasLoaded() => WasLoaded?.Invoke();
}
