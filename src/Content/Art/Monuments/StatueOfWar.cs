/*
 * Builds the war statue: a stepped stone pedestal, a marble figure with helmet and belt, and its
 * arms with sword and shield. Model passes the three shape methods to MonumentKit.Model, which
 * places them after the plinth in that order. Warrior and Arms are separate pieces that open the
 * same frame, at PedestalTop and scaled by FigureScale. A change to one frame has to be made in
 * the other, or the arms part from the body.
 */
using Quillmoor.Content.Art.Buildings;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Monuments;

/// <summary>
/// A stone warrior on a tall pedestal, sword raised and shield on arm under a crested gold helmet, for the
/// island's fighters.
/// </summary>
public static class StatueOfWar
{
    /// <summary>
    /// Equals the plinth's top plus the 0.5 height of the pedestal's main block, so the two must
    /// change together.
    /// </summary>
    private const float PedestalTop = MonumentKit.Top + 0.5f;

    private const float FigureScale = 1.35f;

    private static readonly Color Marble = Color.Hex(0xD8CDB8);
    private static readonly Color Crest = Color.Hex(0xE8493F);

    public static BuildingModel Model { get; } = MonumentKit.Model(MonumentType.StatueOfWar, Palette.Gold,
        ("pedestal", Pedestal), ("warrior", Warrior), ("arms", Arms));

    private static void Pedestal(ShapeBuilder builder)
    {
        builder.BevelledBox(new Vector3(0, MonumentKit.Top + 0.25f, 0), new Vector3(1.2f, 0.5f, 1.2f), bevel: 0.06f,
            Palette.Stone.Shaded(0.97f));
        // The slab hangs over the block by 0.07 on each side, and its top is level with
        // PedestalTop, where the feet stand.
        builder.BevelledBox(new Vector3(0, PedestalTop - 0.06f, 0), new Vector3(1.34f, 0.12f, 1.34f), bevel: 0.04f,
            Palette.Stone.Shaded(1.1f));
        // Half of the plate's 0.04 depth is sunk in the block, whose front is at z 0.6, so it
        // stands 0.02 proud.
        builder.BevelledBox(new Vector3(0, MonumentKit.Top + 0.22f, 0.6f), new Vector3(0.6f, 0.2f, 0.04f),
            bevel: 0.02f, Palette.Gold);
    }

    private static void Warrior(ShapeBuilder builder)
    {
        // Heights from here on are in figure units from the soles. The crest's top at 1.96, for
        // one, ends at 1.0 + 1.96 * 1.35 = 3.65.
        builder.Push(new Vector3(0, PedestalTop, 0), scale: new Vector3(FigureScale));
        foreach (var side in new[] { -1f, 1f })
        {
            // The side also shifts z, setting one leg 0.06 forward and the other 0.06 back for a
            // stride. The legs end at 0.6, inside the torso that begins at 0.55.
            builder.BevelledBox(new Vector3(side * 0.17f, 0.3f, side * 0.06f), new Vector3(0.22f, 0.6f, 0.26f),
                bevel: 0.05f, Marble.Shaded(0.95f));
        }

        // The outline is one unit square, so each ring's size is the torso's real width and depth
        // at that height.
        builder.Loft(Outlines.RoundedRectangle(new Vector2(1, 1), new Vector4(0.2f), cornerSegments: 1), [
            new LoftRing(new Vector3(0, 0.55f, 0), new Vector2(0.62f, 0.42f)),
            new LoftRing(new Vector3(0, 1.05f, 0), new Vector2(0.72f, 0.46f)),
            new LoftRing(new Vector3(0, 1.18f, 0), new Vector2(0.5f, 0.36f)),
        ], Marble);
        // At this height the torso is about 0.63 wide, so a belt of 0.66 stands just clear of it.
        builder.BevelledBox(new Vector3(0, 0.62f, 0), new Vector3(0.66f, 0.1f, 0.46f), bevel: 0.03f, Palette.Gold);
        // The head's underside, 1.42 - 0.24 = 1.18, meets the torso's top ring.
        builder.BevelledBox(new Vector3(0, 1.42f, 0.02f), new Vector3(0.52f, 0.48f, 0.48f), bevel: 0.14f, Marble);
        // The helmet and its crest.
        builder.Lathe([new(0.32f, 1.5f), new(0.31f, 1.66f), new(0.2f, 1.78f), new(0, 1.8f)], segments: 10,
            Palette.Gold);
        // The crest starts at 1.76, below the helmet's peak at 1.8, so that it grows out of the
        // gold.
        builder.BevelledBox(new Vector3(0, 1.86f, -0.04f), new Vector3(0.08f, 0.2f, 0.5f), bevel: 0.04f, Crest);
        builder.Pop();
    }

    private static void Arms(ShapeBuilder builder)
    {
        builder.Push(new Vector3(0, PedestalTop, 0), scale: new Vector3(FigureScale));
        // The sword arm raised high on the right.
        builder.Push(new Vector3(0.42f, 1.05f, 0), Sculpt.Turn(z: 155, x: -10));
        builder.BevelledBox(new Vector3(0, 0.22f, 0), new Vector3(0.2f, 0.5f, 0.22f), bevel: 0.05f, Marble);
        builder.Push(new Vector3(0, 0.5f, 0), Sculpt.Turn(z: 180));
        Sculpt.Stamp(builder, Sword.Mesh());
        builder.Pop();
        builder.Pop();

        // The shield arm across the front on the left.
        builder.Push(new Vector3(-0.42f, 1.05f, 0), Sculpt.Turn(x: -40, z: -12));
        // The box hangs from the pivot, reaching 0.03 above it and 0.47 below, so the turn swings
        // the arm from the shoulder and brings its lower end about 0.3 forward, close behind the
        // shield.
        builder.BevelledBox(new Vector3(0, -0.22f, 0), new Vector3(0.2f, 0.5f, 0.22f), bevel: 0.05f, Marble);
        builder.Pop();
        // The shield has its own frame, not the arm's, so a new pose for the arm needs this
        // position set again.
        builder.Push(new Vector3(-0.42f, 0.8f, 0.32f), Sculpt.Turn(x: 80, y: -20));
        builder.Lathe([new(0.34f, -0.04f), new(0.34f, 0.04f)], segments: 10, Marble.Shaded(0.92f));
        builder.Lathe([new(0.26f, 0.04f), new(0.26f, 0.06f)], segments: 10, Palette.Gold);
        builder.Ball(new Vector3(0, 0.08f, 0), 0.08f, Palette.Gold, detail: 0);
        builder.Pop();
        builder.Pop();
    }
}
