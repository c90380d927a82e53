/*
 * Supplies the engine with its test for sequence types and with the exceptions for refused
 * registrations and failed plans. The exception methods only build and return the exception, so
 * the caller must throw it. Type names in the message templates go through Format, which calls
 * GetDisplayName, and that calls itself for array elements and generic arguments.
 */
namespace Corvane.Ioc;

/// <summary>The container's messages, and the names of types as they appear in them.</summary>
public static class ServiceProviderUtils
{
    /// <summary>
    /// The engine answers these with an array of the element type, so a definition added here must
    /// be one that such an array implements.
    /// </summary>
    private static readonly Type[] SequenceDefinitions =
        [typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>), typeof(IEnumerable<>)];

    /// <summary>The namespace-qualified name, with generic arguments in angle brackets.</summary>
    public static string GetDisplayName(Type type)
    {
        if (type.IsArray)
        {
            // The commas number one less than the rank: int[,] has rank 2 and gives
            // "System.Int32[,]".
            return GetDisplayName(type.GetElementType()!) + "[" + new string(',', type.GetArrayRank() - 1) + "]";
        }

        // The definition's name is used because the FullName of a constructed type also spells out
        // its arguments with their assemblies. FullName is null for a generic parameter, which
        // falls back to Name.
        var name = (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName ?? type.Name;
        name = name.Replace('+', '.');
        if (!type.IsGenericType)
        {
            return name;
        }

        var tick = name.IndexOf('`', StringComparison.Ordinal);
        var arguments = string.Join(", ", type.GetGenericArguments().Select(GetDisplayName));
        // Dictionary<string, int> is cut at its tick and becomes
        // "System.Collections.Generic.Dictionary<System.String, System.Int32>".
        return $"{(tick < 0 ? name : name[..tick])}<{arguments}>";
    }

    /// <summary>Whether a type asks for every registration of its element type.</summary>
    public static bool IsSequence(Type type, out Type element)
    {
        // The element is meaningful only when the method returns true: List<int> sets it to int
        // yet returns false, and a non-generic type sets void.
        element = type.IsConstructedGenericType ? type.GenericTypeArguments[0] : typeof(void);
        return type.IsConstructedGenericType && SequenceDefinitions.Contains(type.GetGenericTypeDefinition());
    }

    internal static InvalidOperationException DuplicateImplementation(Type implementation) =>
        new(Format(
            "Unable to add a new service of type '{0}'. The service container already contains a service with the " +
            "same type.", implementation));

    /// <summary>
    /// Here the binding already present is exclusive; in AbstractionTaken it is the new one that
    /// asks to be.
    /// </summary>
    internal static InvalidOperationException AbstractionReserved(Type implementation, Type abstraction) =>
        new(Format(
            "Unable to make a binding between a service of type '{0}' and a service abstraction of type '{1}' " +
            "because the abstraction is already reserved by another service and marked as exclusive.",
            implementation, abstraction));

    internal static InvalidOperationException AbstractionTaken(Type implementation, Type abstraction) =>
        new(Format(
            "Unable to make an exclusive binding between a service of type '{0}' and a service abstraction of type " +
            "'{1}' because the abstraction is already reserved by other services.", implementation, abstraction));

    internal static InvalidOperationException NoPublicConstructor(Type implementation) =>
        new(Format(
            "A suitable constructor for type '{0}' could not be located. Ensure the type is concrete and services " +
            "are registered for all parameters of a public constructor.", implementation));

    internal static InvalidOperationException CircularDependency(Type implementation, IEnumerable<Type> chain)
    {
        var lines = new List<string>
        {
            Format("A circular dependency was detected for the service of type '{0}'.", implementation),
        };
        // For a chain of A, B and the implementation A, the lines after the first read "A ->", "B
        // ->" and "A", which closes the circle.
        lines.AddRange(chain.Select(type => GetDisplayName(type) + " ->"));
        lines.Add(GetDisplayName(implementation));
        return new InvalidOperationException(string.Join('\n', lines));
    }

    internal static InvalidOperationException AmbiguousConstructors(
        Type implementation, System.Reflection.ConstructorInfo chosen, System.Reflection.ConstructorInfo other) =>
        new(string.Join(
            '\n',
            Format("Unable to activate type '{0}'. The following constructors are ambiguous:", implementation),
            chosen,
            other));

    internal static InvalidOperationException NoUsableConstructor(Type implementation) =>
        new(Format(
            "No constructor for type '{0}' can be instantiated using services from the service container and " +
            "default values.", implementation));

    /// <summary>
    /// Types fill the placeholders in order, so a message that uses {1} must be given two types, or
    /// string.Format throws.
    /// </summary>
    private static string Format(string message, params Type[] types) =>
        string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            message,
            [.. types.Select(GetDisplayName)]);
}
