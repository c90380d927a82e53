/*
 * Covers two kinds of number: ResourceCounter, which shows a stored amount and follows changes in
 * the save, and SimpleCounter, the damage number that rises, fades and returns to its pool. The
 * first kind is built by Counter and is tested by changing Save and reading the text straight
 * away. The second comes from the factory set up by DamageNumbers, through the static
 * SimpleCounter.Create, and is tested by running the host over its rise and fade times.
 */
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Identity;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Counters;
using Quillmoor.Game.Resources.Storages;

namespace Quillmoor.Game.Tests.Resources.Counters;

public sealed class ResourceCounterTests : HarvestRun
{
    [Fact]
    public void A_comparable_counter_reads_count_over_limit_and_a_new_limit_rewrites_it_without_a_bounce()
    {
        Save.SetResourcesLimit("Shed", 40);
        // The wood is stored before the counter exists, so the counter has to read the amount for
        // itself and not wait for a change.
        Save.AddResource("Shed", ResourceType.Wood, count: 12, placement: null);
        var counter = Counter("Shed", ResourceType.Wood, ResourceIndicatorType.Comparable);
        // Gives the counter time to settle, since the check for no tween below would also catch
        // one left from its start.
        Host.Run(seconds: 0.5f);
        Assert.Equal("12/40", counter.Counter.Text);

        Save.SetResourcesLimit("Shed", 50);
        // No frame runs after the limit changes, so the text is rewritten within the call itself.
        // Only a change of the amount starts the bounce.
        Assert.Equal("12/50", counter.Counter.Text);
        Assert.False(Tween.IsTweening(counter));

        Save.AddResource("Shed", ResourceType.Wood, count: 1, placement: null);
        Assert.Equal("13/50", counter.Counter.Text);
        Assert.True(Tween.IsTweening(counter));
        Host.Run(seconds: ResourceIndicator.BounceTime + 0.05f);
        // The bounce must end at a scale of exactly one, or repeated changes would leave the
        // counter a little larger or smaller.
        Assert.Equal(Vector3.One, counter.Transform.LocalScale);
    }

    [Fact]
    public void A_money_counter_of_the_bag_follows_the_wallet_and_a_counter_left_disabled_hears_nothing()
    {
        var money = Counter(ResourceStorage.PlayerStorageName, ResourceType.Money, ResourceIndicatorType.Simple);
        var wood = Counter(ResourceStorage.PlayerStorageName, ResourceType.Wood, ResourceIndicatorType.Simple);
        // Comes straight after the counters are built, with no frame between, so they listen from
        // the moment they join the stage.
        Save.SetMoney(value: 250, placement: null);
        Assert.Equal((250, "250"), (money.Count, money.Counter.Text));

        Save.SetResourcesLimit(ResourceStorage.PlayerStorageName, 10);
        Save.AddResource(ResourceStorage.PlayerStorageName, ResourceType.Wood, count: 2, placement: null);
        wood.SceneObject.Active = false;
        Save.AddResource(ResourceStorage.PlayerStorageName, ResourceType.Wood, count: 3, placement: null);
        // The bag holds 2 + 3 = 5 wood by now, but the counter was switched off after the first
        // two and still says 2.
        Assert.Equal((250, 2), (money.Count, wood.Count));
    }

    /// <summary>
    /// Zero takes a plus sign like a gain, while a negative value brings its own minus.
    /// </summary>
    [Theory]
    [InlineData(25, "+25")]
    [InlineData(0, "+0")]
    [InlineData(-5, "-5")]
    public void A_damage_number_rises_with_its_sign_fades_and_goes_back_to_its_pool(int value, string text)
    {
        var factory = DamageNumbers();
        var number = SimpleCounter.Create(value, new Vector3(1, 2, 3), Color.White)!;
        Assert.Equal(text, number.Text.Text);

        Host.Run(seconds: SimpleCounter.RiseTime + 0.05f);
        // Just after RiseTime the number is exactly Rise above its start, with x and z unchanged,
        // and the fade is under way but not done. A further FadeTime sends it back to the pool.
        Assert.Equal(new Vector3(1, 2 + SimpleCounter.Rise, 3), number.Transform.Position);
        Assert.InRange(number.Group.Alpha, 0.01f, 0.99f);
        Host.Run(seconds: SimpleCounter.FadeTime);
        Assert.Empty(factory.ActiveProducts);
    }

    [Fact]
    public void A_number_started_over_one_still_showing_rises_a_line_above_it_at_most_three_and_one_elsewhere_stays_put()
    {
        // A hero and a foe side by side trade blows: their numbers start a little apart, and print into each other.
        DamageNumbers();
        var foe = SimpleCounter.Create(-15, new Vector3(1, 2, 3), Color.White)!;
        // Lets the foe's number climb a little first, so the next one must be stacked on where it
        // is now, not where it started.
        Host.Run(seconds: 0.2f);
        var hero = SimpleCounter.Create(-9, new Vector3(1.3f, 2.1f, 3), Color.White)!;
        var third = SimpleCounter.Create(-8, new Vector3(0.8f, 2, 3), Color.White)!;
        var fourth = SimpleCounter.Create(-4, new Vector3(1, 2, 3), Color.White)!;
        var aside = SimpleCounter.Create(-8, new Vector3(9, 2, 3), Color.White)!;

        var line = foe.Footprint.Y;
        // Guards the checks that follow: with a line height of zero, numbers lying on top of each
        // other would pass.
        Assert.InRange(line, 0.1f, 10);
        Assert.InRange(hero.Position.Y - foe.Position.Y, line - 0.001f, line + 0.001f);
        // The third is measured from the hero's number, the top of the stack, so it sits two lines
        // above the foe's.
        Assert.InRange(third.Position.Y - hero.Position.Y, line - 0.001f, line + 0.001f);
        Assert.Equal(new Vector3(9, 2, 3), aside.Position);

        // A pile of blows stacks no higher than three lines over its start, rather than float off from whoever was hit.
        Assert.InRange(fourth.Position.Y - 2, 3 * line - 0.001f, 3 * line + 0.001f);

        // They rise together, so the line between them holds until the first has gone.
        Host.Run(seconds: 0.5f);
        Assert.InRange(hero.Position.Y - foe.Position.Y, line - 0.001f, line + 0.001f);
    }

    /// <summary>
    /// The scale of 0.01 turns the 200 by 100 canvas into 2 by 1 world units, so starts a few
    /// tenths apart overlap and one 8 units away does not.
    /// </summary>
    private static SimpleCounterFactory DamageNumbers() => Stage.Lasting.Add(new SimpleCounterFactory
    {
        Template = new Template<SimpleCounter>(() =>
        {
            var canvas = UiCanvas.CreateWorld("Damage", new Vector2(200, 100));
            canvas.Transform.LocalScale = new Vector3(0.01f);
            return canvas.Add(new SimpleCounter
            {
                Text = canvas.AddChild("Text").With(new UiRect()).Add(new UiText { Size = 80 }),
                Group = canvas.Add(new UiGroup()),
            });
        }),
    });

    private static ResourceCounter Counter(string storage, ResourceType type, ResourceIndicatorType kind)
    {
        var made = new SceneObject($"{type} counter");
        var counter = made.Add(new ResourceCounter
        {
            Type = kind,
            EnityId = made.Add(new EntityId { Id = storage }),
            Counter = made.AddChild("Count").With(new UiRect()).Add(new UiText()),
        });
        // Set before the object joins the stage, so the counter already has its type when it
        // starts to listen.
        counter.ResourceType = type;
        Stage.Lasting.Add(made);
        return counter;
    }
}
