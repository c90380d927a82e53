namespace Corvane;

/// <summary>What the player sees while the application starts.</summary>
public interface IAppSplash
{
    Task ShowAsync(CancellationToken cancellationToken);

    Task HideAsync(CancellationToken cancellationToken);
}
