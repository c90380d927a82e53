/*
 * Follows the camera flight of a quest step whose condition has a CameraFocus and whose object
 * carries a FocusCameraTutorialAction. Each test gets a new QuestRun with a single wood step,
 * moves time on through its host, and reads the flight's progress from the action's IsActive, the
 * camera's Target and the guide's Active. The camera has a Target while it follows something and
 * none while it is flying.
 */
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Actions;
using Quillmoor.Game.Quests.Conditions;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Tests.Core.Flow;
using Quillmoor.Game.World.Camera;
using static Quillmoor.Game.Tests.Quests.SampleQuests;

namespace Quillmoor.Game.Tests.Quests.Steps;

public sealed class CameraFlightTests : IDisposable
{
    private readonly QuestRun _run = new(set =>
    {
        var woods = set.AddChild("Woods", new Vector3(-6, 0, 8));
        var guide = set.AddChild("Guide");
        var step = Step(ChopWood, new CollectResourceTutorialCondition
        {
            ResourceType = ResourceType.Wood,
            TargetValue = 10,
            CameraFocus = woods.Transform,
        }, new IslandTutorial { TutorialSet = [guide] });
        // The action goes on the step's own scene object, because that is where Flight looks it
        // up.
        step.SceneObject.Add(new FocusCameraTutorialAction { AdditionalDelayTime = 0.5f });
        return [step];
    });

    public void Dispose() => _run.Dispose();

    private static SceneObject Guide => QuestRun.Set.SceneObject.FindNamed("Guide")!;

    private static FocusCameraTutorialAction Flight => QuestRun.Set.Current!.SceneObject.Get<FocusCameraTutorialAction>()!;

    [Fact]
    public void The_camera_flies_to_the_goal_once_the_run_is_under_way_and_the_guides_appear_as_it_arrives()
    {
        _run.Flow.Start();
        // The level is not running yet, so the flight only waits. IsActive is already true during
        // that wait and does not prove that the camera has moved.
        _run.Host.Run(seconds: 3);
        Assert.False(Guide.Active);
        Assert.True(Flight.IsActive);

        FlowRun.Manager.RunLevel();
        var camera = GameplayCamera.Instance!;
        _run.Host.Run(seconds: 1.3f);
        Assert.NotNull(camera.Target);
        // Take-off is expected between 1.3 and 1.7 seconds after RunLevel.
        _run.Host.RunUntil(() => camera.Target is null, seconds: 0.4f);
        Assert.False(Guide.Active);
        _run.Host.RunUntil(() => Guide.Active, seconds: 2);
        _run.Host.RunUntil(() => !Flight.IsActive, seconds: 3);

        Assert.NotNull(camera.Target);
    }

    [Fact]
    public void The_tip_button_flies_at_once_but_not_while_a_flight_is_under_way()
    {
        _run.Start();
        var camera = GameplayCamera.Instance!;
        Assert.True(Flight.IsActive);
        // This press falls within the opening flight and must not queue a second one, so nothing
        // is active half a second after landing.
        QuestRun.Card.ShowTarget();
        _run.Host.RunUntil(() => !Flight.IsActive, seconds: 5);
        _run.Host.Run(seconds: 0.5f);
        Assert.False(Flight.IsActive);

        QuestRun.Card.ShowTarget();
        Assert.True(Flight.IsActive);
        _run.Host.Run(seconds: 0.1f);
        Assert.Null(camera.Target);
    }
}
