namespace Quillmoor.Engine.Tests.Storage;

/// <summary>Thrown where the machine lost power; nothing in the game may catch it.</summary>
internal sealed class PowerCut : Exception;
