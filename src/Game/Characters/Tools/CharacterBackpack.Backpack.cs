using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Characters.Tools;

public sealed partial class CharacterBackpack
{
    /// <summary>The model of one backpack skin.</summary>
    public sealed record Backpack(BackpackType Type, SceneObject Object);
}
