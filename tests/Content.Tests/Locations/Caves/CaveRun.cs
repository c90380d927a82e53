using Quillmoor.Content.Locations.Home;
using Quillmoor.Content.Locations.Level;
using Quillmoor.Content.Tests.Boot;
using Quillmoor.Engine.Input;
using Quillmoor.Engine.Navigation;
using Quillmoor.Engine.Platform;
using Quillmoor.Game.Characters.Player;
using Quillmoor.Game.Core.Flow;
using Quillmoor.Game.Resources.Chests;
using Quillmoor.Game.World.Camera;
using Quillmoor.Game.World.Gates;
using Quillmoor.Game.World.Islands;

namespace Quillmoor.Content.Tests.Locations.Caves;

/// <summary>
/// A started game whose home island has the mines' cave mouth risen, past the opening chat and the first step's
/// camera flight, played through the stick: the hero walks into the mouth, round the cave and out again.
/// </summary>
public abstract class CaveRun : IDisposable
{
    private Vector2 _finger;

    protected CaveRun()
    {
        Run.Boot();
        Host.RunUntil(() => Stage.Find<PlumoTools.PlumoAppSplash>() is null);
        Run.PassOpeningChat();
        Save.IntroWasPassed = true;
        // The way up from the meadow through the village and over the second hill to the mouth's, the third.
        foreach (var cell in (string[])[Cell(column: 5, row: 3), Cell(column: 5, row: 2), Cell(column: 5, row: 1),
            LevelGates.MinesMouth.Cell])
        {
            Save.PurchaseProduct(cell);
        }

        Run.Relaunch();
        Run.Boot();
        Host.RunUntil(() => Stage.Find<PlumoTools.PlumoAppSplash>() is null);
        WaitForPlayer();
    }

    protected BootRun Run { get; } = new();

    protected HeadlessHost Host => Run.Host;

    protected static GameSaveData Save => GameSaveData.Instance!;

    protected static PlayerCharacter Player => Island.Instance!.PlayerCharacter!;

    protected static GameplayCamera Camera => GameplayCamera.Instance!;

    protected static string Location => Save.CurrentLocation;

    /// <summary>The mouth in the mines.</summary>
    protected static CaveGate Mouth =>
        Stage.FindAll<CaveGate>(includeInactive: true).Single(gate => gate.Id == LevelGates.MinesGate);

    /// <summary>The way out of the cave the hero is in.</summary>
    protected static CaveGate WayOut => Stage.FindAll<CaveGate>(includeInactive: true).Single(gate => gate.IsExit);

    private static string Cell(int column, int row) => HomeIslandPlan.CellAt(column, row)!.ProductId;

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Runs until a location has loaded its hero and the screen is uncovered, then starts the run with a nudge of
    /// the stick and lets the camera show the quest's goal and come back, so that the stick is the player's again.
    /// </summary>
    protected void WaitForPlayer()
    {
        Host.RunUntil(() => Island.Instance is { IsLoaded: true, PlayerCharacter: not null }
            && GameManager.Instance is { IsReloading: false }, seconds: 20);
        Host.Run(seconds: 0.5f);
        // A location whose quest step wants showing flies the camera there on the first move; a cave has none.
        for (var nudge = 0; nudge < 20 && !Camera.IsFocusing; nudge++)
        {
            if (nudge >= 3 && GameManager.Instance is { IsLevelRunning: true })
            {
                break;
            }

            Press(new Vector2(540, 900));
            Drag(new Vector2(0, 30), frames: 2);
            Release();
            Host.Run(seconds: 0.5f);
        }

        Host.RunUntil(() => !Camera.IsFocusing);
    }

    /// <summary>Walks from in front of the mines' mouth into it, and runs until the cave has its hero.</summary>
    protected void EnterCave()
    {
        var back = Mouth.Trigger.ReturnPose.Position;
        Player.Transform.Position = back;
        Host.Step(frames: 2);
        WalkTo(Mouth.Trigger.Transform.Position, within: 0.3f, mustReach: false);
        WaitForPlayer();
    }

    /// <summary>Goes down the mines' cave, past its boss, felled as its death reports it, to its chest and out.</summary>
    protected void ClearCave()
    {
        EnterCave();
        Save.KilledBossCount++;
        WalkAlong(Stage.Find<BossChestResource>()!.Transform.Position, within: 0.4f);
        Host.RunUntil(() => WayOut.Trigger.SceneObject.Active, seconds: 5);
        WalkAlong(WayOut.Trigger.Transform.Position, within: 0.3f, mustReach: false);
        WaitForPlayer();
    }

    /// <summary>
    /// Walks the hero along the way the cave's grid finds to a point, corner by corner, with the stick, stopping
    /// early when a condition holds.
    /// </summary>
    protected void WalkAlong(Vector3 to, float within = 1, bool mustReach = true, Func<bool>? until = null)
    {
        var path = new NavPath();
        Assert.Equal(NavPathStatus.Complete,
            NavGround.Grid!.FindPath(Player.Transform.Position, to, NavAreas.All, path));
        foreach (var corner in path.Corners.Skip(1).ToList())
        {
            var last = corner == path.Corners[^1];
            WalkTo(corner, within: last ? within : 0.6f, mustReach: until is null && (mustReach || !last),
                until: until);
            if (until?.Invoke() == true)
            {
                return;
            }
        }
    }

    /// <summary>Holds the stick towards a point until the hero stands within reach of it, or a condition holds.</summary>
    protected void WalkTo(
        Vector3 target, float within = 1.3f, int frames = 60 * 20, bool mustReach = true, Func<bool>? until = null)
    {
        // Low on the screen, clear of the buttons that float over the gates.
        Press(new Vector2(540, 600));
        var held = Vector2.Zero;
        for (var frame = 0; frame < frames && Island.Instance?.PlayerCharacter is { IsAlive: true } player
            && GameplayCamera.Instance is { } camera; frame++)
        {
            var away = (target - player.Transform.Position).Flat;
            if (away.Length() < within || until?.Invoke() == true)
            {
                break;
            }

            var local = camera.Transform.Rotation.Inverted * away;
            var wanted = Vector2.Normalize(new Vector2(local.X, local.Z)) * 200;
            Drag(wanted - held, frames: 1);
            held = wanted;
        }

        Release();
        if (mustReach)
        {
            Assert.True((target - Player.Transform.Position).Flat.Length() < within + 0.2f,
                $"stopped at {Player.Transform.Position}, {target} wanted");
        }
    }

    private void Press(Vector2 canvas)
    {
        _finger = canvas;
        InputQueue.Post(InputEvent.Down(Screen.ToPixel(canvas)));
        Host.Step();
    }

    private void Drag(Vector2 offset, int frames = 4)
    {
        var from = _finger;
        for (var frame = 1; frame <= frames; frame++)
        {
            _finger = from + offset * frame / frames;
            InputQueue.Post(InputEvent.Move(Screen.ToPixel(_finger)));
            Host.Step();
        }
    }

    private void Release()
    {
        InputQueue.Post(InputEvent.Up(Screen.ToPixel(_finger)));
        Host.Step();
    }
}
