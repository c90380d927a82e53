namespace Quillmoor.Game.Core.Flow;

/// <summary>
/// The game's input actions. Its one map, "Player", holds what the player character reads: it is off while a
/// location loads and on while a run is under way. The character adds its actions to the map.
/// </summary>
public sealed class GameInputActions
{
    public const string PlayerMapName = "Player";

    public InputActionMap Player { get; } = new(PlayerMapName);

    public void Enable() => Player.Enable();

    public void Disable() => Player.Disable();
}
