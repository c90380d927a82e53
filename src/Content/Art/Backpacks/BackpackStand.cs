using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Content.Art.Backpacks;

/// <summary>
/// The stand that offers a backpack, front forward: a little wooden rack on a round stone base under a striped
/// awning, a backpack hanging from its peg at the hero's shoulder height for all to see.
/// </summary>
public static class BackpackStand
{
    public const string Name = "Backpack stand";

    /// <summary>The name of the child that a shown backpack hangs from.</summary>
    public const string Mount = "Pack";

    private const float BaseRadius = 1.0f;
    private const float BaseHeight = 0.22f;
    private const float PostHeight = 2.3f;
    private const float PostApart = 0.62f;

    /// <summary>Where the pack hangs: its foot a little above the base, its back to the rack.</summary>
    public static Vector3 PackPlace { get; } = new(0, BaseHeight + 0.35f, 0.12f);

    /// <summary>The stand with a skin hanging on it; dress its <see cref="Mount"/> to show others.</summary>
    public static SceneObject Build(BackpackType shown = BackpackType.Default)
    {
        var stand = Sculpt.Object(Name, Mesh());
        var mount = stand.AddChild(Mount, PackPlace);
        mount.AddChild(Sculpt.Object(shown.ToString(), BackpackSkins.Mesh(shown), isStatic: false));
        return stand;
    }

    public static Mesh Mesh() => Sculpt.Mesh(Name, builder =>
    {
        builder.Lathe([new(BaseRadius, 0), new(BaseRadius, BaseHeight * 0.7f), new(BaseRadius - 0.06f, BaseHeight),
            new(0, BaseHeight)], segments: 12, Palette.Stone, capEnds: false);
        // The boards lie on the base, and the base on the ground: neither needs an underside.
        builder.Lathe([new(BaseRadius - 0.12f, BaseHeight), new(BaseRadius - 0.12f, BaseHeight + 0.02f),
            new(0, BaseHeight + 0.02f)], segments: 12, Palette.Plank, capEnds: false);
        foreach (var side in new[] { -1f, 1f })
        {
            builder.BevelledBox(new Vector3(side * PostApart, BaseHeight + PostHeight / 2, -0.25f),
                new Vector3(0.14f, PostHeight, 0.14f), bevel: 0.04f, Palette.Bark, openBelow: true);
        }

        builder.BevelledBox(new Vector3(0, BaseHeight + 1.45f, -0.25f), new Vector3(PostApart * 2 + 0.2f, 0.14f,
            0.14f), bevel: 0.04f, Palette.Bark);
        builder.BevelledBox(new Vector3(0, BaseHeight + 1.4f, -0.1f), new Vector3(0.08f, 0.08f, 0.22f), bevel: 0,
            Palette.Gold);
        Awning(builder, new Vector3(0, BaseHeight + PostHeight, -0.25f));
    });

    /// <summary>A short striped awning over the rack, sloping down to the front.</summary>
    private static void Awning(ShapeBuilder builder, Vector3 top)
    {
        const int Stripes = 5;
        var width = (PostApart * 2 + 0.5f) / Stripes;
        builder.Push(top, Sculpt.Turn(x: 20));
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var x = (stripe - (Stripes - 1) / 2f) * width;
            // Canvas this thin shows no bevel at the camera's distance.
            builder.BevelledBox(new Vector3(x, 0, 0.3f), new Vector3(width, 0.08f, 0.8f), bevel: 0,
                stripe % 2 == 0 ? Palette.Awning : Palette.White);
        }

        builder.Pop();
    }
}
