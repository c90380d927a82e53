using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// The marker that shows the player where to go: a fat downward arrow in warm yellow, round so that it reads the
/// same from every side, wrapped in a dark shell a little larger than itself whose inside alone is drawn, so that
/// it wears an outline like the interface's.
/// </summary>
public static class HintArrowModel
{
    /// <summary>How tall the arrow stands, tip to top.</summary>
    public const float Height = 1.7f;

    private const int Segments = 14;
    private const float OutlineWidth = 0.07f;

    private static readonly Color Foot = Color.Hex(0xF5AE1E);
    private static readonly Color Top = Color.Hex(0xFFE47A);

    // Radius and height from the tip up: a broad head with a rounded rim, and a stout shaft with a domed top.
    private static readonly Vector2[] Profile =
    [
        new(0, 0),
        new(0.18f, 0.12f),
        new(0.62f, 0.7f),
        new(0.68f, 0.8f),
        new(0.62f, 0.88f),
        new(0.3f, 0.88f),
        new(0.3f, 1.52f),
        new(0.24f, 1.64f),
        new(0.1f, 1.69f),
        new(0, Height),
    ];

    public static SceneObject Build() => Sculpt.Object("Hint arrow", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Hint arrow", builder =>
    {
        var arrow = builder.Lathe(Profile, Segments, Palette.Gold);
        Grading.Blend(builder, arrow, Foot, Top);

        // The shell turns the other way round, so that its outside faces away and is culled.
        builder.Grading = Grading.None;
        builder.Lathe([.. Profile.Select(Grow).Reverse()], Segments, Palette.Outline, capEnds: false);
    });

    private static Vector2 Grow(Vector2 point, int index)
    {
        var lift = index == 0 ? -OutlineWidth * 1.6f : 0;
        var top = index == Profile.Length - 1 ? OutlineWidth : 0;
        return new Vector2(point.X + (point.X > 0 ? OutlineWidth : 0), point.Y + lift + top);
    }
}
