namespace Quillmoor.Game.Resources.Offers;

/// <summary>Tells the free-money button how much its next reward is worth, as the rewards taken so far have grown it.</summary>
public interface IUpgradeRewardButtonHandler
{
    int GetRewardButtonValue();
}
