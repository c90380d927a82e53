namespace Quillmoor.Game.Core.Factories;

/// <summary>The product of a factory that keeps one template per key.</summary>
/// <typeparam name="T">The key type, such as an enumeration of kinds or a text.</typeparam>
public class TypedFactoryProduct<T> : BaseFactoryProduct<TypedFactoryProduct<T>>
{
    /// <summary>The key under which the factory finds this product's template.</summary>
    public required T Type { get; init; }
}
