using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.Resources.Counters;

/// <summary>Holds the one template of the floating damage number.</summary>
public sealed class SimpleCounterFactory : Factory<SimpleCounterFactory, SimpleCounter>;
