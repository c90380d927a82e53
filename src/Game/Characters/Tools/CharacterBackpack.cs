using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Tools;

/// <summary>The backpack skins on a character's back or on an offer's pickup, one shown at a time.</summary>
public sealed partial class CharacterBackpack : Component
{
    public required IReadOnlyList<Backpack> Backpacks { get; init; }

    /// <summary>Shows the model of the type and hides all others; a type with no model leaves the back bare.</summary>
    public void Select(BackpackType type)
    {
        foreach (var backpack in Backpacks)
        {
            backpack.Object.Active = backpack.Type == type;
        }
    }
}
