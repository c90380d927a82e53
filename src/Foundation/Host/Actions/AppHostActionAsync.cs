/*
 * Adapts a task-returning delegate to a host step, passing it the host and the token.
 */
namespace Corvane.ApplicationHost;

/// <summary>A step that may take frames.</summary>
public sealed class AppHostActionAsync : IAppHostAction
{
    private readonly Func<IAppHost, CancellationToken, Task> _action;

    public AppHostActionAsync(Func<IAppHost, CancellationToken, Task> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _action = action;
    }

    /// <summary>
    /// The delegate's own task is returned, so its completion, failure or cancellation reaches the
    /// caller unchanged.
    /// </summary>
    public Task Execute(IAppHost host, CancellationToken cancellationToken) => _action(host, cancellationToken);
}
