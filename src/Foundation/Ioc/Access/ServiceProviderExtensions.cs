namespace Corvane.Ioc;

/// <summary>Typed lookups on any service provider.</summary>
public static class ServiceProviderExtensions
{
    public static T? GetService<T>(this IServiceProvider provider)
        where T : class => provider.GetService(typeof(T)) as T;

    public static T GetRequiredService<T>(this IServiceProvider provider)
        where T : class =>
        provider.GetService<T>() ?? throw new InvalidOperationException(
            $"There is no service of type '{ServiceProviderUtils.GetDisplayName(typeof(T))}'.");
}
