using Quillmoor.Content.Screens.Hud;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Cards;
using Quillmoor.Game.Quests.Hints;

namespace Quillmoor.Workbench.Benches;

/// <summary>
/// The quest line's pieces in a steady frame, which should allocate nothing: the task card counting and then
/// offering its reward with the flare crossing it, with three hint arrows bobbing in the world.
/// </summary>
internal sealed class QuestsBench : IBench
{
    private const int WarmUpFrames = 30;
    private const int TimedFrames = 300;

    public IEnumerable<(string Name, string Value)> Run()
    {
        using var host = new HeadlessHost();
        var session = LevelHud.Build(Stage.Lasting, new LevelHud.Options());
        HintArrowTemplate.AddTo(Stage.Lasting);
        var frame = new RenderFrame();
        InterfaceFrames.Run(host, frame, frames: 2);
        session.CanvasGroups[0].Alpha = 1;
        var card = session.TaskCard!;
        card.Initialize(new TaskCardData { TargetValue = 10, DescriptionTargetValue = 10, LevelNumber = 1 });
        card.ShowCard(delay: 0);
        card.UpdateValue(3);
        for (var i = 0; i < 3; i++)
        {
            HintArrow.Create(new Vector3(6 * i, 0, 0));
        }

        InterfaceFrames.Run(host, frame, WarmUpFrames);
        var (countingMilliseconds, countingBytes) = InterfaceFrames.Measure(host, frame, TimedFrames);
        card.MakePerformed(delay: 0);
        InterfaceFrames.Run(host, frame, WarmUpFrames);
        var (rewardMilliseconds, rewardBytes) = InterfaceFrames.Measure(host, frame, TimedFrames);
        return
        [
            ("quests_counting_frame_ms", countingMilliseconds.ToString("0.000")),
            ("quests_counting_frame_bytes", countingBytes.ToString()),
            ("quests_reward_frame_ms", rewardMilliseconds.ToString("0.000")),
            ("quests_reward_frame_bytes", rewardBytes.ToString()),
        ];
    }
}
