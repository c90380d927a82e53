using PlumoTools.RemoteConfig;

namespace Quillmoor.Framework.Tests.Data.RemoteConfig;

/// <summary>Adds the remote number to the local one.</summary>
internal sealed class Raise : CustomMergeStrategy<int>
{
    public override int Merge(int local, int remote) => local + remote;
}
