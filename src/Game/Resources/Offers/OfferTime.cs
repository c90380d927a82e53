namespace Quillmoor.Game.Resources.Offers;

/// <summary>How long ago an offer was last taken, as the offer spots count it.</summary>
public static class OfferTime
{
    /// <summary>
    /// Whole seconds from a UTC moment to now, cut toward zero: the most there are for a moment never stamped, and
    /// -1 for one that lies a second or more ahead, as after the clock was set back.
    /// </summary>
    public static int WholeSecondsSince(DateTime last)
    {
        if (last == DateTime.MinValue)
        {
            return int.MaxValue;
        }

        var seconds = Math.Truncate((Clock.UtcNow - last).TotalSeconds);
        return seconds < 0 ? -1 : (int)Math.Min(seconds, int.MaxValue);
    }
}
