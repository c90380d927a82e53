using System.Reflection;

namespace Corvane.Ioc;

/// <summary>Builds the resolution plan of a registration, and with it those of everything it depends on.</summary>
public sealed class CallSiteFactory(ServiceProviderEngine engine)
{
    public ICallSite CreateCallSite(ServiceEntity entity, CallSiteChain? chain)
    {
        if (entity.ImplementationInstance is { } instance)
        {
            return new ConstantCallSite(instance);
        }

        var implementation = entity.ImplementationType!;
        var inner = entity.ImplementationFactory is { } factory
            ? new FactoryCallSite(factory)
            : CreateConstructorCallSite(implementation, chain);
        return entity.Lifetime switch
        {
            ServiceLifetime.Singleton => new SingletonCallSite(inner, implementation),
            ServiceLifetime.Scoped => new ScopedCallSite(inner, implementation),
            ServiceLifetime.Transient => new TransientCallSite(inner),
            _ => throw new ArgumentOutOfRangeException("descriptorLifetime", entity.Lifetime, message: null),
        };
    }

    public ICallSite CreateConstructorCallSite(Type implementation, CallSiteChain? chain)
    {
        var candidates = implementation.GetConstructors();
        if (candidates.Length == 0)
        {
            throw ServiceProviderUtils.NoPublicConstructor(implementation);
        }

        if (candidates is [{ } only] && only.GetParameters().Length == 0)
        {
            return new ActivatorCallSite(implementation);
        }

        chain ??= new CallSiteChain();
        if (chain.Contains(implementation))
        {
            throw ServiceProviderUtils.CircularDependency(implementation, chain.InOrder);
        }

        chain.Add(implementation);
        ConstructorInfo? chosen = null;
        Type[] chosenTypes = [];
        foreach (var candidate in candidates.OrderByDescending(constructor => constructor.GetParameters().Length))
        {
            var types = Array.ConvertAll(candidate.GetParameters(), parameter => parameter.ParameterType);
            if (!Array.TrueForAll(types, type => TryPlan(type, chain)))
            {
                continue;
            }

            if (chosen is null)
            {
                (chosen, chosenTypes) = (candidate, types);
            }
            else if (!Array.TrueForAll(types, chosenTypes.Contains))
            {
                throw ServiceProviderUtils.AmbiguousConstructors(implementation, chosen, candidate);
            }
        }

        if (chosen is null)
        {
            throw ServiceProviderUtils.NoUsableConstructor(implementation);
        }

        chain.Remove(implementation);
        return new ConstructorCallSite(chosen, chosenTypes);
    }

    /// <summary>Builds the plans that a parameter needs, and tells whether it can be served.</summary>
    private bool TryPlan(Type parameter, CallSiteChain chain)
    {
        var entities = engine.FindEntities(parameter);
        if (!entities.Empty)
        {
            engine.GetCallSite(entities.Last, chain);
            return true;
        }

        if (!ServiceProviderUtils.IsSequence(parameter, out var element) || engine.FindEntities(element) is not
            { Empty: false } elements)
        {
            return false;
        }

        for (var i = 0; i < elements.Count; i++)
        {
            engine.GetCallSite(elements[i], chain);
        }

        return true;
    }
}
