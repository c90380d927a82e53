using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>Holds one template per kind of pickup that stands for something other than a resource.</summary>
public sealed class FakeResourceFactory : TypedFactory<FakeResourceFactory, FakeResource, FakeResourceType>;
