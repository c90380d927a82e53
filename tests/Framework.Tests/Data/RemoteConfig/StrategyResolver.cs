/*
 * Assigns a merge strategy to each property as Json.NET creates it, after the base resolver has
 * set it up. MergeStrategyTests puts it on a serializer to populate IslandSettings.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using PlumoTools.RemoteConfig;

namespace Quillmoor.Framework.Tests.Data.RemoteConfig;

/// <summary>Engages the merge strategies: lists joined, the starting money raised, the rest by default.</summary>
internal sealed class StrategyResolver : RemoteConfigRuntimeContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // The comparison uses the serialized name, which for this member is the field name with
        // its underscore.
        if (property.PropertyName == "_startingMoney")
        {
            ApplyMergeStrategy(property, typeof(Raise));
        }
        else
        {
            // Join merges by index, so a remote list must have as many elements as the local one.
            ApplyMergeStrategy(property, IsArray(property) ? MergeStrategy.Join : GetDefaultMergeStrategy(property));
        }

        return property;
    }
}
