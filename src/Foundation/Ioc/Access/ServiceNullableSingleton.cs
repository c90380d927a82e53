namespace Corvane.Ioc;

/// <summary>
/// The service registered for <typeparamref name="T"/>, or null. A found one is kept for good; a missing one is
/// looked up again on the next read.
/// </summary>
public static class ServiceNullableSingleton<T>
    where T : class
{
    private static T? _instance;

    static ServiceNullableSingleton() => Statics.OnReset(() => _instance = null);

    /// <summary>Null also while no host is attached, as nothing can have been registered then.</summary>
    public static T? Instance =>
        _instance ??= (Corvane.AppHost.Instance?.ServiceContainer as IServiceProvider)?.GetService<T>();
}
