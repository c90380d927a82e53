using Quillmoor.Content.Art;
using Quillmoor.Content.Locations;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Content.Templates.Production;

/// <summary>
/// What buildings stand in the world to talk to the player: a board that faces the game's camera over a building, and
/// a pad on the ground where the player stands to trade.
/// </summary>
public static class WorldBoards
{
    /// <summary>World units per canvas unit: a board 400 units wide is about as wide as the hero is tall, doubled.</summary>
    public const float Scale = 0.011f;

    private const float PixelsPerUnit = 2;
    private const float RimWidth = 0.18f;
    private const float RimHeight = 0.05f;

    // A pad is some fifty pixels across at the game's distance: on twelve sides it still reads as round, and its
    // rim's faces are not slivers.
    private const int PadSegments = 12;

    private static readonly Color Rim = Color.Hex(0xFFF6E3);

    /// <summary>A canvas at a height over its parent's foot, turned to face the camera whatever the parent's turn.</summary>
    public static SceneObject Board(SceneObject parent, string name, Vector2 size, float height)
    {
        var canvas = UiCanvas.CreateWorld(name, size);
        canvas.Require<UiCanvas>().WorldPixelsPerUnit = PixelsPerUnit;
        parent.AddChild(canvas);
        canvas.Transform.LocalPosition = Vector3.Up * height;
        canvas.Transform.Rotation = CameraRig.Standard.Rotation;
        canvas.Transform.LocalScale = new Vector3(Scale);
        return canvas;
    }

    /// <summary>
    /// A round pad on the ground under its parent, of a radius in world units: a low pale rim round a faint disc, so
    /// that the player sees where to stand and the grass still shows.
    /// </summary>
    public static SceneObject GroundPad(SceneObject parent, float radius)
    {
        var mesh = Sculpt.Mesh($"Trading pad {radius:0.00}", builder =>
        {
            // Only the rim's top: its side, a few centimetres high, would show as a sliver a pixel tall at the
            // game's distance, and its underside lies on the ground. Flat, it takes the shade of a part's top.
            builder.Grading = Grading.None;
            builder.Lathe([new(radius, RimHeight), new(radius - RimWidth, RimHeight)], segments: PadSegments,
                Rim.Shaded(Grading.Standard.Top), capEnds: false);
        });
        var pad = Sculpt.Object("Pad", mesh);
        parent.AddChild(pad);
        pad.Transform.LocalPosition = Vector3.Up * 0.02f;
        return pad;
    }
}
