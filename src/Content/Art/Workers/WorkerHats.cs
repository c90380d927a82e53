/*
 * Adds a worker's hat to the head mesh while WorkerKit.HeadMesh has its 1.1 scale pushed, so sizes
 * here are in head units before scaling: the helmet dome's top at 0.96 ends up at 1.056. Build
 * picks the shape by WorkerHat, and both helmets share one case. A value with no case adds
 * nothing.
 */
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Workers;

/// <summary>The workers' hats, drawn over a head whose crown is at about 0.78 and whose brow faces +z.</summary>
internal static class WorkerHats
{
    private static readonly Color Lamp = Color.Hex(0xFFF2A8);
    private static readonly Color Straw = Color.Hex(0xF2CF73);

    public static void Build(ShapeBuilder builder, WorkerHat hat, Color color)
    {
        switch (hat)
        {
            case WorkerHat.Beanie:
                builder.Lathe([new(0.5f, 0.56f), new(0.5f, 0.7f), new(0.36f, 0.88f), new(0, 0.93f)], segments: 8,
                    color, startAngle: 22.5f);
                // The brim is 0.03 wider than the cap, and the rest of its flat top, at 0.66, is
                // hidden inside it.
                builder.Lathe([new(0.53f, 0.54f), new(0.53f, 0.66f), new(0, 0.66f)], segments: 8, color.Shaded(0.82f),
                    startAngle: 22.5f);
                // Reaches down to 0.86, so it sits 0.07 deep in the cap's top at 0.93.
                builder.Ball(new Vector3(0, 0.98f, 0), 0.12f, Palette.White, detail: 0);
                break;
            case WorkerHat.HardHat:
            case WorkerHat.LampHelmet:
                var dome = builder.Lathe([new(0.52f, 0.6f), new(0.5f, 0.74f), new(0.38f, 0.9f), new(0, 0.96f)],
                    segments: 9, color, startAngle: 30);
                Grading.Blend(builder, dome, color.Shaded(0.85f), color.Shaded(1.1f));
                builder.BevelledBox(new Vector3(0, 0.62f, 0.42f), new Vector3(0.8f, 0.06f, 0.26f), bevel: 0,
                    color.Shaded(0.9f));
                // The ridge's underside, at 0.86, stays inside the dome even at its ends, so it
                // can be left open.
                builder.BevelledBox(new Vector3(0, 0.9f, 0), new Vector3(0.12f, 0.08f, 0.74f), bevel: 0,
                    color.Shaded(0.8f), openBelow: true);
                if (hat == WorkerHat.LampHelmet)
                {
                    Sculpt.Inset(builder, new Vector3(0, 0.76f, 0.5f), new Vector3(0.24f, 0.2f, 0.12f), cut: 0.04f,
                        Palette.Iron);
                    // The turn points the lathe's axis to +z, and 0.56 is the housing's front (0.5
                    // plus half of 0.12), which covers the lens's open base.
                    builder.Push(new Vector3(0, 0.76f, 0.56f), Sculpt.Turn(x: 90));
                    builder.Lathe([new(0.08f, 0), new(0.07f, 0.03f), new(0, 0.04f)], segments: 6, Lamp, capEnds: false);
                    builder.Pop();
                }

                break;
            case WorkerHat.StrawHat:
                // Brim and crown stay straw-coloured whatever color is passed.
                builder.Lathe([new(0.7f, 0.62f), new(0.68f, 0.66f), new(0.46f, 0.68f), new(0.42f, 0.88f),
                    new(0, 0.92f)], segments: 10, Straw, startAngle: 18);
                builder.Lathe([new(0.445f, 0.66f), new(0.435f, 0.74f), new(0, 0.74f)], segments: 10, color,
                    startAngle: 18);
                break;
        }
    }
}
