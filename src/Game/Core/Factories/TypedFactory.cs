namespace Quillmoor.Game.Core.Factories;

/// <summary>
/// A factory with one template per key. Its one pool holds products of every key, searched in order for the first
/// of the key asked for.
/// </summary>
/// <typeparam name="TFactory">The concrete factory class itself.</typeparam>
/// <typeparam name="TProduct">The class of its products.</typeparam>
/// <typeparam name="TType">The key type: an enumeration of kinds, or a text compared ordinally.</typeparam>
public abstract class TypedFactory<TFactory, TProduct, TType> : FactoryBase<TFactory, TProduct>
    where TFactory : TypedFactory<TFactory, TProduct, TType>
    where TProduct : TypedFactoryProduct<TType>
{
    private static readonly EqualityComparer<TType> Keys = EqualityComparer<TType>.Default;

    private readonly List<TProduct> _pool = new(ProductRoom);
    private readonly Action<TypedFactoryProduct<TType>> _returned;
    private readonly Action<TypedFactoryProduct<TType>> _unloaded;
    private List<Template<TProduct>> _templates = [];

    protected TypedFactory()
    {
        _returned = product => TakeBack((TProduct)product);
        _unloaded = product => Forget((TProduct)product);
    }

    public required IReadOnlyList<Template<TProduct>> Templates
    {
        get => _templates;
        init => _templates = [.. value];
    }

    /// <summary>How many products of a key are made and pooled as the factory starts.</summary>
    public IReadOnlyList<(TType Type, int Count)> Stock { get; init; } = [];

    public int ProductCount => _templates.Count;

    /// <summary>A new list of the templates' keys, in template order.</summary>
    public List<TType> Types => _templates.ConvertAll(template => template.Sample.Type);

    /// <summary>
    /// A pooled product of the key or a new one, under the parent or, for none, under the factory's object. Null,
    /// with an error logged, when the key has neither a pooled product nor a template.
    /// </summary>
    public TProduct? Create(TType typeIndex, Transform? parent = null)
    {
        var under = ParentOrFactory(parent);
        var template = FindTemplate(typeIndex);
        var pooled = DontUsePool ? null : FindPooled(typeIndex);
        if (pooled is not null)
        {
            Revive(pooled, under);
            _pool.Remove(pooled);
            return HandOut(pooled);
        }

        if (template is null)
        {
            Log.Error($"Factory {GetType().FullName} has no template with index {typeIndex}");
            return null;
        }

        return HandOut(CreateProduct(template, under));
    }

    protected override void OnStart()
    {
        if (DontUsePool)
        {
            return;
        }

        foreach (var (type, count) in Stock)
        {
            if (FindTemplate(type) is not { } template)
            {
                Log.Error($"Factory {GetType().FullName} has no template to stock {type}");
                continue;
            }

            for (var i = 0; i < count; i++)
            {
                Stockpile(CreateProduct(template, Transform));
            }
        }
    }

    public override void UpdateFactoryProducts(IReadOnlyCollection<IBaseFactoryProduct> products)
    {
        _templates.Clear();
        var seen = new List<TType>();
        foreach (var item in products)
        {
            if (item is not TProduct product)
            {
                continue;
            }

            if (seen.Contains(product.Type, Keys))
            {
                Log.Error($"Template {product.Name} type {product.Type} duplication for {typeof(TProduct).FullName} " +
                    "factory.");
            }

            seen.Add(product.Type);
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

    protected override void AddToPool(TProduct product) => _pool.Add(product);

    protected override void RemoveFromPool(TProduct product) => _pool.Remove(product);

    private Template<TProduct>? FindTemplate(TType type)
    {
        foreach (var template in _templates)
        {
            if (Keys.Equals(template.Sample.Type, type))
            {
                return template;
            }
        }

        return null;
    }

    private TProduct? FindPooled(TType type)
    {
        foreach (var product in _pool)
        {
            if (Keys.Equals(product.Type, type))
            {
                return product;
            }
        }

        return null;
    }
}
