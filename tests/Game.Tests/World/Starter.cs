namespace Quillmoor.Game.Tests.World;

/// <summary>Something that starts a camera flight, as a quest step would, and can go away during it.</summary>
internal sealed class Starter : Component;
