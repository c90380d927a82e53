using System.Globalization;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Factories;
using Quillmoor.Game.World.Camera;

namespace Quillmoor.Game.Resources.Counters;

/// <summary>
/// A number that floats up from a point of the world for a second, then fades out: the damage a hit did, or what
/// was healed.
/// </summary>
public sealed class SimpleCounter : FactoryProduct
{
    public const float RiseTime = 1;
    public const float FadeTime = 0.2f;

    /// <summary>Units it climbs while it rises.</summary>
    public const float Rise = 0.75f;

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
        counter._position = position;
        counter.Text.Color = color;
        counter.Age = 0;
        counter.Place();
        counter.Run(counter.ShowRoutine());
        return counter;
    }

    private void Place()
    {
        var rotation = GameplayCamera.Instance?.Camera.Transform.Rotation ?? Transform.Rotation;
        Transform.Place(_position + Vector3.Up * (Rise * MathF.Min(Age / RiseTime, 1)), rotation);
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
