namespace Corvane.Ioc;

/// <summary>Makes an instance with the type's one constructor, which takes nothing.</summary>
public sealed class ActivatorCallSite(Type implementationType) : ICallSite
{
    public Type ImplementationType { get; } = implementationType;

    public CallSiteKind Kind => CallSiteKind.Activator;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitActivator(this, scope);
}
