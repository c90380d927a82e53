using Quillmoor.Game.Quests.Actions;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Content.Screens.Quests;

/// <summary>
/// How a location declares its quests: each step is a named object with its condition and its camera flight, and
/// the line is the set over them, in play order, with the location's purchase zones and a pool of hint arrows.
/// </summary>
public static class QuestLine
{
    public const string Name = "Quests";

    /// <summary>
    /// A step whose id is its name; the camera flies to the condition's goal as it starts, and the step may be
    /// given its guides and unlocks by passing a step made with them.
    /// </summary>
    public static IslandTutorial Step(string id, IslandTutorialCondition condition, IslandTutorial? step = null)
    {
        step ??= new IslandTutorial();
        new SceneObject(id).With(step, condition, new FocusCameraTutorialAction());
        return step;
    }

    /// <summary>Adds the line and the arrows' pool to a location's scene.</summary>
    public static IslandTutorialSet AddTo(Scene scene, IReadOnlyList<LimitedResourceReceiver> receivers,
        IEnumerable<IslandTutorial> steps)
    {
        var root = new SceneObject(Name);
        foreach (var step in steps)
        {
            root.AddChild(step.SceneObject);
        }

        var set = root.Add(new IslandTutorialSet { Recievers = receivers });
        scene.Add(root);
        HintArrowTemplate.AddTo(scene);
        return set;
    }
}
