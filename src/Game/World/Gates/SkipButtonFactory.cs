using Quillmoor.Game.Core.Factories;

namespace Quillmoor.Game.World.Gates;

/// <summary>Pools the skip buttons of closed gates on a layer of the screen's overlay.</summary>
public sealed class SkipButtonFactory : Factory<SkipButtonFactory, SkipButton>;
