namespace Corvane.ApplicationHost;

/// <summary>A step that may take frames, given a value fixed when the step was made.</summary>
public sealed class AppHostActionAsync<T> : IAppHostAction
{
    private readonly Func<IAppHost, T, CancellationToken, Task> _action;
    private readonly T _value;

    public AppHostActionAsync(Func<IAppHost, T, CancellationToken, Task> action, T value)
    {
        ArgumentNullException.ThrowIfNull(action);
        _action = action;
        _value = value;
    }

    public Task Execute(IAppHost host, CancellationToken cancellationToken) =>
        _action(host, _value, cancellationToken);
}
