namespace Quillmoor.Game.Resources.Offers;

/// <summary>What a coin offer screen shows: the coins at stake and how many times more a video makes them.</summary>
public sealed class CoinOffer
{
    public int XFactor { get; init; }

    public int Coins { get; init; }
}
