namespace Corvane.Ioc;

/// <summary>Starts registrations of components and data assets that are made on first need.</summary>
public static class EngineFluentDescriptorExtensions
{
    public static IEngineFluentDescriptor<T> CreateEngineService<T>(this IServiceContainer container) =>
        new EngineFluentDescriptor<T>(container);
}
