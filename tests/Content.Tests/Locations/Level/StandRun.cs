using Newtonsoft.Json;
using PlumoTools.Ui.Screens;
using Quillmoor.Content.Settings;
using Quillmoor.Content.Tests.Boot;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Tests.Locations.Level;

/// <summary>
/// A started game on the home island, with some shipped settings changed as the remote configuration would
/// change them, where the hero walks up to the island's stands and answers their screens through the pointer.
/// </summary>
public abstract class StandRun : IDisposable
{
    protected StandRun(string settingsJson)
    {
        var settings = ShippedSettings.Build();
        JsonConvert.PopulateObject(settingsJson, settings);
        settings.InstallSaveRules();
        Assets.Register(GameSettings.AssetName, () => settings);
        Run.Boot();
        Host.RunUntil(() => Stage.Find<PlumoTools.PlumoAppSplash>() is null);
        Run.PassOpeningChat();
        Host.RunUntil(() => Island.Instance is { PlayerCharacter: not null });
        Host.Run(seconds: 0.5f);
    }

    protected BootRun Run { get; } = new();

    protected HeadlessHost Host => Run.Host;

    protected static PlayerCharacter Player => Island.Instance!.PlayerCharacter!;

    protected static GameSaveData Save => GameSaveData.Instance!;

    protected static GameSettings Settings => GameSettings.Instance!;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts the hero beside a stand, from the side of a point, pressed against its deck.</summary>
    protected void WalkUpTo(Transform stand, Vector3 from)
    {
        var towards = (from - stand.Position).Flat.Normalized;
        Player.Transform.Position = stand.Position + towards * 0.95f;
        Host.Step(frames: 2);
    }

    /// <summary>Takes the hero well away from every stand, onto the path.</summary>
    protected void WalkAway(Vector3 to)
    {
        Player.Transform.Position = to;
        Host.Step(frames: 2);
    }

    /// <summary>Runs until the screen stands open and takes input, and returns it.</summary>
    protected TScreen Opened<TScreen>()
        where TScreen : class
    {
        Host.RunUntil(() => UIScreenLayout.FindScreen<TScreen>() is not null, seconds: 3);
        Host.Run(seconds: 0.5f);
        return UIScreenLayout.FindScreen<TScreen>()!;
    }

    protected bool IsOpen<TScreen>()
        where TScreen : class =>
        UIScreenLayout.FindScreen<TScreen>() is not null;
}
