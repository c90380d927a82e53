using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Production;

/// <summary>Tells what a building's mine digs, for those that show it.</summary>
public sealed class ResourceMineSettings : Component
{
    public ResourceMine? ResourceMine { get; init; }

    /// <summary>What the mine digs; none without a mine.</summary>
    public ResourceType ResourceType => ResourceMine?.ResourceType ?? ResourceType.None;
}
