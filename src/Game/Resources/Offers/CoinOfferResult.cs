namespace Quillmoor.Game.Resources.Offers;

/// <summary>How a coin offer screen was left: earned only by a video watched to its end.</summary>
public sealed class CoinOfferResult
{
    public static CoinOfferResult Refused { get; } = new() { Earned = false };

    public static CoinOfferResult Watched { get; } = new() { Earned = true };

    public bool Earned { get; init; }
}
