using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace PlumoTools.RemoteConfig;

/// <summary>
/// The member rules of remote configuration: a list given remotely replaces the old one whole, each element made
/// fresh by its constructor; a record given remotely is merged into the one in place, key by key.
/// </summary>
public class RemoteConfigRuntimeContractResolver : RemoteConfigContractResolver
{
    /// <summary><see cref="MergeStrategy.Join"/> for a record, else <see cref="MergeStrategy.Replace"/>.</summary>
    public static MergeStrategy GetDefaultMergeStrategy(JsonProperty property) =>
        IsObject(property) ? MergeStrategy.Join : MergeStrategy.Replace;

    /// <exception cref="NotSupportedException">The strategy is none of append, replace and join.</exception>
    public static void ApplyMergeStrategy(JsonProperty property, MergeStrategy strategy)
    {
        switch (strategy)
        {
            case MergeStrategy.Append:
                property.ObjectCreationHandling = ObjectCreationHandling.Reuse;
                break;
            case MergeStrategy.Replace:
                property.ObjectCreationHandling = ObjectCreationHandling.Replace;
                break;
            case MergeStrategy.Join:
                property.ObjectCreationHandling = ObjectCreationHandling.Reuse;
                property.Converter = new JoinMergeJsonConverter();
                break;
            default:
                throw new NotSupportedException(strategy.ToString());
        }
    }

    /// <param name="property">The member to merge.</param>
    /// <param name="strategyType">A class implementing <see cref="ICustomMergeStrategy"/>.</param>
    public static void ApplyMergeStrategy(JsonProperty property, Type strategyType) =>
        property.Converter =
            new CustomMergeJsonConverter((ICustomMergeStrategy)Activator.CreateInstance(strategyType)!);

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.Ignored)
        {
            return property;
        }

        if (IsArray(property))
        {
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        }

        return property;
    }
}
