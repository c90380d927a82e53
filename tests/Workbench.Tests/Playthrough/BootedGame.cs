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
        OpeningChat.Pass(Run, Skills.Hand);
    }

    internal GameRun Run { get; }

    /// <summary>Hands the hero the pickaxe, as its stand would once paid, so that rocks can be broken.</summary>
    public void GivePickaxe()
    {
        GameSaveData.Instance!.UnlockUpgrade(Game.Core.Types.UpgradeType.Pickaxe);
        Run.Step();
    }

    /// <summary>Raises cells of land at once, as if they had been bought, and lets the grid take them in.</summary>
    public void Raise(params IEnumerable<string> productIds)
    {
        var land = Stage.Find<Content.Locations.Level.LevelLand>()!;
        foreach (var id in productIds)
        {
            GameSaveData.Instance!.PurchaseProduct(id);
            land.Raise(id, animated: false);
        }

        Run.Step();
    }

    internal Skills Skills { get; }

    public void Dispose() => Run.Dispose();
}
