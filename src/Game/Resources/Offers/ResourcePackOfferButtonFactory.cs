using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>Pools the buttons of resource pack carts on a layer of the screen's overlay.</summary>
public sealed class ResourcePackOfferButtonFactory : Factory<ResourcePackOfferButtonFactory, ResourcePackOfferButton>;
