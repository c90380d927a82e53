namespace Corvane.Ioc;

/// <summary>The registrations bound to one abstraction, oldest first, and the option of the latest binding.</summary>
public readonly record struct ServiceEntityCollection
{
    private readonly ServiceEntity? _single;
    private readonly List<ServiceEntity>? _many;

    private ServiceEntityCollection(ServiceEntity? single, List<ServiceEntity>? many, ServiceBindingOptions options)
    {
        _single = single;
        _many = many;
        Options = options;
    }

    public ServiceBindingOptions Options { get; }

    public bool Empty => Count == 0;

    public int Count => _many?.Count ?? (_single is null ? 0 : 1);

    public ServiceEntity Last => this[Count - 1];

    public bool IsExclusive => Options == ServiceBindingOptions.Exclusive;

    public ServiceEntity this[int index] => _many is { } many
        ? many[index]
        : index == 0 && _single is { } single ? single : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>A new collection with the entity after the present ones; this one stays as it is.</summary>
    public ServiceEntityCollection With(ServiceEntity entity, ServiceBindingOptions options)
    {
        if (Empty)
        {
            return new ServiceEntityCollection(entity, many: null, options);
        }

        List<ServiceEntity> many = _many is { } present ? [.. present] : [_single!];
        many.Add(entity);
        return new ServiceEntityCollection(single: null, many, options);
    }
}
