using Quillmoor.Game.Characters.Animation;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>A weapon the character wears: worn, it is also the tool in its hand, swung with its own action.</summary>
public sealed class CharacterWeapon : CharacterInventoryItem
{
    public required CharacterToolController ToolController { get; init; }

    /// <summary>The swing of the weapon, as the sword's or the bow's.</summary>
    public required CharacterAction ToolAction { get; init; }

    public override void Select() => ToolController.SelectTool(ToolAction);
}
