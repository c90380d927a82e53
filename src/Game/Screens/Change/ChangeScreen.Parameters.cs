using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Change;

public sealed partial class ChangeScreen
{
    /// <summary>What the converter takes, in display order, and what it pays in.</summary>
    public sealed record Parameters
    {
        public IReadOnlyList<ResourceType> ResourceTypes { get; init; } = [];

        public ResourceType ResourceTypeToConvert { get; init; } = ResourceType.Money;
    }
}
