namespace Quillmoor.Game.Core.Factories;

/// <summary>A factory that makes each product from a template picked at random, pooling per template.</summary>
public abstract class MultyFactory<TFactory, TProduct> : FactoryBase<TFactory, TProduct>
    where TFactory : MultyFactory<TFactory, TProduct>
    where TProduct : MultyFactoryProduct
{
    private readonly Dictionary<int, List<TProduct>> _pool = [];
    private readonly Action<MultyFactoryProduct> _returned;
    private readonly Action<MultyFactoryProduct> _unloaded;
    private List<Template<TProduct>> _templates = [];

    protected MultyFactory()
    {
        _returned = product => TakeBack((TProduct)product);
        _unloaded = product => Forget((TProduct)product);
    }

    public required IReadOnlyList<Template<TProduct>> Templates
    {
        get => _templates;
        init => _templates = [.. value];
    }

    /// <summary>
    /// A product of a template picked at random, pooled or new, under the parent or, for none, under the factory's
    /// object. Null, with an error logged, when there are no templates.
    /// </summary>
    public TProduct? Create(Transform? parent = null)
    {
        var under = ParentOrFactory(parent);
        if (_templates.Count == 0)
        {
            Log.Error($"Factory {GetType().FullName} has no templates");
            return null;
        }

        // Which look a product takes is for the eye only, so it leaves the rules' random stream alone.
        var index = Rng.Cosmetic.Range(0, _templates.Count);
        if (DontUsePool || !_pool.TryGetValue(index, out var pool) || pool.Count == 0)
        {
            // Marked before it joins the tree, so that its create hooks already know their template.
            var made = _templates[index].Build();
            made.Index = index;
            return HandOut(under.SceneObject.AddChild(made));
        }

        var product = pool[0];
        Revive(product, under);
        pool.Remove(product);
        return HandOut(product);
    }

    public override void UpdateFactoryProducts(IReadOnlyCollection<IBaseFactoryProduct> products)
    {
        _templates.Clear();
        var seen = new HashSet<int>();
        foreach (var item in products)
        {
            if (item is not TProduct product)
            {
                continue;
            }

            if (!seen.Add(product.Index))
            {
                Log.Error($"Template {product.Name} index duplication for {typeof(TProduct).FullName} factory.");
            }

            _templates.Add(new Template<TProduct>(() => TreeCopy.Of(product)));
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

    protected override void AddToPool(TProduct product)
    {
        if (_pool.TryGetValue(product.Index, out var pool))
        {
            pool.Add(product);
        }
        else
        {
            _pool[product.Index] = [product];
        }
    }

    protected override void RemoveFromPool(TProduct product)
    {
        if (_pool.TryGetValue(product.Index, out var pool))
        {
            pool.Remove(product);
        }
    }
}
