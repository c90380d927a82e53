using PlumoTools.Ui.Screens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Characters.Enemies;
using Quillmoor.Game.World.Gates;
using Quillmoor.Workbench.Playthrough;
using JoystickControl = Quillmoor.Game.Characters.Joystick.Joystick;

namespace Quillmoor.Workbench.Soak;

/// <summary>
/// A careless player with a seeded hand: taps anywhere and on whatever button shows, drags the hero about, presses
/// Escape, leaves the game for a while and comes back, quits and starts again, and lets rewarded videos run out or
/// cuts them short. Between its actions it checks that nothing the player owns went below zero, that nothing they
/// held vanished over a pause or a relaunch, and every so often that it can still close every screen and walk.
/// </summary>
internal sealed class RandomPlayer(GameRun run, Random random)
{
    // Game seconds between checks that the player can still leave every screen and walk.
    private const float RecoverEvery = 45;

    // How long the back key may take to clear the screens, and the stick to come back after a camera flight.
    private const float ClearSeconds = 20;

    // A hero who moves less than this over a second of full tilt in every direction cannot walk.
    private const float WalkedAtLeast = 0.3f;

    private const double BusySeconds = 3;

    private const double WalkSeconds = 2;

    private const float CanvasWidth = 1080;
    private const float CanvasHeight = 1920;

    private Skills _skills = new(run);
    private double _nextRecover = run.GameTime + RecoverEvery;

    public int Actions { get; private set; }

    public int Pauses { get; private set; }

    public int Relaunches { get; private set; }

    public int Recoveries { get; private set; }

    /// <summary>How many times it went after a band or a cave mouth.</summary>
    public int Ventures { get; private set; }

    /// <summary>How many times the hero fell and was started again.</summary>
    public int Falls { get; private set; }

    /// <summary>The kinds of screen that were open at some point, as a measure of how far the hand wandered.</summary>
    public SortedSet<string> ScreensSeen { get; } = new(StringComparer.Ordinal);

    /// <summary>How far the hero walked in all.</summary>
    public float Walked { get; private set; }

    private Hand Hand => _skills.Hand;

    // The publisher's video card stands over everything while a rewarded video plays.
    private static bool IsVideoShowing => KelvoKit.KelvoKit.uiCanvas is not null;

    /// <summary>Plays for some game seconds; a fault ends it with a <see cref="PlaythroughFailure"/>.</summary>
    public void Play(double seconds)
    {
        var end = run.GameTime + seconds;
        while (run.GameTime < end)
        {
            var from = Fighter.Hero?.Transform.Position;
            try
            {
                Act();
            }
            catch (HeroFell)
            {
                // Fallen on the way somewhere: the careless player answers the offer as it comes, in Recover.
                Hand.Release();
            }

            Actions++;
            if (from is { } start && Fighter.Hero is { } hero)
            {
                Walked += Vector3.Distance(start, hero.Transform.Position);
            }

            foreach (var screen in UIScreenLayout.Screens)
            {
                ScreensSeen.Add(screen.GetType().Name);
            }

            Check();
            if (run.GameTime >= _nextRecover)
            {
                Recover();
                _nextRecover = run.GameTime + RecoverEvery;
            }
        }

        Recover();
    }

    private void Act()
    {
        var roll = random.NextDouble();
        switch (roll)
        {
            case < 0.30:
                TapAButton();
                break;
            case < 0.50:
                Hand.Tap(RandomPoint());
                break;
            case < 0.78:
                Drag();
                break;
            case < 0.86:
                Hand.Escape();
                break;
            case < 0.90:
                Wait(random.NextDouble() * 4);
                break;
            case < 0.95:
                LeaveAndComeBack();
                break;
            case < 0.97:
                Venture();
                break;
            default:
                Relaunch();
                break;
        }
    }

    // Off towards trouble: the nearest band of enemies, or a cave mouth, walked to as far as the ground goes.
    private void Venture()
    {
        var places = AIEnemy.ActiveEnemies.Where(enemy => enemy.SceneObject.IsActive)
            .Select(enemy => enemy.Transform.Position)
            .Concat(Stage.FindAll<CaveGate>().Select(gate => gate.Transform.Position))
            .ToList();
        if (places.Count == 0 || Fighter.HeroIsDown || Sight.OpenScreens > 0 || Sight.IsStickOff)
        {
            Drag();
            return;
        }

        _skills.Walker.WalkTo(places[random.Next(places.Count)], within: 1);
        Ventures++;
    }

    private void TapAButton()
    {
        var shown = Stage.FindAll<UiButton>().Where(button => button.SceneObject.IsActive
            && button.SceneObject.Get<UiRect>() is { } rect && Sight.Reaches(rect, Sight.CentreOf(rect))).ToList();
        if (shown.Count == 0)
        {
            Hand.Tap(RandomPoint());
            return;
        }

        var rect = shown[random.Next(shown.Count)].SceneObject.Get<UiRect>()!;
        Hand.Tap(Sight.CentreOf(rect));
    }

