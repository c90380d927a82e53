namespace Quillmoor.Game.Quests.Steps;

/// <summary>An action of a quest step that takes time and calls back: on arriving, and when it is over.</summary>
public abstract class IslandTutorialAction : Component
{
    public abstract void Execute(Action? focusCallback, Action? finishCallback, bool useDelay);
}
