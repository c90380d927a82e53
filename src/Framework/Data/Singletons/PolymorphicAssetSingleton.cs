using Corvane;
using Corvane.Ioc;

namespace PlumoTools.Data;

/// <summary>
/// Keeps the one data asset that stands for an abstraction; the caller names the implementation and where it
/// comes from.
/// </summary>
public abstract class PolymorphicAssetSingleton<TAbstraction> : Component
    where TAbstraction : class
{
    private static TAbstraction? _instance;

    static PolymorphicAssetSingleton() => Statics.OnReset(() => _instance = null);

    /// <summary>
    /// The asset named like <typeparamref name="TImplementation"/>; when there is none and
    /// <paramref name="allowCreate"/> is set, a new one in memory.
    /// </summary>
    /// <returns>The instance, or null when the instance kept is of another implementation.</returns>
    /// <exception cref="NullReferenceException">None was found or made, and null is not allowed.</exception>
    public static TImplementation? GetInstance<TImplementation>(bool allowCreate, bool allowNull)
        where TImplementation : class, TAbstraction, new()
    {
        if (_instance is null)
        {
            var found = Assets.Load<TImplementation>(typeof(TImplementation).Name);
            if (found is null && allowCreate)
            {
                found = new TImplementation();
            }

            PolymorphicSingletonUtils.AssertEngineInstanceExists(found, allowNull);
            _instance = found;
        }

        return _instance as TImplementation;
    }

    /// <inheritdoc cref="GetInstance{TImplementation}(bool, bool)"/>
    public static TImplementation? GetInstance<TImplementation>(Func<TImplementation?> fabric, bool allowNull)
        where TImplementation : class, TAbstraction
    {
        if (_instance is null)
        {
            var made = fabric();
            PolymorphicSingletonUtils.AssertEngineInstanceExists(made, allowNull);
            _instance = made;
        }

        return _instance as TImplementation;
    }

    /// <summary>The asset at the path itself.</summary>
    /// <inheritdoc cref="GetInstance{TImplementation}(bool, bool)"/>
    public static TImplementation? GetInstanceFromResources<TImplementation>(string resourcesPath, bool allowNull)
        where TImplementation : class, TAbstraction
    {
        if (_instance is null)
        {
            var loaded = Assets.Load<TImplementation>(resourcesPath);
            PolymorphicSingletonUtils.AssertEngineInstanceExists(loaded, allowNull);
            _instance = loaded;
        }

        return _instance as TImplementation;
    }

    /// <summary>The implementation registered in the application host's service container.</summary>
    /// <inheritdoc cref="GetInstance{TImplementation}(bool, bool)"/>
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

    /// <summary>Derived classes that override this call it.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this))
        {
            _instance = null;
        }
    }
}
