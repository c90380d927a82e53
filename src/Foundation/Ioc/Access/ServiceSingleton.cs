namespace Corvane.Ioc;

/// <summary>The service registered for <typeparamref name="T"/>, looked up once and then kept for good.</summary>
public static class ServiceSingleton<T>
    where T : class
{
    private static T? _instance;

    static ServiceSingleton() => Statics.OnReset(() => _instance = null);

    /// <exception cref="InvalidOperationException">Nothing is registered for T.</exception>
    public static T Instance =>
        _instance ??= ((IServiceProvider)Corvane.AppHost.ServiceContainer).GetRequiredService<T>();
}