    // A press somewhere, a pull in some direction, held a while: on the stick's area that walks the hero.
    private void Drag()
    {
        var from = RandomPoint();
        var angle = random.NextDouble() * Math.Tau;
        var reach = (JoystickControl.Instance?.MaxStickTilt ?? 100) * (0.3 + random.NextDouble());
        Hand.Press(from);
        Hand.MoveTo(from + new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * (float)reach);
        Wait(random.NextDouble() * 3);
        Hand.Release();
    }

    private void Wait(double seconds) => run.Run((float)seconds);

    // Away for up to two hours, as when the window is minimised; what the player held must still be there.
    private void LeaveAndComeBack()
    {
        var before = Ledger.Read();
        run.LeaveAndComeBack(TimeSpan.FromMinutes(random.NextDouble() * 120));
        Pauses++;
        if (before.LostBy(Ledger.Read()) is { } lost)
        {
            throw new PlaythroughFailure($"Over a pause {lost}.");
        }
    }

    private void Relaunch()
    {
        var before = Ledger.Read();
        run.Relaunch();
        _skills = new Skills(run);
        Relaunches++;
        if (before.LostBy(Ledger.Read()) is { } lost)
        {
            throw new PlaythroughFailure($"Over a relaunch {lost}.");
        }
    }

    private static void Check()
    {
        if (Ledger.FindNegative() is { } negative)
        {
            throw new PlaythroughFailure($"A count went below zero: {negative}.");
        }
    }

    /// <summary>
    /// Stops being careless for a moment: the back key closes every screen, the stick comes back, and the hero walks
    /// when dragged. A state the player cannot leave so ends the run.
    /// </summary>
    private void Recover()
    {
        Hand.Release();

        // A fallen hero: the offer of a second chance is declined, as a player in a hurry does, and the hero starts
        // again; one that never does ends the run.
        if (Fighter.HeroIsDown && !IsVideoShowing)
        {
            _skills.Fighter.GetUp();
            Falls++;
        }

        if (!run.RunWhile(() => IsVideoShowing, ClearSeconds))
        {
            throw new PlaythroughFailure("A rewarded video never ended.");
        }

        var end = run.GameTime + ClearSeconds;
        while (Sight.OpenScreens > 0 || Sight.IsStickOff)
        {
            if (run.GameTime > end)
            {
                throw new PlaythroughFailure(
                    $"Cannot leave: {Sight.OpenScreens} screens stay open "
                    + $"({string.Join(", ", UIScreenLayout.Screens)}) and the stick is "
                    + $"{(Sight.IsStickOff ? "off" : "on")} after {ClearSeconds} s of the back key"
                    + $"{(Game.World.Camera.GameplayCamera.Instance is { IsFocusing: true } ? ", the camera away showing something" : "")}.");
            }

            // The opening chat takes taps, not the back key.
            if (!OpeningChat.Pass(run, Hand))
            {
                Hand.Escape();
            }

            Wait(0.5);
        }

        // A hero busy for a moment, as while the shovel goes in, walks once it is done.
        if (!CanWalk() && !CanWalkAfterAWhile())
        {
            var ground = Sight.Grid?.AreaAt(Sight.HeroPosition).ToString() ?? "no grid";
            throw new PlaythroughFailure($"The hero at {Sight.HeroPosition} does not walk in any direction "
                + $"(ground {ground}, dead {Sight.Player.IsDead}, run started {Sight.Player.IsRunStarted}, "
                + $"stick {(Sight.IsStickOff ? "off" : "on")}, pet {Sight.Player.PetController?.PetType}).");
        }

        Recoveries++;
    }

    private bool CanWalkAfterAWhile()
    {
        Wait(BusySeconds);
        return CanWalk();
    }

    private bool CanWalk()
    {
        var spot = StickSpot();
        var reach = JoystickControl.Instance?.MaxStickTilt ?? 100;
        Span<Vector2> ways = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];
        foreach (var way in ways)
        {
            var from = Sight.HeroPosition;
            Hand.Press(spot);
            Hand.MoveTo(spot + way * reach);
            Wait(WalkSeconds);
            Hand.Release();
            if (Vector3.Distance(from, Sight.HeroPosition) >= WalkedAtLeast)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 StickSpot()
    {
        for (var y = 0.3f; y < 0.8f; y += 0.05f)
        {
            var point = new Vector2(CanvasWidth / 2, CanvasHeight * y);
            if (Sight.IsStickArea(point))
            {
                return point;
            }
        }

        throw new PlaythroughFailure("Nothing on the screen takes a drag to walk.");
    }

    private Vector2 RandomPoint() =>
        new((float)(random.NextDouble() * CanvasWidth), (float)(random.NextDouble() * CanvasHeight));
}
