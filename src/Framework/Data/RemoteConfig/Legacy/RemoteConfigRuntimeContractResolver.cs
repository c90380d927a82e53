using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using PlumoTools.RemoteConfig;

namespace PlumoTools;

/// <summary>The first form of the remote member rules: every enumerable member is replaced whole.</summary>
public class RemoteConfigRuntimeContractResolver : RemoteConfigContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (IsArray(property))
        {
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
        }

        return property;
    }
}
