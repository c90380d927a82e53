namespace Quillmoor.Game.Screens.Shop;

/// <summary>
/// What the shop pays for an amount of a resource: a price per batch, divided by a factor for the black market. The
/// amount is multiplied before anything is divided, so that whole batches pay their whole price.
/// </summary>
/// <param name="Count">Units per batch.</param>
/// <param name="Price">Money per batch.</param>
/// <param name="Divisor">What the price is divided by; 1 in the ordinary shop.</param>
public readonly record struct ShopRate(int Count, int Price, float Divisor = 1)
{
    // Keeps a quotient that is whole in decimals from landing a hair under it in binary.
    private const double Slack = 1e-9;

    /// <summary>The money for an amount, cut down to whole coins; nothing for a batch size of 0.</summary>
    public int Pay(int amount)
    {
        if (amount <= 0 || Count <= 0 || Price <= 0 || Divisor <= 0)
        {
            return 0;
        }

        var money = Math.Floor(amount * (double)Price / (Count * (double)Divisor) + Slack);
        return (int)Math.Min(money, int.MaxValue);
    }

    /// <summary>The holding cut down to whole batches.</summary>
    public int WholeBatches(int held) => Count <= 0 || held <= 0 ? 0 : held / Count * Count;
}
