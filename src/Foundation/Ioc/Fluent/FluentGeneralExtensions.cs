namespace Corvane.Ioc;

/// <summary>The usual last step of a registration.</summary>
public static class FluentGeneralExtensions
{
    /// <summary>Makes the registration a singleton, whatever lifetime was set before, and applies it.</summary>
    public static void AsSingleton<TFluentInterface>(this IFluentGeneral<TFluentInterface> fluent)
    {
        fluent.SetLifetime(ServiceLifetime.Singleton);
        fluent.Apply();
    }
}
