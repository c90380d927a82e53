/*
 * Drives the task card of a real level HUD through its life: hidden, shown, counting, performed,
 * rewarded and gone. The constructor builds the HUD and fills the card with a goal of 10 and a
 * reward that only raises a counter. The tests then move time on through the host and read the
 * card's two faces, the task and the reward. Taps go through the input queue, so layout and hit
 * testing take part.
 */
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Hud;
using Quillmoor.Content.Screens.Quests;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Cards;

namespace Quillmoor.Content.Tests.Screens.Quests;

public sealed class TaskCardViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly TaskCard _card;
    private int _rewards;

    public TaskCardViewTests()
    {
        _card = LevelHud.Build(Stage.Lasting, new LevelHud.Options()).TaskCard!;
        _host.Step(frames: 2);
        // The group around the card is made opaque by hand, as no test here runs whatever would
        // fade it in.
        _card.Transform.Parent!.SceneObject.Require<UiGroup>().Alpha = 1;
        _card.Initialize(new TaskCardData
        {
            TargetIcon = TaskCardView.Icon("Log"),
            DescriptionKey = "quest_chop_wood_key",
            TargetValue = 10,
            DescriptionTargetValue = 10,
            LevelNumber = 1,
            GetRewardAction = () => _rewards++,
        });
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_card_pops_in_hidden_first_counts_and_turns_to_a_reward_that_one_tap_takes()
    {
        // Initialize alone leaves the card invisible; ShowCard is what brings it in.
        Assert.Equal(0, _card.Canvas.Alpha);
        _card.ShowCard(delay: 0);
        _card.UpdateValue(3);
        _host.Run(seconds: 1);

        Assert.Equal(1, _card.Canvas.Alpha, tolerance: 0.01);
        Assert.Equal(Vector3.One, _card.Canvas.Transform.LocalScale);
        Assert.Equal("3 / 10", _card.ProgressBar.XpCounter!.Text);
        Assert.True(_card.TaskView.IsActive);

        // The turn waits 0.4 s. After 0.3 s the task face still stands, and after 0.8 s in all the
        // reward has replaced it.
        _card.MakePerformed(delay: 0.4f);
        _host.Run(seconds: 0.3f);
        Assert.False(_card.RewardView.IsActive);
        _host.Run(seconds: 0.5f);
        Assert.True(_card.RewardView.IsActive);
        Assert.False(_card.TaskView.IsActive);

        // Two taps, each with its own frame: the second lands while the card is leaving and must
        // not pay again.
        Click(_card.RewardViewButton.SceneObject);
        Click(_card.RewardViewButton.SceneObject);
        Assert.Equal(1, _rewards);
        _host.Run(seconds: 1);
        Assert.Equal(0, _card.Canvas.Alpha, tolerance: 0.01);
    }

    [Fact]
    public void Both_faces_keep_to_the_least_text_and_control_sizes_within_the_canvas()
    {
        _card.ShowCard(delay: 0);
        _host.Run(seconds: 1);
        // Switches the reward face on without performing the task, then lays it out at once, so
        // that the sizes read below are current.
        _card.RewardView.Active = true;
        UiLayout.RebuildIfDirty();

        var texts = _card.SceneObject.FindAllBelow<UiText>();
        Assert.All(texts, text => Assert.True(text.Size >= Kit.SmallestText, $"{text} is {text.Size}"));
        var buttons = _card.SceneObject.FindAllBelow<UiButton>();
        Assert.Equal(2, buttons.Count);
        Assert.All(buttons, button =>
        {
            var size = button.Require<UiRect>().Rect.Size;
            Assert.True(size.X >= Kit.SmallestControl && size.Y >= Kit.SmallestControl, $"{button} is {size}");
        });
        Span<Vector3> corners = stackalloc Vector3[4];
        _card.SceneObject.Require<UiRect>().WorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so their X values are the card's left and right
        // edges.
        Assert.InRange(corners[0].X, 0, Screen.CanvasSize.X);
        Assert.InRange(corners[2].X, 0, Screen.CanvasSize.X);
        Assert.InRange(corners[2].Y, 0, Screen.CanvasSize.Y);
    }

    private void Click(SceneObject node)
    {
        // Corners are only right after a pending layout has been rebuilt; otherwise the tap could
        // land where the node used to be.
        UiLayout.RebuildIfDirty();
        Span<Vector3> corners = stackalloc Vector3[4];
        node.Require<UiRect>().WorldCorners(corners);
        var pixel = Screen.ToPixel(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        InputQueue.Post(InputEvent.Down(pixel));
        InputQueue.Post(InputEvent.Up(pixel));
        _host.Step();
    }
}
