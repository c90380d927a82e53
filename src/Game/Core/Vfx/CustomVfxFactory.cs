using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Core.Vfx;

/// <summary>Holds one template per one-shot effect, and the pool of effects that have played out.</summary>
public sealed class CustomVfxFactory : TypedFactory<CustomVfxFactory, CustomVfx, CustomVfxType>;
