namespace Corvane.Ioc;

/// <summary>Answers a ready instance.</summary>
public sealed class ConstantCallSite(object instance) : ICallSite
{
    public object Instance { get; } = instance;

    public CallSiteKind Kind => CallSiteKind.Constant;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstant(this, scope);
}
