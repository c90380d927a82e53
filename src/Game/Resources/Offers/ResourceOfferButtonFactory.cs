using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>Pools the buttons of resource offer spots on a layer of the screen's overlay.</summary>
public sealed class ResourceOfferButtonFactory : Factory<ResourceOfferButtonFactory, ResourceOfferButton>;
