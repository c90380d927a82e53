using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>
/// A pet's stand: a low round plank deck with a darker rim, a soft straw cushion on top for the pet to stand or
/// sleep on, and a little post at the back that holds the sign with its rest time.
/// </summary>
public static class PetStand
{
    public const float Radius = 0.95f;
    public const float DeckHeight = 0.22f;

    /// <summary>How high over the ground the sign on the post hangs.</summary>
    public const float SignHeight = 2.3f;

    private const int Sides = 9;
    private const float PostHeight = 1.6f;

    private static readonly Color Straw = Color.Hex(0xF2D27A);
    private static readonly Color StrawShade = Color.Hex(0xDDB65A);

    public static SceneObject Build() => Sculpt.Object("Pet stand", Mesh());

    public static Mesh Mesh() => Sculpt.Mesh("Pet stand", builder =>
    {
        // The deck's rim and the plank top meet edge to edge, so that neither needs a lid the other would hide,
        // nor does the deck need a floor on the ground.
        builder.Lathe([new(Radius, 0), new(Radius, DeckHeight * 0.6f), new(Radius - 0.06f, DeckHeight)],
            Sides, Palette.Bark, capEnds: false);
        // The plank top rises the three centimetres to its middle in one gentle slope, where a bevel round its edge
        // would be a sliver a pixel or two wide; it is shaded all over as the top it was.
        var grading = builder.Grading;
        builder.Grading = new Grading(grading.Top, grading.Top);
        builder.Lathe([new(Radius - 0.06f, DeckHeight), new(0, DeckHeight + 0.03f)], Sides, Palette.Plank,
            capEnds: false);
        builder.Grading = grading;
        // The cushion is a low dome of as many sides as the deck, its foot sunk into the planks; the pet hides most
        // of it, and a finer ball would look no different round its feet. The tuft's underside sinks into it.
        var (cushion, soft) = (new Vector3(0, DeckHeight + 0.05f, 0), new Vector3(Radius * 0.72f, 0.09f, Radius * 0.62f));
        builder.Push(cushion, scale: soft);
        builder.Lathe([new(0.77f, -0.64f), new(0.97f, 0.25f), new(0.62f, 0.78f), new(0, 1)], Sides, Straw,
            capEnds: false);
        builder.Pop();
        // A small, flat tuft on the cushion, where a finer ball would look no different.
        builder.Drop(builder.Ball(new Vector3(0.25f, DeckHeight + 0.08f, -0.2f), new Vector3(0.3f, 0.07f, 0.24f),
            StrawShade, detail: 0), position => ((position - cushion) / soft).Length() < 0.9f);

        // The post stands behind the pet, off to one side, so that it never hides the pet from the camera.
        var post = new Vector3(Radius * 0.7f, DeckHeight, Radius * 0.55f);
        builder.BevelledBox(post + Vector3.Up * (PostHeight / 2), new Vector3(0.16f, PostHeight, 0.16f), bevel: 0,
            Palette.Bark, openBelow: true);
        // The knob on top is a few pixels across: two six-sided cones read as round as a ball there.
        builder.Push(post + Vector3.Up * PostHeight);
        builder.Lathe([new(0, -0.12f), new(0.12f, 0), new(0, 0.12f)], segments: 6, Palette.Plank);
        builder.Pop();
    });
}
