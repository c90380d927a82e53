namespace Quillmoor.Game.Core.Factories;

/// <summary>A list of products that drops each one as soon as it goes back to its factory.</summary>
public sealed class FactoryProductCollection<T>
    where T : BaseFactoryProduct<T>
{
    private readonly List<T> _products = [];
    private readonly Action<T> _returned;

    public FactoryProductCollection() => _returned = Remove;

    public IReadOnlyList<T> Products => _products;

    public void Add(T product)
    {
        product.ReturnedToFactory += _returned;
        _products.Add(product);
    }

    public void Remove(T product)
    {
        product.ReturnedToFactory -= _returned;
        _products.Remove(product);
    }
}
