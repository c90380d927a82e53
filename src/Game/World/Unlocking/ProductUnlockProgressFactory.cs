using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.World.Unlocking;

/// <summary>Holds the one template of the icon that fills on an unlock zone's canvas.</summary>
public sealed class ProductUnlockProgressFactory : Factory<ProductUnlockProgressFactory, ProductUnlockProgress>;
