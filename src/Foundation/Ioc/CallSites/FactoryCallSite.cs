namespace Corvane.Ioc;

/// <summary>Asks a registered function for the instance.</summary>
public sealed class FactoryCallSite(Func<IServiceProvider, object?> factory) : ICallSite
{
    public Func<IServiceProvider, object?> Factory { get; } = factory;

    public CallSiteKind Kind => CallSiteKind.Factory;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitFactory(this, scope);
}
