namespace Corvane;

/// <summary>One step of the start-up run.</summary>
public interface IAppHostAction
{
    Task Execute(IAppHost host, CancellationToken cancellationToken);
}
