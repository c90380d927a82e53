using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>Holds one flying view template per resource.</summary>
public sealed class ResourceViewFactory : TypedFactory<ResourceViewFactory, ResourceView, ResourceType>;
