namespace Corvane.Ioc;

/// <summary>
/// Where instances of singleton and scoped registrations are kept, and the disposable ones recorded. The container
/// has only its root scope.
/// </summary>
public sealed class ServiceProviderEngineScope(ServiceProviderEngine engine) : IServiceProvider, IDisposable
{
    private List<IDisposable>? _disposables;
    private bool _isDisposed;

    public ServiceProviderEngine Engine { get; } = engine;

    public Dictionary<Type, object?> ResolvedServices { get; } = [];

    /// <summary>Guards the instance cache, the disposal list and disposal. A thread may take it again.</summary>
    internal Lock Sync { get; } = new();

    public object? GetService(Type serviceType)
    {
        if (_isDisposed)
        {
            throw new ObjectDisposedException(nameof(IServiceProvider));
        }

        return Engine.GetService(serviceType, this);
    }

    /// <summary>Keeps an instance for disposal with the scope, unless it is the scope or not disposable.</summary>
    internal void Capture(object? instance)
    {
        if (instance == this || instance is not IDisposable disposable)
        {
            return;
        }

        lock (Sync)
        {
            (_disposables ??= []).Add(disposable);
        }
    }

    /// <summary>Disposes what was recorded, the last made first.</summary>
    public void Dispose()
    {
        lock (Sync)
        {
            if (_isDisposed)
            {
                return;
            }

            _isDisposed = true;
            for (var i = (_disposables?.Count ?? 0) - 1; i >= 0; i--)
            {
                _disposables![i].Dispose();
            }

            _disposables?.Clear();
            ResolvedServices.Clear();
        }
    }
}
