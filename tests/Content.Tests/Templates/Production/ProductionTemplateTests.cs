/*
 * Covers two things that share one scene: the bubbles that appear over the hero, and a workshop
 * that turns logs into planks. The constructor completes the application host, then registers and
 * loads the island with both added. Tests create bubbles or stock the workshop through the save,
 * and let the host run long enough for the animations and the work to play out.
 */
using Corvane;
using PlumoTools;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Screens;
using Quillmoor.Content.Screens.Bubbles;
using Quillmoor.Content.Templates.Production;
using Quillmoor.Content.Tests.Locations;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Production;

namespace Quillmoor.Content.Tests.Templates.Production;

/// <summary>The bubbles and a workshop stood on the island the walking tests use.</summary>
public sealed class ProductionTemplateTests : LevelRun
{
    private ResourceProcessingFactory _workshop = null!;

    public ProductionTemplateTests()
    {
        // The application host runs in the background while the game host is stepped until it
        // completes.
        var run = AppHost.CreateDefault().AddPlumoTools().Build().RunAsync(CancellationToken.None);
        Host.RunUntil(() => run.IsCompleted);
        Stage.Register(LevelScene.Name, scene =>
        {
            LevelScene.Build(scene, Walked);
            BubbleTemplates.AddTo(scene);
            _workshop = WorkshopTemplate.AddTo(scene, "Test sawmill", new Vector3(0, 0, 30), yaw: 180);
        });
        Load();
    }

    [Fact]
    public void Every_bubble_pops_in_over_the_hero_with_no_text_below_the_smallest_size_and_goes_back_to_its_pool()
    {
        // The message must stay first, as it is fetched again by index 0 further down.
        var bubbles = new List<Component>
        {
            Message.Create(Player.MessageAnchor, "Chop the trees by the beach and bring the logs to the booth!")!,
            Emoji.Create(EmojiType.Love, Player.Transform.Position)!,
        };
        foreach (var type in Enum.GetValues<MessageInfoType>())
        {
            bubbles.Add(MessageInfo.Create(type, anchor: null, new MessageInfoData
            {
                DescriptionKey = "storehouse_full_key",
                Icon = BubbleTemplates.ToolIcons[0].Icon,
            })!);
        }

        Host.Run(seconds: 1.2f);
        foreach (var bubble in bubbles)
        {
            Assert.True(bubble.SceneObject.IsActive, $"{bubble.SceneObject} went too early.");
            Assert.All(bubble.SceneObject.FindAllBelow<UiText>(), text => Assert.True(text.Size >= Kit.SmallestText));
        }

        // The hero stands in the middle of the view, so its speech hangs just above the middle of the screen.
        var speech = (Message)bubbles[0];
        // Dividing by the canvas size turns the offset from the middle into a fraction of the
        // screen: 100 units up on a canvas 1000 high gives 0.1.
        var onScreen = speech.Rect.AnchoredPosition / Engine.Platform.Screen.CanvasSize;
        Assert.InRange(onScreen.X, -0.05f, 0.05f);
        Assert.InRange(onScreen.Y, 0.01f, 0.3f);
        // The message and the info bubbles are told to hide, but the emoji is not: it has to leave
        // by itself before the last check.
        foreach (var bubble in bubbles.OfType<MessageInfo>())
        {
            bubble.HideAndDestroy();
        }

        speech.HideAndDestroy();
        Host.Run(seconds: 1.2f);
        Assert.Empty(MessageInfoFactory.Instance!.ActiveProducts);
        Assert.Empty(MessageFactory.Instance!.ActiveProducts);
        Assert.Empty(EmojiFactory.Instance!.ActiveProducts);
    }

    [Fact]
    public void A_workshop_with_logs_shows_its_bar_while_it_saws_them_into_planks()
    {
        // The capacity is set before the logs go in, so the workshop has room for them.
        _workshop.OnStorageCapacityChanged(value: 20);
        Save.AddResource(_workshop.FromStorage.Id, ResourceType.Wood, count: 2, placement: null);
        Host.Run(seconds: 3);
        Assert.True(_workshop.ShowProgress);
        Assert.InRange(_workshop.ProgressBar.Canvas!.Alpha, 0.99f, 1);

        // One log makes one plank, so two logs are done when the second plank arrives. The short
        // run after that gives the progress bar's state time to settle.
        Host.RunUntil(() => _workshop.ToStorage.GetResource(ResourceType.WoodenPlank) == 2, seconds: 20);
        Host.Run(seconds: 0.5f);
        Assert.False(_workshop.ShowProgress);
        Assert.Equal(0, _workshop.FromStorage.GetResource(ResourceType.Wood));
    }
}
