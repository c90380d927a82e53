using Quillmoor.Content.Art;
using Quillmoor.Game.Quests.Hints;

namespace Quillmoor.Content.Screens.Quests;

/// <summary>
/// The hint arrow as locations pool it: the yellow arrow floating over the spot it marks, bobbing and turning,
/// and the factory a location adds to hand arrows out.
/// </summary>
public static class HintArrowTemplate
{
    /// <summary>The tip's height over the marked spot, so that it clears the hero and most things.</summary>
    public const float FloatHeight = 2.8f;

    private const float Lean = 28;
    private const float Scale = 1.35f;

    public static Template<HintArrow> Template { get; } = new(Build);

    /// <summary>Adds the location's arrow factory to a scene.</summary>
    public static HintArrowFactory AddTo(Scene scene)
    {
        var factory = new HintArrowFactory { Template = Template };
        scene.Add(new SceneObject("Hint arrows").With(factory));
        return factory;
    }

    private static HintArrow Build()
    {
        var root = new SceneObject("Hint arrow");
        var bob = root.AddChild("Bob", new Vector3(0, FloatHeight, 0));
        bob.Add(new HintArrowBob());
        var model = bob.AddChild(HintArrowModel.Build());

        // Leant back towards the camera, which looks down steeply, so that it reads as an arrow and not a blob.
        model.Transform.LocalRotation = Quaternion.FromAngles(Lean, 0, 0);
        model.Transform.LocalScale = new Vector3(Scale);
        return root.Add(new HintArrow());
    }
}
