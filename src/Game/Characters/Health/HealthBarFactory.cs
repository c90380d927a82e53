using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Characters.Health;

/// <summary>Pools the bars over characters' heads, one template per kind of bar.</summary>
public sealed class HealthBarFactory : TypedFactory<HealthBarFactory, HealthBar, HealthBarType>;
