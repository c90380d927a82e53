using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>A low shrub of three jittered balls, the crowns' colours brought down to the ground.</summary>
public static class Bush
{
    /// <summary>How far it sways in the wind; being low, it barely stirs.</summary>
    public const float Sway = 1.2f;

    public static SceneObject Build(int variant = 0) => Sculpt.Object("Bush", Mesh(variant), sway: Sway);

    public static Mesh Mesh(int variant = 0) => Sculpt.Mesh($"Bush {variant}", builder =>
    {
        var main = (Centre: new Vector3(0, 0.45f, 0), Radii: new Vector3(0.6f, 0.5f, 0.6f));
        RoundTree.Crown(builder, main.Centre, main.Radii, seed: variant * 3 + 21);
        RoundTree.Crown(builder, new Vector3(0.5f, 0.3f, 0.1f), new Vector3(0.4f, 0.32f, 0.4f), variant * 3 + 22,
            sunkInto: main);
        RoundTree.Crown(builder, new Vector3(-0.4f, 0.3f, -0.15f), new Vector3(0.38f, 0.3f, 0.38f),
            variant * 3 + 23, sunkInto: main);
    });
}
