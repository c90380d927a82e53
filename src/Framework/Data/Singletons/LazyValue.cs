namespace PlumoTools.Data;

/// <summary>A value made by its factory on first read. Without re-initialization the first value stays.</summary>
public struct LazyValue<T>
{
    private T _value;
    private Func<T>? _instanceFactory;
    private bool _hasValue;
    private bool _allowReinitialization;

    public readonly bool IsValueCreated => _hasValue;

    /// <summary>Reading fills the value first if need be (the default when there is no factory).</summary>
    public T Value
    {
        get
        {
            InitializeIfRequired();
            return _value;
        }
        set
        {
            _value = value;
            _hasValue = true;
        }
    }

    public static LazyValue<T> Create(Func<T>? instanceFactory, bool allowReinitialization) => new()
    {
        _instanceFactory = instanceFactory,
        _allowReinitialization = allowReinitialization,
    };

    public void InitializeIfRequired()
    {
        if (!_hasValue)
        {
            Reinitialize();
        }
    }

    /// <summary>Takes a new value from the factory; without re-initialization, only the first call does.</summary>
    public void Reinitialize()
    {
        if (_instanceFactory is null)
        {
            return;
        }

        _value = _instanceFactory();
        _hasValue = true;
        if (!_allowReinitialization)
        {
            _instanceFactory = null;
        }
    }
}
