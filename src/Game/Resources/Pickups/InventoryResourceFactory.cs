using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Pickups;

/// <summary>Holds one equipment pickup template per item id.</summary>
public sealed class InventoryResourceFactory : TypedFactory<InventoryResourceFactory, InventoryResource, string>;
