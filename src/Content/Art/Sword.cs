using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A short, broad sword standing on its pommel: a ridged steel blade over a gold guard and a leather grip.</summary>
public static class Sword
{
    public const float Length = 1.6f;

    private const float Guard = 0.42f;

    public static SceneObject Build() => Sculpt.Object("Sword", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Sword", builder =>
    {
        builder.Ball(new Vector3(0, 0.09f, 0), radius: 0.1f, Palette.Gold, detail: 0);
        ToolParts.Handle(builder, from: 0.14f, to: Guard, radius: 0.065f, Palette.LeatherDark);
        builder.BevelledBox(new Vector3(0, Guard, 0), new Vector3(0.62f, 0.13f, 0.18f), bevel: 0.05f, Palette.Gold);

        // A flattened diamond section gives the blade its ridge down the middle.
        builder.Loft(Sculpt.Round(sides: 4), [
            new LoftRing(new Vector3(0, Guard + 0.05f, 0), new Vector2(0.15f, 0.05f)),
            new LoftRing(new Vector3(0, Length - 0.25f, 0), new Vector2(0.15f, 0.05f)),
            new LoftRing(new Vector3(0, Length, 0), Vector2.Zero),
        ], Palette.Metal);
    });
}
