/*
 * Checks a sawmill that takes logs from an input store, holds them in a buffer while a batch is
 * worked, and puts planks into an output store. The tests fill the stores through the save, build
 * the mill with Factory, run the Host, and compare all three stores through Counts. Wood in the
 * buffer stands for a batch under way, so a log is in either the input or the buffer until its
 * plank comes out. AddOfflineResources settles a whole absence at once, without frames.
 */
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Production;
using Quillmoor.Game.Resources.Storages;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Tests.Resources.Production;

public sealed class ResourceProcessingFactoryTests : ProductionRun
{
    private const string Input = "Sawmill input";
    private const string Output = "Sawmill output";
    private const string Buffer = "Sawmill buffer";

    /// <summary>
    /// The first batch starts at about 1 second and ends at 6, the second starts at 7 and ends at
    /// 12. The checks fall just after these moments, at 1.1, 6.1, 7.1 and 12.6 seconds, and just
    /// before one of them at 5.6.
    /// </summary>
    [Fact]
    public void A_batch_works_for_its_interval_then_comes_out_and_the_next_waits_a_second()
    {
        Limits(10);
        Save.AddResource(Input, ResourceType.Wood, count: 2, placement: null);
        var factory = Factory();

        // Twelve planks a minute make five seconds a batch, after a first second's pause.
        Host.Run(seconds: 1.1f);
        Assert.Equal((1, 1, 0), Counts());
        Assert.True(factory.ShowProgress);
        Host.Run(seconds: 4.5f);
        Assert.Equal((1, 1, 0), Counts());
        // At 5.6 seconds the batch has worked 4.6 of its 5 seconds, which is 0.92.
        Assert.InRange(factory.ProgressBar.Progress, 0.85f, 1);
        Host.Run(seconds: 0.5f);
        Assert.Equal((1, 0, 1), Counts());

        // The last unit went in, so the bar stays up until the second batch is out.
        Host.Run(seconds: 1);
        Assert.Equal((0, 1, 1), Counts());
        Host.Run(seconds: 5.5f);
        Assert.Equal((0, 0, 2), Counts());
        Assert.False(factory.ShowProgress);
    }

    [Fact]
    public void Too_little_input_never_starts_and_keeps_the_bar_hidden()
    {
        Limits(10);
        Save.AddResource(Input, ResourceType.Wood, count: 2, placement: null);
        var factory = Factory(fromCount: 3);
        // Eight seconds would cover the pause and a whole batch, so an unchanged input means that
        // none was started.
        Host.Run(seconds: 8);

        Assert.Equal((2, 0, 0), Counts());
        Assert.False(factory.ShowProgress);
        Assert.Equal(0, factory.ProgressBar.Canvas!.Alpha);
    }

    [Fact]
    public void A_full_output_holds_the_input_back_instead_of_burning_it()
    {
        Limits(3);
        Save.AddResource(Input, ResourceType.Wood, count: 3, placement: null);
        Save.AddResource(Output, ResourceType.WoodenPlank, count: 3, placement: null);
        Factory();
        Host.Run(seconds: 8);
        Assert.Equal((3, 0, 3), Counts());

        // Taking a plank out makes room for exactly one batch.
        Save.RemoveResource(Output, ResourceType.WoodenPlank, count: 1, placement: null);
        // One log becomes one plank, which fills the output again, so the two logs left stay in
        // the input.
        Host.Run(seconds: 8);
        Assert.Equal((2, 0, 3), Counts());
    }

    [Fact]
    public void A_batch_cut_short_goes_back_to_the_input_only_as_far_as_it_has_room_and_the_rest_waits()
    {
        Limits(3);
        Save.AddResource(Input, ResourceType.Wood, count: 2, placement: null);
        // Wood lying in the buffer before the mill's first frame is what an interrupted batch
        // leaves behind.
        Save.AddResource(Buffer, ResourceType.Wood, count: 2, placement: null);
        Factory();
        Host.Run(seconds: 1.1f);

        // One went back, and a batch took one of the input's right after; the other still waits its turn.
        Assert.Equal(4, Save.GetResource(Input, ResourceType.Wood) + Save.GetResource(Buffer, ResourceType.Wood));
        Host.Run(seconds: 40);
        // Four logs could give four planks, but the output holds 3, so the fourth log stays in the
        // input and the buffer ends empty. Three batches with their pauses take about 18 seconds,
        // well within the 40.
        Assert.Equal((1, 0, 3), Counts());
    }

    /// <summary>
    /// A hundred seconds are enough for 20 batches, so time is the limit only in the row with 25.
    /// With three logs to a plank, 7 logs make two batches and one log stays; with two planks to a
    /// log, room for 5 also allows two batches.
    /// </summary>
    [Theory]
    [InlineData(100, 4, 1, 1, 10, 4, 4)] // limited by the input
    [InlineData(25, 9, 1, 1, 10, 5, 5)] // by the time: five seconds a batch
    [InlineData(100, 9, 1, 1, 3, 3, 3)] // by the output's room
    [InlineData(100, 7, 3, 1, 10, 6, 2)] // in whole batches of three logs to a plank
    [InlineData(100, 9, 1, 2, 5, 2, 4)] // and of one log to two planks, as far as two fit
    public void Time_away_is_worked_off_in_whole_batches_within_the_input_and_the_room(float seconds, int input,
        int fromCount, int toCount, int limit, int used, int made)
    {
        Save.SetResourcesLimit(Input, 100);
        Save.SetResourcesLimit(Output, limit);
        Save.AddResource(Input, ResourceType.Wood, input, placement: null);
        var factory = Factory(fromCount, toCount);
        // One frame lets the mill start, yet is far shorter than its first second's pause, so no
        // live batch disturbs the counts.
        Host.Step();

        factory.AddOfflineResources(seconds);
        Assert.Equal((input - used, made), (Save.GetResource(Input, ResourceType.Wood),
            Save.GetResource(Output, ResourceType.WoodenPlank)));
    }

    /// <summary>
    /// The buffer gets no limit here; only the input and output are bounded.
    /// </summary>
    private void Limits(int limit)
    {
        Save.SetResourcesLimit(Input, limit);
        Save.SetResourcesLimit(Output, limit);
    }

    /// <summary>
    /// Input and buffer are counted in wood and the output in planks, so the three numbers add up
    /// only where one log makes one plank.
    /// </summary>
    private (int Input, int Buffer, int Output) Counts() =>
        (Save.GetResource(Input, ResourceType.Wood), Save.GetResource(Buffer, ResourceType.Wood),
            Save.GetResource(Output, ResourceType.WoodenPlank));

    private static ResourceProcessingFactory Factory(int fromCount = 1, int toCount = 1)
    {
        var holder = new SceneObject("Sawmill");
        var bar = holder.AddChild("Bar");
        var group = bar.Add(new UiGroup());
        var fill = bar.AddChild("Fill").With(new UiRect()).Add(new UiImage());
        var factory = holder.Add(new ResourceProcessingFactory
        {
            FromStorage = Storage(holder.AddChild("Input"), Input),
            ToStorage = Storage(holder.AddChild("Output"), Output),
            BufferStorage = Storage(holder.AddChild("Buffer"), Buffer),
            FromCount = fromCount,
            ToCount = toCount,
            ProgressBar = bar.Add(new UIProgressBar { ProgressRoot = bar.Transform, ProgressImage = fill, Canvas = group }),
        });
        Stage.Lasting.Add(holder);
        return factory;
    }
}
