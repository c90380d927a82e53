namespace Corvane.Ioc;

/// <summary>Typed questions to a container.</summary>
public static class ServiceContainerExtensions
{
    public static bool ContainsAbstraction<T>(this IServiceContainer container) =>
        container.ContainsAbstraction(typeof(T));
}
