namespace Quillmoor.Game.Screens.Popups;

/// <summary>A screen that a place in the world opens, and closes, with no result, when the player walks away.</summary>
public interface IGameplayScreen
{
    void Close();
}
