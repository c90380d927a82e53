using System.Globalization;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Game.Resources.Counters;

/// <summary>
/// A number that floats up from a point of the world for a second, then fades out: the damage a hit did, or what
/// was healed. A number never starts over one still showing: blows traded between a hero and a foe side by side
/// would otherwise print into each other and read as neither.
/// </summary>
public sealed class SimpleCounter : FactoryProduct
{
    public const float RiseTime = 1;
    public const float FadeTime = 0.2f;

    /// <summary>Units it climbs while it rises.</summary>
    public const float Rise = 0.75f;

    // How many numbers showing at once a new one steps above, at most; more than this come only from a pile of foes.
    private const int MostStacked = 8;

    // Lines a number may be lifted above its start: higher, it would float off from whoever was hit.
    private const float MostLines = 3;

    // The share of a step up the world that still lifts a number on the screen, for a view seen from straight above.
    private const float FlattestView = 0.2f;

    private int _value;
    private Vector3 _position;

    public required UiText Text { get; init; }

    /// <summary>Fades the whole number.</summary>
    public required UiGroup Group { get; init; }

    /// <summary>Written with a plus before 0 and more; a negative number carries its own minus.</summary>
    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            Text.Text = string.Format(CultureInfo.InvariantCulture, "{0}{1}", value >= 0 ? "+" : "", value);
        }
    }

    /// <summary>Seconds since it appeared.</summary>
    public float Age { get; private set; }

    /// <summary>A number at a point; none while no factory of them is loaded.</summary>
    public static SimpleCounter? Create(int value, Vector3 position, Color color)
    {
        if (SimpleCounterFactory.Instance is not { } factory)
        {
            return null;
        }

        var counter = factory.Create();
        counter.Value = value;
        counter._position = ClearOf(factory.ActiveProducts, counter, position);
        counter.Text.Color = color;
        counter.Age = 0;
        counter.Place();
        counter.Run(counter.ShowRoutine());
        return counter;
    }

    /// <summary>Where the number is now, as it rises from its start.</summary>
    public Vector3 Position => _position + (Vector3.Up * (Rise * MathF.Min(Age / RiseTime, 1)));

    /// <summary>Its width and the height of its line, in world units, as the view shows them.</summary>
    public Vector2 Footprint
    {
        get
        {
            var scale = Text.Transform.WorldScale.X;
            return new Vector2(Text.Measure(axis: 0).Preferred, Text.Size) * scale;
        }
    }

    // Lifts a new number's start above every number still showing that it would cover on the screen, so that the
    // two rise together a line apart; the older fades first.
    private static Vector3 ClearOf(IReadOnlyList<SimpleCounter> showing, SimpleCounter counter, Vector3 start)
    {
        var view = GameplayCamera.Instance?.Camera.Transform.Rotation ?? Quaternion.Identity;
        var right = view * Vector3.Right;
        var up = view * Vector3.Up;
        var lift = MathF.Max(Vector3.Dot(up, Vector3.Up), FlattestView);
        var size = counter.Footprint;
        var highest = start + (Vector3.Up * (MostLines * size.Y / lift));
        for (var pass = 0; pass < MostStacked; pass++)
        {
            var moved = false;
            for (var i = 0; i < showing.Count; i++)
            {
                var other = showing[i];
                if (other == counter || !other.IsRunning)
                {
                    continue;
                }

                var apart = start - other.Position;
                var room = (size + other.Footprint) / 2;
                var above = Vector3.Dot(apart, up);
                if (MathF.Abs(Vector3.Dot(apart, right)) < room.X && MathF.Abs(above) < room.Y)
                {
                    start += Vector3.Up * ((room.Y - above) / lift);
                    moved = true;
                }
            }

            if (!moved || start.Y >= highest.Y)
            {
                break;
            }
        }

        return start.Y > highest.Y ? highest : start;
    }

    private void Place()
    {
        var rotation = GameplayCamera.Instance?.Camera.Transform.Rotation ?? Transform.Rotation;
        Transform.Place(Position, rotation);
    }

    private IEnumerator<Wait> ShowRoutine()
    {
        Group.Alpha = 1;
        while (Age < RiseTime)
        {
            Place();
            yield return Wait.NextFrame;
            Age += Clock.Delta;
        }

        Place();
        var fading = 0f;
        while (fading < FadeTime)
        {
            yield return Wait.NextFrame;
            fading += Clock.Delta;
            Group.Alpha = 1 - MathF.Min(fading / FadeTime, 1);
        }

        Destroy();
    }
}
