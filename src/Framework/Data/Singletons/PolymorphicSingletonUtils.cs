using Corvane.Ioc;

namespace PlumoTools.Data;

/// <summary>The checks that a polymorphic singleton lookup found something.</summary>
public static class PolymorphicSingletonUtils
{
    /// <exception cref="NullReferenceException">The instance is null and null is not allowed.</exception>
    public static void AssertInstanceExists<T>(T? instance, bool allowNull)
    {
        if (instance is null && !allowNull)
        {
            throw Missing<T>();
        }
    }

    /// <summary>As <see cref="AssertInstanceExists{T}"/>, counting a destroyed object as missing.</summary>
    /// <exception cref="NullReferenceException">The instance is missing and null is not allowed.</exception>
    public static void AssertEngineInstanceExists<T>(T? instance, bool allowNull)
    {
        if (!IsAlive(instance) && !allowNull)
        {
            throw Missing<T>();
        }
    }

    internal static bool IsAlive(object? instance) => instance switch
    {
        null => false,
        Component component => component.IsAlive,
        SceneObject sceneObject => sceneObject.IsAlive,
        ILiving living => living.IsAlive,
        _ => true,
    };

    internal static NullReferenceException Missing<T>() =>
        new($"Failed to create singleton instance of {ServiceProviderUtils.GetDisplayName(typeof(T))}.");
}
