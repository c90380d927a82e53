using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Caves;

/// <summary>
/// The way into a cave and out of it: a heap of boulders round a dark opening framed by timber props.
/// </summary>
public static class CaveMouth
{
    public const float OpeningWidth = 2.4f;
    public const float OpeningHeight = 2.3f;

    private static readonly Color Dark = Color.Hex(0x120E1A);

    public static SceneObject Build(bool island)
    {
        var root = new SceneObject(island ? "Cave mouth" : "Cave way out");
        root.Add(new ModelRenderer(Rocks(island), ArtMaterials.Lit) { IsStatic = true });
        root.AddChild(new SceneObject("Opening").With(new ModelRenderer(Opening, CaveLook.Glow) { IsStatic = true }));
        return root;
    }

    /// <summary>The boulders round the opening: grey island rock outside, the cave's own rock inside.</summary>
    public static Mesh Rocks(bool island) => Sculpt.Mesh(island ? "Cave mouth rocks" : "Cave way out rocks", builder =>
    {
        var foot = island ? Palette.RockFoot : CaveLook.RockFoot;
        var top = island ? Palette.RockTop : CaveLook.RockTop;
        var start = builder.VertexCount;
        (Vector3 At, float Width, float Height)[] lumps =
        [
            (new(-1.9f, 0, 0.3f), 1.1f, 2.6f), (new(1.9f, 0, 0.3f), 1.1f, 2.4f), (new(-1.1f, 2.1f, 0.5f), 1f, 1.3f),
            (new(1.1f, 2.1f, 0.5f), 1f, 1.2f), (new(0, 2.5f, 0.6f), 1.1f, 1.1f), (new(-3f, 0, 0.9f), 0.9f, 1.5f),
            (new(3f, 0, 0.9f), 0.9f, 1.6f), (new(0, 0, 1.6f), 2.2f, 2.9f),
        ];
        for (var lump = 0; lump < lumps.Length; lump++)
        {
            var (at, width, height) = lumps[lump];
            CaveRock.Lump(builder, at, width, height, seed: 200 + lump);
        }

        Grading.Blend(builder, builder.Since(start), foot, top);
        // The props' bevels would be slivers a pixel wide along the timbers: square, they read the same.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.BevelledBox(new Vector3(side * (OpeningWidth / 2 + 0.05f), OpeningHeight / 2, -0.15f),
                new Vector3(0.26f, OpeningHeight, 0.26f), bevel: 0, Palette.Bark, openBelow: true);
        }

        builder.BevelledBox(new Vector3(0, OpeningHeight + 0.1f, -0.15f), new Vector3(OpeningWidth + 0.6f, 0.3f, 0.3f),
            bevel: 0, Palette.Plank, openBelow: true);
    });

    /// <summary>The dark inside of the opening, drawn unlit so that no light falls into it.</summary>
    public static Mesh Opening => Sculpt.Mesh("Cave opening", builder =>
    {
        var outline = Outlines.RoundedRectangle(new Vector2(OpeningWidth, OpeningHeight),
            new Vector4(0, 0, 1.1f, 1.1f), cornerSegments: 4);
        builder.Push(new Vector3(0, OpeningHeight / 2, 0), Sculpt.Turn(x: -90));
        builder.Extrusion(outline, bottom: 0, height: 0.1f, Dark, capBottom: false);
        builder.Pop();
    });
}
