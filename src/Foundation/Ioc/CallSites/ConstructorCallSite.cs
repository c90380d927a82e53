using System.Reflection;

namespace Corvane.Ioc;

/// <summary>Makes an instance with a chosen constructor, looking up each of its parameters.</summary>
public sealed class ConstructorCallSite(ConstructorInfo constructor, Type[] serviceTypes) : ICallSite
{
    public ConstructorInfo Constructor { get; } = constructor;

    /// <summary>The parameter types, in order.</summary>
    public Type[] ServiceTypes { get; } = serviceTypes;

    public CallSiteKind Kind => CallSiteKind.Constructor;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstructor(this, scope);
}
