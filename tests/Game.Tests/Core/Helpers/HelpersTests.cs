/*
 * Checks the static helper functions for picking targets, weighted choice, transfer steps and
 * vector arithmetic. Tests that need objects spawn Post components into the stage of a headless
 * host, with a box where sight matters. The others call the helpers directly with plain values,
 * and the weighted test seeds the shared random generator first.
 */
using Quillmoor.Game.Core.Layering;
using GameHelpers = Quillmoor.Game.Core.Helpers.Helpers;

namespace Quillmoor.Game.Tests.Core.Helpers;

public sealed class HelpersTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_nearest_is_the_first_of_equals_and_the_predicate_skips_the_rest()
    {
        var from = Post.Spawn("hero", Vector3.Zero).Transform;
        var west = Post.Spawn("west", new Vector3(-3, 0, 0));
        var east = Post.Spawn("east", new Vector3(3, 0, 0));
        var far = Post.Spawn("far", new Vector3(0, 0, 9));
        // The farthest comes first, so the result cannot be just the first element. West and east
        // are both 3 away, and west wins by standing earlier in the array.
        Post[] posts = [far, west, east];

        Assert.Same(west, GameHelpers.GetNearest(from, posts));
        Assert.Same(far, GameHelpers.GetNearestValid(from, posts, post => post == far));
        Assert.Null(GameHelpers.GetNearest(from, Array.Empty<Post>()));
        Assert.Equal([west, east], GameHelpers.GetValid(posts, post => post != far));
    }

    [Fact]
    public void A_target_is_visible_only_when_the_sight_line_meets_its_own_box_first()
    {
        var from = Post.Spawn("hero", Vector3.Zero).Transform;
        var open = Post.Spawn("open", new Vector3(5, 0, 0), ObjectLayer.Default);
        var offLayer = Post.Spawn("off layer", new Vector3(-5, 0, 0), ObjectLayer.Resource);
        var hidden = Post.Spawn("hidden", new Vector3(0, 0, 8), ObjectLayer.Default);
        // The wall stands at 4 on the way to the target at 8 and blocks it although it is on the
        // Player layer. The Resource target has a clear line but its layer is not one the sight
        // line meets.
        Post.Spawn("wall", new Vector3(0, 0, 4), ObjectLayer.Player);
        // Lets the host take in the new boxes before sight lines are cast against them.
        _host.Step();

        Assert.Equal([open], GameHelpers.GetVisible(from, [open, offLayer, hidden]));
    }

    [Fact]
    public void A_weighted_choice_follows_the_weights_and_never_picks_a_weightless_element_after_the_first()
    {
        // A fixed seed makes the 4000 draws repeatable, so the range check below cannot fail by
        // chance from run to run.
        Rng.Seed(7);
        var counts = new int[3];
        float[] weights = [1, 0, 3];
        for (var draw = 0; draw < 4000; draw++)
        {
            counts[GameHelpers.RandomElementByWeight([0, 1, 2], index => weights[index])]++;
        }

        Assert.Equal(0, counts[1]);
        // Index 2 holds 3 of the total weight 4, so its expected share is 0.75, with 0.03 allowed
        // either way.
        Assert.InRange(counts[2] / 4000f, 0.72f, 0.78f);
        Assert.Null(GameHelpers.RandomElementByWeight(Array.Empty<string>(), _ => 1));
    }

    /// <summary>
    /// The increment is ten to the power of count / 10 in whole numbers: 9 gives 1, 29 gives 10² =
    /// 100 and 95 gives 10⁹. At 100 the power would be 10¹⁰, too large for an int, so the result is
    /// held at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 10)]
    [InlineData(29, 100)]
    [InlineData(95, 1_000_000_000)]
    [InlineData(100, int.MaxValue)]
    public void A_transfer_steps_up_tenfold_every_ten_steps(int count, int increment) =>
        Assert.Equal(increment, GameHelpers.TransferResourceIncrement(count));

    [Fact]
    public void Vectors_round_halves_to_even_and_clamp_per_component()
    {
        Assert.Equal(new Vector3(0, 2, 0), GameHelpers.Round(new Vector3(0.5f, 1.5f, -0.5f)));
        Assert.Equal(new Vector3(2, 4, -2), GameHelpers.Round(new Vector3(2.5f, 3.5f, -2.5f)));
        // The negative component tells floor and ceiling from truncation: -1.5 goes down to -2 and
        // up to -1.
        Assert.Equal(new Vector3(1, -2, 3), GameHelpers.Floor(new Vector3(1.5f, -1.5f, 3)));
        Assert.Equal(new Vector3(2, -1, 3), GameHelpers.Ceil(new Vector3(1.5f, -1.5f, 3)));
        Assert.Equal(
            new Vector3(0, 5, 2),
            GameHelpers.Clamp(new Vector3(-1, 9, 2), min: Vector3.Zero, max: new Vector3(5, 5, 5)));

        var direction = GameHelpers.GetRandomDirectionXZ();
        // The length is rounded to five digits because normalising in floats may miss 1 by a tiny
        // amount.
        Assert.Equal((0f, 1f), (direction.Y, MathF.Round(direction.Length(), digits: 5)));
    }
}
