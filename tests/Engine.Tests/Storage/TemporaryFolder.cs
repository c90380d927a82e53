namespace Quillmoor.Engine.Tests.Storage;

/// <summary>A fresh folder on the disk, removed with everything in it when disposed.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
