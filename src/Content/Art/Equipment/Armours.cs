/*
 * Models five sets of body armour as lists of pieces, each tied to a named bone of the hero. Every
 * set passes a shape callback to Shell, which turns it into the body mesh and adds shoulder pads
 * if asked. The callbacks build on the same torso, skirt and belt helpers and then add their own
 * details. Those helpers share one set of body coordinates, with y up and the front at positive z,
 * so their sizes depend on each other: the belt must stay outside the torso and skirt, and chest
 * details must clear the torso's front.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Equipment;

/// <summary>
/// Body armour: a shell modelled on the hero's body bone, a size larger than the shirt it covers, with a skirt over
/// the hips, and from the leather up a pauldron on each shoulder that rides on the arm.
/// </summary>
internal static class Armours
{
    private const string Body = "Body";

    /// <summary>
    /// The two shoulders mirror each other in x, so move them together to keep the pads level.
    /// </summary>
    private static readonly Vector3 ShoulderL = new(-0.52f, 0.5f, 0);
    private static readonly Vector3 ShoulderR = new(0.52f, 0.5f, 0);

    private static readonly Color Cloth = Color.Hex(0x5DBB63);
    private static readonly Color Rope = Color.Hex(0xE8C98A);
    private static readonly Color Hide = Color.Hex(0xA8683A);
    private static readonly Color Mail = Color.Hex(0xAEB6C6);
    private static readonly Color Crest = Color.Hex(0xD9344A);

    public static IReadOnlyList<WornPiece> ClothTunic() => Shell("cloth_tunic", TierMetal.Wood, pauldrons: false,
        builder =>
        {
            Torso(builder, Cloth);
            Skirt(builder, Cloth.Shaded(0.9f), flaps: 3);
            Belt(builder, Rope);
            // A patch of skin at the neckline. Its front reaches z 0.33, just beyond the torso's
            // 0.305 at this height, so it shows as an open collar.
            builder.BevelledBox(new Vector3(0, 0.5f, 0.3f), new Vector3(0.22f, 0.16f, 0.06f), bevel: 0.03f,
                Palette.Skin);
        });

    public static IReadOnlyList<WornPiece> LeatherArmor() => Shell("leather_armor", TierMetal.Bronze, pauldrons: true,
        builder =>
        {
            Torso(builder, Hide);
            Skirt(builder, Hide.Shaded(0.85f), flaps: 4);
            Belt(builder, Hide.Shaded(0.7f));
            Buckle(builder, TierMetal.Bronze.Face);

            // A strap from shoulder to hip over the front and back.
            foreach (var z in (ReadOnlySpan<float>)[0.33f, -0.33f])
            {
                // Front and back use the same turn, so both halves slope between the same shoulder
                // and the same hip and read as one strap.
                builder.Push(new Vector3(0, 0.3f, z), Sculpt.Turn(z: 38));
                builder.BevelledBox(Vector3.Zero, new Vector3(0.12f, 0.82f, 0.05f), bevel: 0.02f, Hide.Shaded(0.7f));
                builder.Pop();
            }
        });

    public static IReadOnlyList<WornPiece> Chainmail() => Shell("chainmail", TierMetal.Iron, pauldrons: true,
        builder =>
        {
            Torso(builder, Mail);
            Skirt(builder, Mail.Shaded(0.92f), flaps: 5);

            // Rows of rings on the chest, offset like a knit.
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 5; column++)
                {
                    // Odd rows shift by half a step of 0.08, and the -0.04 centres the pair: even
                    // rows run from -0.36 to 0.28, odd rows from -0.28 to 0.36.
                    var x = (column - 2) * 0.16f + (row % 2) * 0.08f - 0.04f;
                    // Each higher row steps back by 0.008 to follow the torso, which narrows
                    // towards the shoulders; at a fixed depth the upper rings would float.
                    builder.Ball(new Vector3(x, 0.14f + row * 0.11f, 0.34f - row * 0.008f),
                        new Vector3(0.05f, 0.035f, 0.02f), Mail.Shaded(0.8f), detail: 0);
                }
            }

            Belt(builder, TierMetal.Iron.Trim);
            Buckle(builder, TierMetal.Iron.Face);
        });

    public static IReadOnlyList<WornPiece> KnightArmor() => Plate("knight_armor", Crest);

    /// <summary>The armour of the opening scenes: gold plate with a blue crest.</summary>
    public static IReadOnlyList<WornPiece> GoldenArmor() => Plate("golden_armor", Palette.Door);

    /// <summary>
    /// Shared by the knight's and the golden armour, which differ only in id and crest colour, so a
    /// change to the shape affects both.
    /// </summary>
    private static IReadOnlyList<WornPiece> Plate(string id, Color crest) => Shell(id, TierMetal.Gold,
        pauldrons: true, builder =>
        {
            var metal = TierMetal.Gold;
            Torso(builder, metal.Face);
            Skirt(builder, metal.Face.Shaded(0.9f), flaps: 5);
            Belt(builder, metal.Trim);
            Buckle(builder, Palette.White);

            // A chest plate standing proud, with a shield-shaped crest on it.
            builder.BevelledBox(new Vector3(0, 0.34f, 0.3f), new Vector3(0.64f, 0.44f, 0.12f), bevel: 0.06f,
                metal.Face.Shaded(1.06f));
            // The outline has only x and y, so the push supplies its height and depth. The chest
            // plate's front is at z 0.36, and the crest is set at 0.37 to stand out from it.
            builder.Push(new Vector3(0, 0.36f, 0.37f));
            ToolParts.Plate(builder, [new(-0.15f, 0.12f), new(0.15f, 0.12f), new(0.13f, -0.06f), new(0, -0.17f),
                new(-0.13f, -0.06f)], thickness: 0.04f, bevel: 0.015f, crest);
            builder.Pop();
            builder.BevelledBox(new Vector3(0, 0.62f, 0), new Vector3(0.62f, 0.08f, 0.5f), bevel: 0.03f, metal.Trim);
        });

    /// <summary>
    /// Returns one piece without pauldrons and three with them, so callers should not assume a
    /// fixed count. The metal colours only the pauldrons; the shell's colours come from the
    /// callback.
    /// </summary>
    private static IReadOnlyList<WornPiece> Shell(string id, TierMetal metal, bool pauldrons,
        Action<ShapeBuilder> shape)
    {
        var shell = new WornPiece(Body, Sculpt.Mesh($"Item {id}", shape));
        if (!pauldrons)
        {
            return [shell];
        }

        // Modelled round its own origin and symmetrical about the vertical axis, so one mesh
        // serves both arms.
        var pad = Sculpt.Mesh($"Item {id} pauldron", builder =>
        {
            builder.Ball(new Vector3(0, -0.02f, 0), new Vector3(0.24f, 0.17f, 0.24f), metal.Face, detail: 1);
            builder.Lathe([new(0.25f, -0.12f), new(0.26f, -0.07f), new(0.24f, -0.03f)], segments: 10, metal.Trim,
                capEnds: false);
        });
        return
        [
            shell,
            new WornPiece("ArmL", pad, Vector3.Zero, Quaternion.Identity, ShoulderL),
            new WornPiece("ArmR", pad, Vector3.Zero, Quaternion.Identity, ShoulderR),
        ];
    }

    /// <summary>The shell over the shirt, the body's own loft grown a little all round.</summary>
    private static void Torso(ShapeBuilder builder, Color color) =>
        builder.Loft(Outlines.RoundedRectangle(new Vector2(1, 1), new Vector4(0.25f), cornerSegments: 1), [
            new LoftRing(new Vector3(0, -0.04f, 0), new Vector2(0.98f, 0.68f)),
            new LoftRing(new Vector3(0, 0.46f, 0), new Vector2(0.92f, 0.64f)),
            new LoftRing(new Vector3(0, 0.62f, 0), new Vector2(0.72f, 0.52f)),
        ], color);

    /// <summary>Flaps hanging over the hips, splayed a little so that the legs swing free beneath.</summary>
    private static void Skirt(ShapeBuilder builder, Color color, int flaps)
    {
        // The flaps share a total width of 0.96 however many there are, so more flaps means
        // narrower ones.
        var width = 0.96f / flaps;
        foreach (var z in (ReadOnlySpan<float>)[0.31f, -0.31f])
        {
            for (var flap = 0; flap < flaps; flap++)
            {
                // Centres the row: three flaps sit at -0.32, 0 and 0.32, four at -0.36, -0.12,
                // 0.12 and 0.36. Dividing by 2f matters, as whole-number division would push an
                // even count off centre.
                var x = (flap - (flaps - 1) / 2f) * width;
                // The tilt changes sign between front and back so the two rows mirror each other.
                // The sideways lean grows with distance from the middle: none at x 0, 3.84 degrees
                // at 0.32.
                builder.Push(new Vector3(x, -0.06f, z), Sculpt.Turn(x: z > 0 ? -8 : 8, z: -x * 12));
                // Using 94% of the width leaves a thin gap between neighbours, and the alternating
                // shade keeps them apart to the eye.
                builder.BevelledBox(new Vector3(0, -0.12f, 0), new Vector3(width * 0.94f, 0.26f, 0.08f),
                    bevel: 0.03f, color.Shaded(flap % 2 == 0 ? 1 : 0.93f));
                builder.Pop();
            }
        }
    }

    /// <summary>
    /// Covers the seam where the torso ends at -0.04 and the flaps begin near -0.05. It is 0.04
    /// wider and deeper than the torso's lowest ring, so a wider torso needs a wider belt.
    /// </summary>
    private static void Belt(ShapeBuilder builder, Color color) =>
        builder.BevelledBox(new Vector3(0, 0.0f, 0), new Vector3(1.02f, 0.12f, 0.72f), bevel: 0.04f, color);

    /// <summary>
    /// The belt's front is at z 0.36, so centring the buckle there sinks half of it and leaves
    /// 0.025 showing.
    /// </summary>
    private static void Buckle(ShapeBuilder builder, Color color) =>
        builder.BevelledBox(new Vector3(0, 0.0f, 0.36f), new Vector3(0.18f, 0.14f, 0.05f), bevel: 0.03f, color);
}
