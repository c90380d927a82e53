namespace Quillmoor.Game.Screens.Upgrades;

/// <summary>What the free-money button of a screen asks it: how much money a watched video brings.</summary>
public interface IUpgradeRewardButtonHandler
{
    int GetRewardButtonValue();
}
