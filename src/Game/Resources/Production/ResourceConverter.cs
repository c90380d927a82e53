using Quillmoor.Engine.Scenes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Production;

/// <summary>Turns one resource into another, step by step; a seller turns resources into money.</summary>
public class ResourceConverter : Component
{
    /// <summary>Raised at each conversion step of a seller, with what was sold and how many.</summary>
    public event Action<ResourceType, int>? ResourceSold { add { } remove { } }
}
