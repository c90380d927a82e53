using Quillmoor.Engine.Scenes;

namespace Quillmoor.Game.Quests.Steps;

/// <summary>
/// One step of an island's quest line: it runs while it is the first one not yet completed, counts what its
/// condition asks for, and hands over to the next when its reward is taken.
/// </summary>
public class IslandTutorial : Component
{
    /// <summary>Whether any quest step is running now.</summary>
    public static bool HasActive => false;

    /// <summary>The step's id: its object's name.</summary>
    public string Id => Name;

    /// <summary>Whether the save records this step as completed.</summary>
    public bool WasCompleted => false;

    /// <summary>The nearest earlier step that counts, or none for the first.</summary>
    public IslandTutorial? Previous => null;
}
