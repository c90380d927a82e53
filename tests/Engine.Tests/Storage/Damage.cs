namespace Quillmoor.Engine.Tests.Storage;

/// <summary>What a power cut leaves of a file whose contents had not reached the disk.</summary>
public enum Damage
{
    Truncated,
    ZeroFilled,
    Emptied,
}
