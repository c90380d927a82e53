using Corvane;
using Corvane.Ioc;

namespace PlumoTools.Data;

/// <summary>
/// A scene component that stands for an abstraction of which one implementation is in use; the caller names the
/// implementation and where it comes from. The instance is kept until its own object is destroyed.
/// </summary>
public abstract class PolymorphicComponentSingleton<TAbstraction> : Component
    where TAbstraction : PolymorphicComponentSingleton<TAbstraction>
{
    private static TAbstraction? _instance;

    static PolymorphicComponentSingleton() => Statics.OnReset(() => _instance = null);

    /// <summary>
    /// The first active <typeparamref name="TImplementation"/> in the loaded scenes; when there is none and
    /// <paramref name="allowCreate"/> is set, a new one on an object that outlives scenes.
    /// </summary>
    /// <returns>The instance, or null when the instance kept is of another implementation.</returns>
    /// <exception cref="NullReferenceException">None was found or made, and null is not allowed.</exception>
    public static TImplementation? GetInstance<TImplementation>(bool allowCreate, bool allowNull)
        where TImplementation : TAbstraction, new()
    {
        if (_instance is null)
        {
            var found = Stage.Find<TImplementation>();
            if (!found.Exists() && allowCreate)
            {
                found = new TImplementation();
                Stage.Lasting.Add(new SceneObject(typeof(TImplementation).Name).With(found));
            }

            PolymorphicSingletonUtils.AssertEngineInstanceExists(found, allowNull);
            _instance = found;
        }

        return _instance as TImplementation;
    }

    /// <inheritdoc cref="GetInstance{TImplementation}(bool, bool)"/>
    public static TImplementation? GetInstance<TImplementation>(Func<TImplementation?> fabric, bool allowNull)
        where TImplementation : TAbstraction
    {
        if (_instance is null)
        {
            var made = fabric();
            PolymorphicSingletonUtils.AssertEngineInstanceExists(made, allowNull);
            _instance = made;
        }

        return _instance as TImplementation;
    }

    /// <summary>A copy of the template at the path, placed in the active scene.</summary>
    /// <inheritdoc cref="GetInstance{TImplementation}(bool, bool)"/>
    public static TImplementation? GetInstanceFromResources<TImplementation>(string resourcesPath, bool allowNull)
        where TImplementation : TAbstraction
    {
        if (_instance is null)
        {
            if (Assets.Load<Template<TImplementation>>(resourcesPath) is { } template)
            {
                _instance = template.Spawn();
            }
            else if (!allowNull)
            {
                throw PolymorphicSingletonUtils.Missing<TImplementation>();
            }
        }

        return _instance as TImplementation;
    }

    /// <summary>The implementation registered in the application host's service container.</summary>
    /// <inheritdoc cref="GetInstance{TImplementation}(bool, bool)"/>
    public static TImplementation? GetInstanceFromServiceContainer<TImplementation>(bool allowNull)
        where TImplementation : TAbstraction
    {
        _instance ??= ((IServiceProvider)AppHost.ServiceContainer).GetService<TImplementation>();
        if (_instance is null && !allowNull)
        {
            throw PolymorphicSingletonUtils.Missing<TImplementation>();
        }

        return _instance as TImplementation;
    }

    /// <summary>The first active <typeparamref name="TImplementation"/> in the loaded scenes.</summary>
    /// <inheritdoc cref="GetInstance{TImplementation}(bool, bool)"/>
    public static TImplementation? GetInstanceOnScene<TImplementation>(bool allowNull)
        where TImplementation : TAbstraction
    {
        if (_instance is null)
        {
            var found = Stage.Find<TImplementation>();
            PolymorphicSingletonUtils.AssertEngineInstanceExists(found, allowNull);
            _instance = found;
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
