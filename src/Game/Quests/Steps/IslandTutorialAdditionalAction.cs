namespace Quillmoor.Game.Quests.Steps;

/// <summary>Something a quest step does, and forgets, as it shows or as it hides.</summary>
public abstract class IslandTutorialAdditionalAction : Component
{
    public abstract void Execute();
}
