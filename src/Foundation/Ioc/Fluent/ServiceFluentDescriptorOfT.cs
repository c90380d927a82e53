namespace Corvane.Ioc;

/// <summary>
/// A registration keyed by <typeparamref name="T"/> even when it holds an instance, so that two registrations of
/// the same T cannot coexist.
/// </summary>
public sealed class ServiceFluentDescriptor<T>(IServiceContainer container)
    : FluentDescriptorBase(container), IServiceFluentDescriptor<T>
{
    public IServiceFluentDescriptor<T> SetLifetime(ServiceLifetime lifetime)
    {
        Lifetime = lifetime;
        return this;
    }

    public IServiceFluentDescriptor<T> BindTo<TAbstraction>(ServiceBindingOptions options = ServiceBindingOptions.None)
    {
        AddBinding(typeof(TAbstraction), options);
        return this;
    }

    public IServiceFluentDescriptor<T> ExclusivelyBindTo<TAbstraction>() =>
        BindTo<TAbstraction>(ServiceBindingOptions.Exclusive);

    public IServiceFluentDescriptor<T> SetImplementationInstance(T instance)
    {
        ImplementationInstance = instance;
        return this;
    }

    protected override void Build() => ImplementationType ??= typeof(T);
}
