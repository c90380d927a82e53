using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Chests;

/// <summary>A fat iron padlock with a gold keyhole plate, hung on a chest that cannot be opened yet.</summary>
public static class Padlock
{
    public static Mesh Mesh() => Sculpt.Mesh("Padlock", builder =>
    {
        builder.Grading = Grading.Standard;
        builder.BevelledBox(new Vector3(0, 0, 0.04f), new Vector3(0.3f, 0.26f, 0.12f), bevel: 0.05f, Palette.Iron);
        builder.BevelledBox(new Vector3(0, 0.01f, 0.105f), new Vector3(0.12f, 0.12f, 0.02f), bevel: 0.02f,
            Palette.Gold);

        // The shackle: an arch of three bars over the body.
        var bar = Palette.Metal;
        builder.BevelledBox(new Vector3(-0.09f, 0.2f, 0.04f), new Vector3(0.05f, 0.16f, 0.05f), 0.015f, bar);
        builder.BevelledBox(new Vector3(0.09f, 0.2f, 0.04f), new Vector3(0.05f, 0.16f, 0.05f), 0.015f, bar);
        builder.BevelledBox(new Vector3(0, 0.28f, 0.04f), new Vector3(0.23f, 0.05f, 0.05f), 0.015f, bar);
    });
}
