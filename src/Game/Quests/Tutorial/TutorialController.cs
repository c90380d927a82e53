namespace Quillmoor.Game.Quests.Tutorial;

/// <summary>The tutorial overlay in the boot scene: the shade, the tapping hand and the arrows that guide the player.</summary>
public sealed class TutorialController : Component
{
}
