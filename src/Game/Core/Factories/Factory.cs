namespace Quillmoor.Game.Core.Factories;

/// <summary>A factory of one template whose pool hands out the longest-pooled product first.</summary>
public abstract class Factory<TFactory, TProduct> : FactoryBase<TFactory, TProduct>
    where TFactory : Factory<TFactory, TProduct>
    where TProduct : FactoryProduct
{
    private readonly List<TProduct> _pool = new(ProductRoom);
    private readonly Action<FactoryProduct> _returned;
    private readonly Action<FactoryProduct> _unloaded;

    protected Factory()
    {
        _returned = product => TakeBack((TProduct)product);
        _unloaded = product => Forget((TProduct)product);
    }

    public required Template<TProduct> Template { get; set; }

    /// <summary>How many products are made and pooled as the factory starts.</summary>
    public int Stock { get; init; }

    /// <summary>A pooled product or a new one, under the parent or, for none, under the factory's object.</summary>
    public TProduct Create(Transform? parent = null)
    {
        var under = ParentOrFactory(parent);
        if (DontUsePool || _pool.Count == 0)
        {
            return HandOut(CreateProduct(Template, under));
        }

        var product = _pool[0];
        Revive(product, under);
        _pool.Remove(product);
        return HandOut(product);
    }

    protected override void OnStart()
    {
        if (DontUsePool)
        {
            return;
        }

        for (var i = _pool.Count; i < Stock; i++)
        {
            Stockpile(CreateProduct(Template, Transform));
        }
    }

    public override void UpdateFactoryProducts(IReadOnlyCollection<IBaseFactoryProduct> products)
    {
        var names = new List<string>();
        foreach (var item in products)
        {
            if (item is TProduct product)
            {
                Template = new Template<TProduct>(() => TreeCopy.Of(product));
                names.Add(product.Name);
            }
        }

        if (names.Count == 0)
        {
            Log.Error($"Have no templates for {typeof(TProduct).FullName} factory.");
        }
        else if (names.Count > 1)
        {
            Log.Error($"Have several templates for {typeof(TProduct).FullName} factory: {string.Join(", ", names)}");
        }
    }

    protected override void Subscribe(TProduct product)
    {
        product.ReturnedToFactory += _returned;

        // Still heard from an earlier hand-out while it lay in the pool: once is enough.
        product.Unloaded -= _unloaded;
        product.Unloaded += _unloaded;
    }

    protected override void UnsubscribeReturn(TProduct product) => product.ReturnedToFactory -= _returned;

    protected override void UnsubscribeUnload(TProduct product) => product.Unloaded -= _unloaded;

    protected override void AddToPool(TProduct product) => _pool.Add(product);

    protected override void RemoveFromPool(TProduct product) => _pool.Remove(product);
}
