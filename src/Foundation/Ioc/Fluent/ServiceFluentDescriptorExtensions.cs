/*
 * Each method only creates a descriptor for the container; nothing is registered until Apply or
 * AsSingleton ends the chain.
 */
namespace Corvane.Ioc;

/// <summary>Starts registrations on a container.</summary>
public static class ServiceFluentDescriptorExtensions
{
    public static IServiceFluentDescriptor CreateService(this IServiceContainer container) =>
        new ServiceFluentDescriptor(container);

    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container) =>
        new ServiceFluentDescriptor<T>(container);

    /// <summary>
    /// The registration is keyed by T, even if the instance is of a derived type.
    /// </summary>
    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container, T instance) =>
        new ServiceFluentDescriptor<T>(container).SetImplementationInstance(instance);
}
