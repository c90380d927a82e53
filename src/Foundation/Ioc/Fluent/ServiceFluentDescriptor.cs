/*
 * Collects a lifetime, bindings and a type or instance through calls that return this same
 * descriptor; the inherited Apply then runs Build and adds it to the container.
 */
namespace Corvane.Ioc;

/// <summary>A registration of a type or an instance; the implementation type is given, or the instance's.</summary>
public sealed class ServiceFluentDescriptor(IServiceContainer container)
    : FluentDescriptorBase(container), IServiceFluentDescriptor
{
    public IServiceFluentDescriptor SetLifetime(ServiceLifetime lifetime)
    {
        Lifetime = lifetime;
        return this;
    }

    public IServiceFluentDescriptor BindTo<TAbstraction>(ServiceBindingOptions options = ServiceBindingOptions.None)
    {
        AddBinding(typeof(TAbstraction), options);
        return this;
    }

    public IServiceFluentDescriptor ExclusivelyBindTo<TAbstraction>() =>
        BindTo<TAbstraction>(ServiceBindingOptions.Exclusive);

    public IServiceFluentDescriptor SetImplementationType(Type type)
    {
        ImplementationType = type;
        return this;
    }

    public IServiceFluentDescriptor SetImplementationInstance(object instance)
    {
        ImplementationInstance = instance;
        return this;
    }

    /// <summary>
    /// A type given explicitly wins over the instance's runtime type. With neither, it stays null,
    /// and ServiceProviderEngine.AddService throws ArgumentNullException.
    /// </summary>
    protected override void Build() => ImplementationType ??= ImplementationInstance?.GetType();
}
