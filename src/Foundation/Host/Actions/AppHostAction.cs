/*
 * Wraps a synchronous delegate as a host step that has run by the time Execute returns.
 */
namespace Corvane.ApplicationHost;

/// <summary>A step that finishes at once.</summary>
public sealed class AppHostAction : IAppHostAction
{
    private readonly Action<IAppHost> _action;

    public AppHostAction(Action<IAppHost> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _action = action;
    }

    public Task Execute(IAppHost host, CancellationToken cancellationToken)
    {
        // An exception here leaves Execute directly, not through a task.
        _action(host);
        return Task.CompletedTask;
    }
}
