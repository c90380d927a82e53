namespace Quillmoor.Game.Core.Factories;

/// <summary>What a factory does with the products given back to it.</summary>
public enum FactoryPoolType
{
    /// <summary>Returned products are switched off and kept for reuse; the factory never destroys them.</summary>
    Default = 0,

    /// <summary>Kept for reuse as with <see cref="Default"/>, and destroyed by the next unload of idle ones.</summary>
    Unloadable = 1,

    /// <summary>No pool: each create builds a new product and each return destroys it.</summary>
    Disabled = 2,
}
