using Quillmoor.Engine.Ui;
using Quillmoor.Game.Quests.Actions;

namespace Quillmoor.Game.Quests.Cards;

/// <summary>What a quest condition hands the task card when its step starts.</summary>
public sealed record TaskCardData
{
    public UiSprite? TargetIcon { get; set; }

    /// <summary>The text's localization key: a format with one placeholder for <see cref="DescriptionTargetValue"/>.</summary>
    public string DescriptionKey { get; set; } = "";

    public int TargetValue { get; set; }

    /// <summary>Called when the player takes the reward.</summary>
    public Action? GetRewardAction { get; set; }

    /// <summary>The flight of the card's tip button; none leaves the button idle.</summary>
    public FocusCameraTutorialAction? TipAction { get; set; }

    /// <summary>The step's place in the island's line, counting from 1.</summary>
    public int LevelNumber { get; set; }

    public int DescriptionTargetValue { get; set; }

    /// <summary>Whether the reward is taken without a tap.</summary>
    public bool IsAutoGetReward { get; set; }
}
