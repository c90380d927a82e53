using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>Holds one pickup template per resource, and the pool of pickups collected or shrunk away.</summary>
public sealed class ResourceFactory : TypedFactory<ResourceFactory, Resource, ResourceType>;
