using Quillmoor.Engine.Navigation;
using JoystickControl = Quillmoor.Game.Characters.Joystick.Joystick;

namespace Quillmoor.Workbench.Playthrough;

/// <summary>
/// Walks the hero to a point as a player does: holds the button down on the floating stick's touch area and keeps
/// it tilted towards the next corner of a path over the navigation grid, plans again when the hero stops gaining
/// ground or the grid changes, and lets go on arrival.
/// </summary>
internal sealed class Walker(GameRun run, Hand hand)
{
    /// <summary>How near a corner of the path counts as passing it.</summary>
    private const float CornerReach = 0.35f;

    /// <summary>How far the hero must get in a stretch of game time, or the way counts as blocked.</summary>
    private const float MinGain = 0.2f;

    private const float GainSeconds = 0.75f;

    private const int MostPlans = 6;

    /// <summary>Game seconds allowed per unit of path, and on top, for getting up and going round things.</summary>
    private const float SecondsPerUnit = 0.6f;

    private const float SpareSeconds = 6;

    private const int MostCloses = 4;


    private const float CloseSeconds = 1;

    /// <summary>How far from a place's middle a walk off it goes, beyond the reach of its trigger.</summary>
    private const float LeaveDistance = 4;

    /// <summary>Game seconds a camera flight to a goal may keep the stick off.</summary>
    private const float FlightSeconds = 20;

    // Where a hand holds the stick: the lower middle of the canvas, clear of the HUD's corners and cards.
    private static readonly Vector2[] HoldSpots = [new(540, 700), new(540, 1000), new(300, 500), new(780, 500)];

    private readonly NavPath _path = new();
    private Vector2 _holding;

    /// <summary>How far the stick is tilted, from 0 to 1: full tilt runs, less creeps up on what would flee.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>How many times the last walk planned its way.</summary>
    public int Plans { get; private set; }

    /// <summary>
    /// Walks until the hero is within a distance of the target across the ground, or until the optional condition
    /// holds. False when the ground offers no way there.
    /// </summary>
    public bool WalkTo(Vector3 target, float within, Func<bool>? until = null) =>
        WalkTo(target, within, until, letGo: true);

