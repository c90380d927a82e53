/*
 * Supplies the arithmetic that lets generic motions work on different value types. For each type,
 * Add applied to a start and its Difference to a goal gives that goal, up to rounding, and Repeat
 * scales such a change by a count. Quaternions need their own forms because their changes combine
 * by multiplication, where order matters.
 */
namespace Quillmoor.Engine.Tweens;

/// <summary>Blending for each kind of value a tween changes. A rotation's change is a turn applied after it.</summary>
internal readonly struct Blend :
    IBlend<float>, IBlend<int>, IBlend<Vector2>, IBlend<Vector3>, IBlend<Color>, IBlend<Quaternion>
{
    /// <summary>
    /// The fraction is not clamped, so eases that overshoot work: 0 to 10 at 1.1 gives 11.
    /// </summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * t;

    public static float Add(float value, float change) => value + change;

    public static float Difference(float from, float to) => to - from;

    public static float Repeat(float change, int times) => change * times;

    /// <summary>
    /// Blended as a float, then rounded: 0 to 10 at 0.26 is 2.6, which gives 3.
    /// </summary>
    public static int Mix(int from, int to, float t) => Maths.Round(from + (to - from) * t);

    public static int Add(int value, int change) => value + change;

    public static int Difference(int from, int to) => to - from;

    public static int Repeat(int change, int times) => change * times;

    public static Vector2 Mix(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    public static Vector2 Add(Vector2 value, Vector2 change) => value + change;

    public static Vector2 Difference(Vector2 from, Vector2 to) => to - from;

    public static Vector2 Repeat(Vector2 change, int times) => change * times;

    public static Vector3 Mix(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    public static Vector3 Add(Vector3 value, Vector3 change) => value + change;

    public static Vector3 Difference(Vector3 from, Vector3 to) => to - from;

    public static Vector3 Repeat(Vector3 change, int times) => change * times;

    public static Color Mix(Color from, Color to, float t) =>
        Color.FromVector(from.ToVector() + (to.ToVector() - from.ToVector()) * t);

    public static Color Add(Color value, Color change) => Color.FromVector(value.ToVector() + change.ToVector());

    public static Color Difference(Color from, Color to) => Color.FromVector(to.ToVector() - from.ToVector());

    public static Color Repeat(Color change, int times) => Color.FromVector(change.ToVector() * times);

    public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, t));

    public static Quaternion Add(Quaternion value, Quaternion change) => Quaternion.Normalize(change * value);

    /// <summary>
    /// Multiplying by the inverse on the right undoes from first, so Add's change * value cancels
    /// it and leaves to. Swapping the factors in one method alone would break this.
    /// </summary>
    public static Quaternion Difference(Quaternion from, Quaternion to) => Quaternion.Normalize(to * from.Inverted);

    /// <summary>The turn made so many times over, without stepping through each, as endless loops need.</summary>
    public static Quaternion Repeat(Quaternion change, int times)
    {
        // The vector part of a unit quaternion is the turn's axis times the sine of half its
        // angle, and W is the cosine of that half.
        var axis = new Vector3(change.X, change.Y, change.Z);
        var sine = axis.Length();
        // With almost no sine there is no axis to divide out, and the turn is none or a full one,
        // so repeating it changes nothing.
        if (sine < Maths.Epsilon)
        {
            return Quaternion.Identity;
        }

        // A turn of 90 degrees has a half angle of 45; three times that is 135, which makes a turn
        // of 270.
        var half = MathF.Atan2(sine, change.W) * times;
        var (sin, cos) = MathF.SinCos(half);
        return Quaternion.Normalize(new Quaternion(axis / sine * sin, cos));
    }
}
