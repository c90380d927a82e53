using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>Holds one chest template per kind of offer pickup.</summary>
public sealed class OfferResourceFactory : TypedFactory<OfferResourceFactory, OfferResource, OfferResourceType>;
