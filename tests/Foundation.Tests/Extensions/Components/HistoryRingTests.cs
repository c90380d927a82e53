/*
 * Appends known values to fixed-length history caches and checks slot order and averages,
 * including unwritten, cleared and zero-length cases.
 */
using Mivek;

namespace Quillmoor.Foundation.Tests.Extensions.Components;

public sealed class HistoryRingTests
{
    [Fact]
    public void The_ring_overwrites_its_oldest_slot_and_averages_every_slot()
    {
        var cache = new FloatHistoryCache(3);
        cache.Append(3);
        Assert.Equal(1, cache.GetAverage());

        cache.Append(2);
        cache.Append(3);
        cache.Append(4);
        // The slots held 3, 2, 3 before the 4 replaced the first, so History is in slot order, not
        // age order.
        Assert.Equal([4f, 2, 3], cache.History);
        Assert.Equal(3f, cache.GetAverage());
        cache.Append(9);
        Assert.Equal([4f, 9, 3], cache.History);

        cache.Clear();
        Assert.Equal(0f, cache.GetAverage());
        cache.Append(6);
        // The 6 lands in the first slot because Clear resets the write position too.
        Assert.Equal([6f, 0, 0], cache.History);
    }

    [Fact]
    public void Vector_rings_average_by_component_and_an_empty_one_gives_zero()
    {
        var cache = new Vector2HistoryCache(2);
        cache.Append(new Vector2(1, 2));
        cache.Append(new Vector2(3, 6));

        Assert.Equal(new Vector2(2, 4), cache.GetAverage());
        Assert.Equal(Vector3.Zero, new Vector3HistoryCache(0).GetAverage());
    }
}
