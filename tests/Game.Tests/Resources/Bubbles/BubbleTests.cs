/*
 * Checks the info bubbles, the speech bubbles and the handlers that show them, in the small
 * location that TinyLocation provides. The constructor puts one factory for each family on an
 * overlay before loading, and the tests then create bubbles through MessageInfo.Create,
 * Message.Create or a handler. A bubble stays in its factory's ActiveProducts until its pop-out
 * has played, so most tests let the host run for 0.3 seconds before they expect the list to be
 * empty.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Bubbles;
using Quillmoor.Game.Resources.Collecting;
using Quillmoor.Game.Tests.World;

namespace Quillmoor.Game.Tests.Resources.Bubbles;

public sealed class BubbleTests : TinyLocation
{
    private readonly MessageInfoFactory _infos;
    private readonly MessageFactory _speech;

    public BubbleTests()
    {
        var overlay = Stage.Lasting.Add(new SceneObject("Overlay").With(new UiRect()));
        // Has a template for each MessageInfoType but an icon for the axe alone. The test of the
        // missing tool icon relies on the pickaxe having none.
        _infos = overlay.AddChild("Info bubbles").With(new UiRect()).Add(new MessageInfoFactory
        {
            Templates = [.. Enum.GetValues<MessageInfoType>().Select(BubbleTemplate.Info)],
            MessageInfoResourceContainers = [new MessageInfoResourceContainer(UpgradeType.Axe, AxeIcon)],
        });
        _speech = overlay.AddChild("Speech bubbles").With(new UiRect()).Add(new MessageFactory
        {
            Template = BubbleTemplate.Speech,
        });
        // Comes last, so that both factories are in place when the location loads.
        Load();
    }

    private static ResourceCollector Collector => Player.Collector!;

    /// <summary>
    /// Created once and shared, so a test can compare a bubble's sprite with the very one that was
    /// registered.
    /// </summary>
    private static UiSprite AxeIcon { get; } = UiSprite.Whole(new Engine.Graphics.Texture("Axe", width: 4, height: 4));

    /// <summary>
    /// A title of only white space counts as none. An empty description still leaves its pair of
    /// bold tags, and the line break needs both parts. The keys appear in the text unchanged here.
    /// </summary>
    [Theory]
    [InlineData("", "need_wood", "<b>need_wood</b>")]
    [InlineData("title", "", "title<b></b>")]
    [InlineData("title", "need_wood", "title\n<b>need_wood</b>")]
    [InlineData(" ", "need_wood", "<b>need_wood</b>")]
    public void An_info_bubble_puts_the_title_over_the_bold_description_and_breaks_the_line_only_between_both(
        string name, string description, string text)
    {
        var bubble = MessageInfo.Create(MessageInfoType.Base, anchor: null, new MessageInfoData
        {
            NameKey = name,
            DescriptionKey = description,
        })!;
        Assert.Equal(text, bubble.Text!.Text);
        // No icon was given, so the icon's object is switched off and leaves no blank image.
        Assert.False(bubble.Icon!.SceneObject.Active);
    }

    [Fact]
    public void An_info_bubble_pops_in_over_its_anchor_and_follows_it_and_pops_out_into_its_pool()
    {
        var anchor = Stage.Lasting.Add(new SceneObject("Anchor")).Transform;
        anchor.Position = SpawnAt + Vector3.Up * 2;
        var bubble = MessageInfo.Create(MessageInfoType.Icon, anchor, new MessageInfoData { Icon = AxeIcon })!;
        // A new bubble starts fully clear and at zero scale, before any frame has run, so it
        // cannot flash up at full size.
        Assert.Equal((0f, 0f), (bubble.Group.Alpha, bubble.Group.Transform.LocalScale.X));
        Assert.True(bubble.Icon!.SceneObject.Active);
        Host.Run(seconds: 0.4f);
        Assert.Equal((1f, 1f), (bubble.Group.Alpha, bubble.Group.Transform.LocalScale.X));

        var before = bubble.Rect.AnchoredPosition;
        anchor.Position += new Vector3(3, 0, 0);
        Host.Step();
        Assert.True(bubble.Rect.AnchoredPosition.X > before.X + 10, "It moves right with its anchor.");

        bubble.HideAndDestroy();
        Host.Run(seconds: 0.3f);
        Assert.Empty(_infos.ActiveProducts);
    }

    [Fact]
    public void A_zone_shows_one_bubble_however_often_it_is_entered_and_leaving_or_disabling_it_takes_it_away()
    {
        var zone = Stage.Lasting.Add(new SceneObject("Zone")).Add(new MessageInfoHandler());
        var collector = Collector;
        zone.OnBeginInteraction(collector);
        // Entering again without leaving must not add a second bubble.
        zone.OnBeginInteraction(collector);
        Assert.Single(_infos.ActiveProducts);

        zone.OnEndInteraction(collector);
        Host.Run(seconds: 0.3f);
        Assert.Empty(_infos.ActiveProducts);

        zone.OnBeginInteraction(collector);
        // The zone is disabled with the collector still inside, so no OnEndInteraction comes to
        // remove the bubble.
        zone.Enabled = false;
        Host.Run(seconds: 0.3f);
        Assert.Empty(_infos.ActiveProducts);
        Assert.False(zone.IsMessageShown);
    }

    [Fact]
    public void An_auto_hiding_zone_takes_its_bubble_away_by_itself()
    {
        var zone = Stage.Lasting.Add(new SceneObject("Zone"))
            .Add(new MessageInfoHandler { AutoHideEnabled = true, AutoHideTime = 1 });
        zone.OnBeginInteraction(Collector);
        // The bubble is still there at 0.9 seconds, just short of its time of 1. The next check at
        // 1.3 leaves 0.3 seconds for the pop-out.
        Host.Run(seconds: 0.9f);
        Assert.Single(_infos.ActiveProducts);
        Host.Run(seconds: 0.4f);
        Assert.Empty(_infos.ActiveProducts);
    }

    [Fact]
    public void The_missing_tool_icon_shows_only_for_a_tool_with_an_icon()
    {
        var handler = Stage.Lasting.Add(new SceneObject("Tool tip")).Add(new MessageInfoHandlerResource());
        handler.OnBeginInteraction(Collector);
        // No icon is registered for the pickaxe, so the call creates no bubble at all, not one
        // with an empty icon.
        handler.ShowMessage(UpgradeType.Pickaxe);
        Assert.Empty(_infos.ActiveProducts);

        handler.ShowMessage(UpgradeType.Axe);
        var bubble = Assert.Single(_infos.ActiveProducts);
        Assert.Equal((MessageInfoType.Icon, AxeIcon), (bubble.MessageInfoType, bubble.Icon!.Sprite));
    }

    [Fact]
    public void The_workers_store_bubble_shows_while_it_is_full_and_goes_as_soon_as_a_unit_is_taken()
    {
        const string common = "CommonStorage";
        var handler = Stage.Lasting.Add(new SceneObject("Workers")).Add(new MessageInfoHandlerWorker());
        // With a limit of 2, the first unit leaves room and shows nothing, and the second fills
        // the store.
        Save.SetResourcesLimit(common, 2);
        Save.AddResource(common, ResourceType.Wood, count: 1, placement: null);
        handler.OnBeginInteraction(Collector);
        Assert.False(handler.IsMessageShown);

        // Leaves and enters again, so that the handler meets the full store on entry.
        handler.OnEndInteraction(Collector);
        Save.AddResource(common, ResourceType.Wood, count: 1, placement: null);
        handler.OnBeginInteraction(Collector);
        Assert.True(handler.IsMessageShown);

        // The handler reacts to the change in the save itself: the message is gone without a frame
        // being run and without leaving the zone.
        Save.RemoveResource(common, ResourceType.Wood, count: 1, placement: null);
        Assert.False(handler.IsMessageShown);
    }

    [Fact]
    public void A_tip_button_runs_its_action_once_while_it_is_under_way_and_the_hand_is_never_shown_again()
    {
        // The action sets this and ButtonActionRunning reports it, which is how the bubble knows
        // to ignore a second click.
        var running = false;
        var pressed = 0;
        var bubble = MessageInfo.Create(MessageInfoType.BaseButton, anchor: null, new MessageInfoData
        {
            DescriptionKey = "tip",
            ButtonAction = () =>
            {
                pressed++;
                running = true;
            },
            ButtonActionRunning = () => running,
        })!;
        // The button takes no clicks until the bubble has popped in.
        Assert.False(bubble.Button!.Interactable);
        Host.Run(seconds: 0.4f);
        Assert.True(bubble.Button.Interactable);

        bubble.MessageClick();
        bubble.MessageClick();
        Assert.Equal(1, pressed);
        // The click is recorded in the save, so the tip's hand stays away in later bubbles too.
        Assert.True(Save.IsResourceTipTutorialWasShown);
    }

    [Fact]
    public void A_speech_bubble_types_its_line_in_real_time_even_while_the_game_stands_still()
    {
        var line = new string('a', 50);
        // Stops game time, so the letters can only appear if the typing follows real time.
        Clock.Scale = 0;
        var message = Message.Create(Player.MessageAnchor, line)!;
        Assert.True(message.AnimationInProgress);

        // Half a second of pause and pop, then 12 ms a letter.
        Host.Run(seconds: 0.85f);
        Assert.StartsWith("aaaa", message.Text.Text, StringComparison.Ordinal);
        // A half-typed line carries a colour tag as well as its typed letters. The finished text
        // must equal the bare line, with no tag left in it.
        Assert.Contains($"<color={Message.UntypedColor}>", message.Text.Text, StringComparison.Ordinal);
        Host.Run(seconds: 0.1f);
        Assert.Equal((line, false), (message.Text.Text, message.AnimationInProgress));
        Clock.Scale = 1;
    }

    [Fact]
    public void Completing_a_speech_bubble_shows_the_whole_line_at_once_in_its_own_colour()
    {
        var message = Message.Create(Player.MessageAnchor, "Chop the trees by the beach")!;
        Host.Run(seconds: 0.35f);
        Assert.NotEqual("Chop the trees by the beach", message.Text.Text);

        // Ends the pop-in as well as the typing, so the alpha is 1 at once without another frame.
        message.CompleteAnimation();
        Assert.Equal(("Chop the trees by the beach", 1f), (message.Text.Text, message.Group.Alpha));
        Assert.False(message.AnimationInProgress);
    }

    [Fact]
    public void A_handler_shows_a_bubble_a_call_and_the_first_move_of_the_stick_takes_them_all_away_and_calls_back()
    {
        var handler = Stage.Lasting.Add(new SceneObject("Guide")).Add(new MessageHandler());
        // The handler has no text yet, so the call shows nothing, and a null callback is accepted.
        handler.ShowMassage(callback: null);
        Assert.Empty(_speech.ActiveProducts);

        handler.Text = "go_chop_key";
        var calls = 0;
        handler.ShowMassage(() => calls++);
        // A second call adds a bubble beside the first and keeps its own callback, so both counts
        // must reach 2.
        handler.ShowMassage(() => calls++);
        Assert.Equal(2, _speech.ActiveProducts.Count);

        Press();
        Drag(new Vector2(200, 0));
        Host.Run(seconds: 0.3f);
        Assert.Equal((0, 2, 0), (_speech.ActiveProducts.Count, calls, handler.ShownCount));

        // The callbacks were used up by the first move, so moving the stick again leaves the count
        // at 2.
        Drag(new Vector2(-200, 0));
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Disabling_a_handler_takes_its_bubbles_away_without_calling_back()
    {
        var handler = Stage.Lasting.Add(new SceneObject("Guide")).Add(new MessageHandler { Text = "go_chop_key" });
        var calls = 0;
        handler.ShowMassage(() => calls++);
        // Drops the waiting callback together with the bubble. The stick is moved afterwards to
        // show that nothing is still listening.
        handler.Enabled = false;
        Host.Run(seconds: 0.3f);
        Press();
        Drag(new Vector2(200, 0));

        Assert.Equal((0, 0), (_speech.ActiveProducts.Count, calls));
    }
}