    /// <summary>
    /// Walks through the points in turn without letting go in between, so that the hero arrives at the last one
    /// walking, and facing, from the one before it.
    /// </summary>
    public bool WalkThrough(IReadOnlyList<Vector3> points, float within)
    {
        for (var i = 0; i < points.Count; i++)
        {
            if (!WalkTo(points[i], within, until: null, letGo: i == points.Count - 1))
            {
                hand.Release();
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Closes what the place opened and walks off it, so that its screen does not come back: away from its middle
    /// where the ground allows, else to a side.
    /// </summary>
    public void LeavePlace(Vector3 place, Buttons buttons)
    {
        buttons.CloseAll();
        var away = Sight.HeroPosition.XZ - place.XZ;
        var way = away == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(away);
        for (var turn = 0; turn < 4; turn++)
        {
            var target = place + new Vector3(way.X, 0, way.Y) * LeaveDistance;
            if (WalkTo(target, within: CornerReach))
            {
                buttons.CloseAll();
                return;
            }

            way = new Vector2(-way.Y, way.X);
        }

        throw new PlaythroughFailure($"The hero found no way off the place at {place}.");
    }

    private bool WalkTo(Vector3 target, float within, Func<bool>? until, bool letGo)
    {
        Plans = 0;
        if (IsThere(target, within, until))
        {
            if (letGo)
            {
                hand.Release();
            }

            return true;
        }

        var grid = Sight.Grid ?? throw new PlaythroughFailure("The island has no navigation grid.");
        if (!Plan(grid, target))
        {
            return false;
        }

        if (!hand.IsDown)
        {
            WaitForStick();
            _holding = FindHoldSpot();
            hand.Press(_holding);
        }

        var arrived = false;
        try
        {
            arrived = Follow(grid, target, within, until);
            return arrived;
        }
        finally
        {
            if (letGo || !arrived)
            {
                hand.Release();
            }
        }
    }

    private bool Follow(NavigationGrid grid, Vector3 target, float within, Func<bool>? until)
    {
        var corner = 1;
        var version = grid.Version;
        var end = run.GameTime + _path.Length * SecondsPerUnit + SpareSeconds;
        var checkAt = run.GameTime + GainSeconds;
        var checkFrom = Sight.HeroPosition.XZ;
        while (!IsThere(target, within, until))
        {
            if (run.GameTime > end)
            {
                return false;
            }

            // While the camera flies to a goal the stick is off: a player lets go, watches, and takes it up again.
            if (Sight.IsStickOff)
            {
                hand.Release();
                WaitForStick();
                hand.Press(_holding);
                end += FlightSeconds;
                checkAt = run.GameTime + GainSeconds;
                checkFrom = Sight.HeroPosition.XZ;
            }

            // A stand's offer that comes up as the hero brushes past is declined, as a player going elsewhere does.
            if (Sight.IsStandOfferOpen)
            {
                DeclineStandOffer();
                checkAt = run.GameTime + GainSeconds;
                checkFrom = Sight.HeroPosition.XZ;
            }

            var hero = Sight.HeroPosition.XZ;
            var lost = Sight.Grid != grid || grid.Version != version;
            var stalled = run.GameTime >= checkAt && Vector2.Distance(hero, checkFrom) < MinGain
                && Sight.Player.Agent.Enabled;
            if (run.GameTime >= checkAt)
            {
                checkAt = run.GameTime + GainSeconds;
                checkFrom = hero;
            }

            // At the end of its path a player pushes on at the target itself, and stops once that gains nothing: the
            // end of a partial path is as near as the ground goes, and a trunk or a wall may stand on the target.
            var atEnd = Vector2.Distance(hero, _path.End.XZ) < CornerReach;
            if (atEnd && stalled)
            {
                return IsThere(target, within, until);
            }

            if (lost || stalled)
            {
                grid = Sight.Grid ?? grid;
                version = grid.Version;
                if (Plans >= MostPlans || !Plan(grid, target))
                {
                    return false;
                }

                corner = 1;
            }

            while (corner < _path.Corners.Count - 1 && Vector2.Distance(hero, _path.Corners[corner].XZ) < CornerReach)
            {
                corner++;
            }

            Steer((atEnd ? target.XZ : _path.Corners[corner].XZ) - hero);
        }

        return true;
    }

    private bool Plan(NavigationGrid grid, Vector3 target)
    {
        Plans++;
        var status = grid.FindPath(Sight.HeroPosition, target, Sight.AreaMask, _path);
        return status != NavPathStatus.Invalid && _path.Corners.Count >= 2;
    }

    /// <summary>Tilts the held stick fully towards a way across the ground.</summary>
    private void Steer(Vector2 way)
    {
        var (right, forward) = Sight.StickAxes;

        // The stick's x and y become x * right + y * forward on the ground: solve for the pair that points this way.
        var determinant = right.X * forward.Y - right.Y * forward.X;
        if (MathF.Abs(determinant) < Maths.Epsilon || way == Vector2.Zero)
        {
            run.Step();
            return;
        }

        var tilt = new Vector2(
            (way.X * forward.Y - way.Y * forward.X) / determinant,
            (right.X * way.Y - right.Y * way.X) / determinant);
        var reach = JoystickControl.Instance?.MaxStickTilt ?? 0;
        hand.MoveTo(_holding + Vector2.Normalize(tilt) * reach * Pace);
    }

    private void DeclineStandOffer()
    {
        for (var tries = 0; Sight.IsStandOfferOpen; tries++)
        {
            if (tries * CloseSeconds > MostCloses)
            {
                throw new PlaythroughFailure("A stand's offer would not close.");
            }

            hand.Escape();
            run.RunWhile(() => Sight.IsStandOfferOpen, CloseSeconds / 4);
        }

        hand.Press(_holding);
    }

    private void WaitForStick()
    {
        if (!run.RunWhile(() => Sight.IsStickOff, FlightSeconds))
        {
            throw new PlaythroughFailure($"The stick stayed off for {FlightSeconds} s.");
        }
    }

    private Vector2 FindHoldSpot()
    {
        // A popup that came up by itself, such as a new level's, covers the stick: a player closes it first.
        for (var tries = 0; tries <= MostCloses; tries++)
        {
            foreach (var spot in HoldSpots)
            {
                if (Sight.IsStickArea(spot))
                {
                    return spot;
                }
            }

            var open = Sight.OpenScreens;
            if (open == 0)
            {
                break;
            }

            if (OpeningChat.Pass(run, hand))
            {
                continue;
            }

            hand.Escape();
            run.RunWhile(() => Sight.OpenScreens >= open, CloseSeconds);
        }

        throw new PlaythroughFailure($"Nothing lets the hero be steered; {Sight.HandlerAt(HoldSpots[0])} is in the "
            + $"way, with {string.Join(", ", PlumoTools.Ui.Screens.UIScreenLayout.Screens)} open.");
    }

    /// <exception cref="HeroFell">The hero fell on the way.</exception>
    private static bool IsThere(Vector3 target, float within, Func<bool>? until) =>
        until?.Invoke() == true || (Fighter.Hero is { IsDead: false } hero
            ? Vector2.Distance(hero.Transform.Position.XZ, target.XZ) <= within
            : throw new HeroFell());
}
