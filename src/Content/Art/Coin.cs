using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art;

/// <summary>A fat gold coin standing on its edge, with a raised rim and a sunken face.</summary>
public static class Coin
{
    public const float Radius = 0.35f;

    public static SceneObject Build() => Sculpt.Object("Coin", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Coin", builder =>
    {
        builder.Grading = new Grading(Foot: 0.85f, Top: 1.15f);
        builder.Push(new Vector3(0, Radius, 0), Sculpt.Turn(x: 90));
        builder.Lathe([
            new(0, -0.06f), new(Radius * 0.75f, -0.06f), new(Radius * 0.8f, -0.09f), new(Radius, -0.08f),
            new(Radius, 0.08f), new(Radius * 0.8f, 0.09f), new(Radius * 0.75f, 0.06f), new(0, 0.06f),
        ], segments: 12, Palette.Gold);
        builder.Pop();
    });
}
