using PlumoTools.Data;

namespace Quillmoor.Game.Core.Factories;

/// <summary>
/// A scene component that makes products from templates and, by its pooling policy, keeps returned ones for reuse.
/// The kinds of factory differ only in how they choose a template and where they pool.
/// </summary>
/// <typeparam name="TFactory">The concrete factory class itself, whose one instance <c>Instance</c> finds.</typeparam>
/// <typeparam name="TProduct">The class of its products.</typeparam>
public abstract class FactoryBase<TFactory, TProduct> : Singleton<TFactory>, IBaseFactory
    where TFactory : FactoryBase<TFactory, TProduct>
    where TProduct : Component, IBaseFactoryProduct
{
    /// <summary>
    /// How many products the lists start with room for: enough that the smoke and chips of a busy island fill them
    /// without growing them in the middle of play.
    /// </summary>
    protected const int ProductRoom = 32;

    private readonly List<TProduct> _activeProducts = new(ProductRoom);
    private readonly List<TProduct> _productsToUnload = [];

    public FactoryPoolType PullType { get; init; } = FactoryPoolType.Default;

    /// <summary>The products handed out and not yet returned, in the order they were handed out.</summary>
    public IReadOnlyList<TProduct> ActiveProducts => _activeProducts;

    protected bool DontUsePool => PullType == FactoryPoolType.Disabled;

    /// <summary>Takes back every product handed out, the newest first.</summary>
    public void ReturnAllProducts()
    {
        // A return may take others with it, so the index is held within the shrinking list.
        for (var i = _activeProducts.Count - 1; i >= 0; i = Math.Min(i, _activeProducts.Count) - 1)
        {
            _activeProducts[i].Destroy();
        }
    }

    /// <summary>Destroys the pooled products listed for unloading, the last listed first.</summary>
    public void UnloadInactiveProducts()
    {
        for (var i = _productsToUnload.Count - 1; i >= 0; i = Math.Min(i, _productsToUnload.Count) - 1)
        {
            _productsToUnload[i].Unload();
        }
    }

    public abstract void UpdateFactoryProducts(IReadOnlyCollection<IBaseFactoryProduct> products);

    protected void AddProduct(TProduct product)
    {
        _activeProducts.Add(product);
        if (PullType == FactoryPoolType.Unloadable)
        {
            _productsToUnload.Remove(product);
        }
    }

    protected void RemoveProduct(TProduct product)
    {
        _activeProducts.Remove(product);
        if (PullType == FactoryPoolType.Unloadable)
        {
            _productsToUnload.Add(product);
        }
    }

    protected void UnloadProduct(TProduct product)
    {
        _activeProducts.Remove(product);
        _productsToUnload.Remove(product);
        DestroyProduct(product);
    }

    /// <summary>A new product from the template, at the template's local pose under the parent.</summary>
    protected TProduct CreateProduct(Template<TProduct> template, Transform parent) => template.Spawn(parent);

    protected void DestroyProduct(TProduct product) => product.SceneObject.Destroy();

    /// <summary>The parent a product goes under: the one asked for while it lives, else the factory's object.</summary>
    protected Transform ParentOrFactory(Transform? parent) => parent.Exists() ? parent : Transform;

    /// <summary>Switches a pooled product on, running its enable hooks, and moves it keeping its world pose.</summary>
    protected static void Revive(TProduct product, Transform parent)
    {
        product.SceneObject.Active = true;
        product.Transform.SetParent(parent, keepWorldPose: true);
    }

    /// <summary>Listens to a product made or taken from the pool, and lists it as handed out.</summary>
    protected TProduct HandOut(TProduct product)
    {
        Subscribe(product);
        AddProduct(product);
        return product;
    }

    /// <summary>
    /// Makes a product and pools it at once, as if handed out and given back: what comes in bursts (the coins a chest
    /// spills, the logs of a felled tree) is made while the location loads, not in the middle of play.
    /// </summary>
    protected void Stockpile(TProduct product) => TakeBack(HandOut(product));

    /// <summary>What happens when a product raises its return event.</summary>
    protected void TakeBack(TProduct product)
    {
        RemoveProduct(product);
        if (DontUsePool)
        {
            DestroyProduct(product);
            return;
        }

        UnsubscribeReturn(product);
        product.SceneObject.Active = false;
        AddToPool(product);
    }

    /// <summary>What happens when a product raises its unload event.</summary>
    protected void Forget(TProduct product)
    {
        RemoveFromPool(product);
        UnsubscribeUnload(product);
        UnsubscribeReturn(product);
        UnloadProduct(product);
    }

    protected abstract void Subscribe(TProduct product);

    protected abstract void UnsubscribeReturn(TProduct product);

    protected abstract void UnsubscribeUnload(TProduct product);

    protected abstract void AddToPool(TProduct product);

    protected abstract void RemoveFromPool(TProduct product);
}
