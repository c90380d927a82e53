namespace Corvane.Ioc;

/// <summary>Takes registrations. Lookups go through the container's <see cref="IServiceProvider"/> side.</summary>
public interface IServiceContainer
{
    /// <summary>Whether any registration is bound to the type.</summary>
    bool ContainsAbstraction(Type type);

    void AddService(IServiceDescriptor descriptor);
}
