namespace Quillmoor.Game.Core.Factories;

/// <summary>The operations every factory offers, whatever it makes.</summary>
public interface IBaseFactory
{
    /// <summary>Takes back every product handed out.</summary>
    void ReturnAllProducts();

    /// <summary>Destroys the idle products that the pooling policy lets go.</summary>
    void UnloadInactiveProducts();

    /// <summary>Chooses the factory's templates from the given products, reporting gaps and doubles.</summary>
    void UpdateFactoryProducts(IReadOnlyCollection<IBaseFactoryProduct> products);
}
