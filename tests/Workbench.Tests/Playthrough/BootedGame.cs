using Quillmoor.Workbench.Playthrough;

namespace Quillmoor.Workbench.Tests.Playthrough;

/// <summary>A fresh save booted headless to the home island, with the autoplayer's skills over it.</summary>
public sealed class BootedGame : IDisposable
{
    public BootedGame()
    {
        Run = new GameRun();
        Run.Boot();
        Skills = new Skills(Run);
    }

    internal GameRun Run { get; }

    internal Skills Skills { get; }

    public void Dispose() => Run.Dispose();
}
