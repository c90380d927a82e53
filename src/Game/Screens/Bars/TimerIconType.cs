namespace Quillmoor.Game.Screens.Bars;

/// <summary>The kinds of timer icon on the HUD, one template each.</summary>
public enum TimerIconType
{
    None = -1,
    PlayerBoost = 0,
    Pet = 1,
    Timer = 2,
    Backpack = 3,
}
