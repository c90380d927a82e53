using Quillmoor.Content.Tests.Boot;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Tests.Screens.Offers;

/// <summary>
/// A started game on the home island, past the opening chat and the first step's camera flight, played through the
/// pointer: the stick walks the hero, taps press the screens' buttons.
/// </summary>
public abstract class OfferRun : IDisposable
{
    private readonly BootRun _run = new();
    private readonly Dictionary<string, int> _gathered = [];
    private readonly PointerHand _hand;

    protected OfferRun()
    {
        _hand = new PointerHand(_run.Host);
        _run.Boot();
        Host.RunUntil(() => Stage.Find<PlumoTools.PlumoAppSplash>() is null);
        _run.PassOpeningChat();
        Host.RunUntil(() => Island.Instance is { IsLoaded: true, PlayerCharacter: not null });

        // The first move starts the run and the camera's flight to the first step, once the hero is up.
        for (var nudge = 0; nudge < 20 && !Camera.IsFocusing; nudge++)
        {
            _hand.Press(PointerHand.StickGrab);
            _hand.Drag(new Vector2(0, 30), frames: 2);
            _hand.Release();
            Host.Run(seconds: 0.5f);
        }

        Host.RunUntil(() => !Camera.IsFocusing);
        Save.CurrencyChanged += (_, _, delta, placement) =>
        {
            if (placement is not null && delta > 0)
            {
                _gathered[placement] = _gathered.GetValueOrDefault(placement) + delta;
            }
        };
    }

    protected HeadlessHost Host => _run.Host;

    protected static GameSaveData Save => GameSaveData.Instance!;

    protected static PlayerCharacter Player => Island.Instance!.PlayerCharacter!;

    protected static GameplayCamera Camera => GameplayCamera.Instance!;

    public void Dispose()
    {
        _run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The standing tree nearest a point.</summary>
    protected static ResourceEmitter TreeNear(Vector3 point) => Stage.ActiveScene.FindAll<ResourceEmitter>()
        .Where(emitter => emitter.Type == Game.Core.Types.ResourceType.Wood && !emitter.IsDepleted)
        .MinBy(emitter => (emitter.Transform.Position - point).Flat.Length())!;

    /// <summary>Holds the stick towards a point until the hero stands within reach of it.</summary>
    protected void WalkTo(Vector3 target, float within = 1.3f, int frames = 60 * 30) =>
        _hand.WalkTo(target, within, frames);

    /// <summary>
    /// Lays a chest on the lawn a few steps inland of where the hero starts, which throws it a little way towards
    /// the camera, and walks the hero into it.
    /// </summary>
    protected Game.Resources.Chests.OfferResource WalkIntoChest(Game.Core.Types.OfferResourceType type)
    {
        var lawn = Content.Locations.Home.HomeIslandSpots.Spawn.Position + new Vector3(0, 0, 4);
        var chest = Game.Resources.Chests.OfferResource.Create(type, Game.Core.Types.UpgradeType.None, lawn,
            Game.Resources.Placements.ResourcePlacements.ProductUnlockSpawnChest)!;
        Host.RunUntil(chest.IsReadyToCollect);
        WalkTo(chest.Transform.Position, within: 0.3f);
        Host.RunUntil(() => chest.WasCollected, seconds: 2);
        return chest;
    }

    /// <summary>
    /// Walks the hero over every coin of a placement lying about until none is left, and tells how many coins of it
    /// reached the wallet since the last time this was asked.
    /// </summary>
    protected int GatherCoins(string placement)
    {
        Gather(placement);
        Host.Run(seconds: 0.5f);
        _gathered.Remove(placement, out var coins);
        return coins;
    }

    private void Gather(string placement)
    {
        for (var walk = 0; walk < 200; walk++)
        {
            var coins = Game.Resources.Pickups.ResourceFactory.Instance!.ActiveProducts
                .Where(pile => pile.Type == Game.Core.Types.ResourceType.Money && pile.Placement == placement
                    && !pile.WasCollected).ToList();
            if (coins.Count == 0)
            {
                return;
            }

            var nearest = coins.MinBy(pile => (pile.Transform.Position - Player.Transform.Position).Flat.Length())!;
            Host.RunUntil(nearest.IsReadyToCollect);
            WalkTo(nearest.Transform.Position, within: 0.2f, frames: 60 * 5);
            Host.Step(frames: 10);
        }
    }

    /// <summary>Taps a point of the canvas and runs that frame.</summary>
    protected void Tap(Vector2 canvas) => _hand.Tap(canvas);

    /// <summary>Taps the middle of an object, as laid out now, and runs that frame.</summary>
    protected void Click(SceneObject node) => _run.Tap(node);

    /// <summary>Presses the video button once it can be pressed, and lets the video play to its end.</summary>
    protected void WatchVideo(PlumoTools.Ui.Buttons.Modules.RewardedVideoButtonModule button)
    {
        Host.RunUntil(() => button.IsAdsAvailable);
        Click(button.SceneObject);
        Assert.NotNull(KelvoKit.KelvoKit.uiCanvas);
        Host.RunUntil(() => KelvoKit.KelvoKit.uiCanvas is null);
    }
}
