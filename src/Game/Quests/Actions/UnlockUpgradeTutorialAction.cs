using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Steps;

namespace Quillmoor.Game.Quests.Actions;

/// <summary>Hands the player a tool as its step shows, for a step that asks for the tool's work.</summary>
public sealed class UnlockUpgradeTutorialAction : IslandTutorialAdditionalAction
{
    public required UpgradeType UpgradeType { get; init; }

    public override void Execute() => GameSaveData.Instance?.UnlockUpgrade(UpgradeType);
}
