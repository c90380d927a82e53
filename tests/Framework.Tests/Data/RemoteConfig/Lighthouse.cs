using Newtonsoft.Json;
using PlumoTools.RemoteConfig;

namespace Quillmoor.Framework.Tests.Data.RemoteConfig;

/// <summary>An object that says where it takes remote configuration.</summary>
internal sealed class Lighthouse(RemoteConfigOperatingMode mode) : IRemoteConfigOperatingMode
{
    [JsonIgnore]
    public RemoteConfigOperatingMode OperatingMode => mode;

    public int Range { get; set; } = 10;
}
