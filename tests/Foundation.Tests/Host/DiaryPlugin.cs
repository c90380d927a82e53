/*
 * Records each configure and run call in a shared diary as name, step and numeric layer, so tests
 * can compare call order as strings.
 */
using Corvane;

namespace Quillmoor.Foundation.Tests.Host;

internal class DiaryPlugin(Diary diary, string name, params AppHostLayer[] layers) : IAppHostPlugin
{
    public IEnumerable<AppHostLayer> Layers => layers.ToEnumerable();

    public Task ConfigureAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken) =>
        diary.Note($"{name} configure {(int)layer}");

    public Task RunAsync(IAppHost host, AppHostLayer layer, CancellationToken cancellationToken) =>
        diary.Note($"{name} run {(int)layer}");
}

/// <summary>
/// A second plugin type, needed because the host refuses two plugins of one type.
/// </summary>
internal sealed class OtherPlugin(Diary diary, string name, params AppHostLayer[] layers)
    : DiaryPlugin(diary, name, layers);
