using Quillmoor.Engine.Graphics;

namespace Quillmoor.Content.Art;

/// <summary>A hand-sized lump of stone that a broken rock drops.</summary>
public static class StonePickup
{
    public static SceneObject Build() => Sculpt.Object("Stone", Mesh(), isStatic: false);

    public static Mesh Mesh() => Sculpt.Mesh("Stone", builder =>
        Boulder.Stone(builder, new Vector3(0, 0.22f, 0), new Vector3(0.34f, 0.24f, 0.3f), seed: 61, detail: 0));
}
