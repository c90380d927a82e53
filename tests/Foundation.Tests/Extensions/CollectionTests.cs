/*
 * Checks list, sequence and random helpers against results worked out by hand or replayed on a
 * second generator. The constructor seeds the shared Rng with the number that seeds _twin, and
 * xUnit builds a new instance for each test, so both start level. A test that predicts a random
 * result must draw from _twin in the order, number and ranges the helper uses on Rng. One draw too
 * many on either side puts later comparisons out of step.
 */
using Mivek.Extensions;

namespace Quillmoor.Foundation.Tests.Extensions;

public sealed class CollectionTests
{
    private const long Seed = 42;

    // Draws what the rules' generator will draw, so a test can tell which draws a helper made.
    private readonly RandomSource _twin = new(Seed);

    public CollectionTests() => Rng.Seed(Seed);

    [Fact]
    public void Shuffle_swaps_from_the_end_with_one_draw_per_step()
    {
        List<int> list = [0, 1, 2, 3, 4];
        int[] expected = [0, 1, 2, 3, 4];
        // With five items n runs 5, 4, 3, 2, which makes four draws. Each swaps place n - 1 with a
        // place from 0 to n - 1, so an item may stay where it is.
        for (var n = expected.Length; n > 1; n--)
        {
            var k = _twin.Range(0, n);
            (expected[n - 1], expected[k]) = (expected[k], expected[n - 1]);
        }

        list.Shuffle();

        Assert.Equal(expected, list);
        // The next draws agree only if Shuffle took exactly four; the list alone would not show a
        // spare draw at the end.
        Assert.Equal(_twin.Range(0, 1000), Rng.Range(0, 1000));
    }

    [Fact]
    public void Picking_many_repeats_the_whole_collection_first_and_never_picks_a_place_twice()
    {
        string[] items = ["a", "b", "c"];

        // Seven from three items is two whole copies in order, six places, and one random pick for
        // the last.
        var padded = items.GetRandom(count: 7, getMaxWithDuplicates: true);
        // Without the flag the count is cut to the three items there are, and sorting removes the
        // random order before comparing.
        var cut = items.GetRandom(count: 7);

        Assert.Equal(["a", "b", "c", "a", "b", "c"], padded[..6]);
        Assert.Contains(padded[6], items);
        Assert.Equal(items, cut.Order());
        Assert.Empty(Array.Empty<string>().GetRandom(count: 3, getMaxWithDuplicates: true));
        Assert.Null(Array.Empty<string>().RandomOrDefault());
    }

    [Fact]
    public void Exclusive_adds_keep_one_of_each_and_clamp_the_index()
    {
        List<int> list = [1, 2];

        // Index -5 becomes 0 and 99 becomes the end, giving 0, 1, 2, 3.
        Assert.True(list.InsertExclusive(-5, 0));
        Assert.True(list.InsertExclusive(99, 3));
        Assert.False(list.InsertExclusive(1, 2));
        Assert.False(list.AddExclusive(3));
        // The 3 is already there, and the second 4 meets the first, so only one item is added.
        list.AddRangeExclusive([3, 4, 4]);

        Assert.Equal([0, 1, 2, 3, 4], list);
        Assert.Equal((3, -1), (list.GetIndexOf(3), list.GetIndexOf(7)));
    }

    [Fact]
    public void Counting_matches_stops_at_the_last_one_needed()
    {
        var walked = 0;
        // This sequence has no end, so a helper that read on after its answer would hang the test.
        IEnumerable<int> Endless()
        {
            for (var i = 0; ; i++)
            {
                walked++;
                yield return i;
            }
        }

        Assert.True(Endless().Any(i => i % 3 == 0, count: 2));
        // The matches are 0 and 3, so the walk takes 0, 1, 2, 3 and stops.
        Assert.Equal(4, walked);
        Assert.False(new[] { 3, 6 }.Any(i => i % 3 == 0, count: 0));
        Assert.False(new[] { 3, 6 }.Any(i => i % 3 == 0, count: 3));
        // Both arguments are null here, which shows that the source is checked before the
        // predicate.
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => ((int[])null!).Any(null!, 1)).ParamName);
        Assert.Equal("predicate", Assert.Throws<ArgumentNullException>(() => new[] { 1 }.Any(null!, 1)).ParamName);
    }

    [Fact]
    public void Sequences_repeat_and_end_as_asked()
    {
        int[] items = [1, 2];

        // Zero repeats give null, not an empty sequence, and one repeat hands back the very same
        // array.
        Assert.Null(items.SelfConcat(0));
        Assert.Same(items, items.SelfConcat(1));
        Assert.Equal([1, 2, 1, 2, 1, 2], items.SelfConcat(3)!);
        Assert.Equal([2], items.TakeLast(1));
        Assert.Equal(items, items.TakeLast(5));
        Assert.Empty(items.TakeLast(-1));
        Assert.Equal("collection", Assert.Throws<ArgumentNullException>(() => ((int[])null!).TakeLast(1)).ParamName);
    }

    [Fact]
    public void Filling_calls_generators_in_order()
    {
        var cells = new List<(int, int)>();
        var grid = new int[2, 2].FillWith((i, j) =>
        {
            cells.Add((i, j));
            return i + 10 * j;
        });
        // With no count the list is filled to its capacity of 3, not its length of 1, and the 9 is
        // replaced.
        var list = new List<int>(capacity: 3) { 9 }.InitWith(i => i * i);
        var visited = new List<int>();

        new[] { 1, 2, 3, 4 }.ForEachCancellable(i =>
        {
            visited.Add(i);
            // Returning false ends the walk after the current item, so 2 is recorded but 3 and 4
            // are not reached.
            return i < 2;
        });

        Assert.Equal([(0, 0), (1, 0), (0, 1), (1, 1)], cells);
        Assert.Equal(11, grid[1, 1]);
        Assert.Equal([0, 1, 4], list);
        Assert.Empty(new List<int> { 1 }.InitWith(5, count: -1));
        Assert.Equal([0, 0], new[] { 3, 4 }.Clear());
        Assert.Equal([1, 2], visited);
        Assert.True(Mivek.Collection.IsNullOrEmpty<int>(null) && Mivek.Collection.IsNullOrEmpty(Array.Empty<int>()));
    }

    [Fact]
    public void Random_helpers_draw_x_before_y_before_z()
    {
        // C# evaluates arguments from left to right, so these are the x, y and z draws in that
        // order.
        var expected = new Vector3(_twin.Range(-1f, 1f), _twin.Range(-1f, 1f), _twin.Range(-1f, 1f));
        var same = _twin.Range(0f, 2f);
        var die = (int)(_twin.Value * 6);

        Assert.Equal(expected, Mivek.Random.Vector3(-1, 1));
        Assert.Equal(new Vector3(same), Mivek.Random.Vector3(0, 2, sameForAllAxes: true));
        Assert.Equal(die, Mivek.Random.ThrowDice());
        Assert.Equal(_twin.Value < 0.5f, Mivek.Random.FlipCoin());
    }
}
