using Corvane;
using Corvane.Ioc;

namespace PlumoTools.Data;

/// <summary>Keeps the one plain object that stands for an abstraction; the caller names the implementation.</summary>
public abstract class PolymorphicSingleton<TAbstraction>
    where TAbstraction : class
{
    private static TAbstraction? _instance;

    static PolymorphicSingleton() => Statics.OnReset(() => _instance = null);

    /// <summary>A new <typeparamref name="TImplementation"/>, made on first use.</summary>
    /// <returns>The instance, or null when the instance kept is of another implementation.</returns>
    public static TImplementation? GetInstance<TImplementation>()
        where TImplementation : class, TAbstraction, new()
    {
        _instance ??= new TImplementation();
        return _instance as TImplementation;
    }

    /// <inheritdoc cref="GetInstance{TImplementation}()"/>
    /// <exception cref="NullReferenceException">The function gave null, and null is not allowed.</exception>
    public static TImplementation? GetInstance<TImplementation>(Func<TImplementation?> fabric, bool allowNull)
        where TImplementation : class, TAbstraction
    {
        _instance ??= fabric();
        if (_instance is null && !allowNull)
        {
            throw PolymorphicSingletonUtils.Missing<TImplementation>();
        }

        return _instance as TImplementation;
    }

    /// <summary>The implementation registered in the application host's service container.</summary>
    /// <inheritdoc cref="GetInstance{TImplementation}(Func{TImplementation}, bool)"/>
    public static TImplementation? GetInstanceFromServiceContainer<TImplementation>(bool allowNull)
        where TImplementation : class, TAbstraction
    {
        _instance ??= ((IServiceProvider)AppHost.ServiceContainer).GetService<TImplementation>();
        if (_instance is null && !allowNull)
        {
            throw PolymorphicSingletonUtils.Missing<TImplementation>();
        }

        return _instance as TImplementation;
    }

    /// <inheritdoc cref="PolymorphicSingletonUtils.AssertInstanceExists{T}"/>
    public static void AssertInstanceExists<T>(T? instance, bool allowNull) =>
        PolymorphicSingletonUtils.AssertInstanceExists(instance, allowNull);
}
