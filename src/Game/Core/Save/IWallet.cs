namespace Quillmoor.Game.Core.Save;

/// <summary>The player's two currencies, which the player's storage changes instead of counting them.</summary>
public interface IWallet
{
    int GetMoney();

    int ChangeMoney(int diff, string? placement);

    int GetBucks();

    int ChangeBucks(int diff, string? placement);
}
