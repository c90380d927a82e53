using Quillmoor.Content.Art.Pets;
using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Content.Art.Enemies;

/// <summary>
/// What the enemies are made of alike: meshes drawn in modelled measures and scaled to size, parts placed by their
/// paths, cross faces, the glow of a spell or a breath, and the muzzle that bullets leave from.
/// </summary>
internal static class EnemyKit
{
    private const float ThinBar = 0.09f;

    private static Material? _glow;

    static EnemyKit() => Statics.OnReset(() => _glow = null);

    /// <summary>Unlit, so that a gathering spell or breath shines in the shade as well.</summary>
    public static Material Glow => _glow ??= new Material("Enemy glow", ShaderKind.Unlit) { CastsShadows = false };

    /// <summary>The mesh of a name, drawn in the enemy's modelled measures and scaled up to its size.</summary>
    public static Mesh Mesh(string name, float size, Action<ShapeBuilder> shape) => PetKit.Mesh(name, size, shape);

    /// <summary>A part at a path below the enemy's root, placed in modelled measures; its parent must stand.</summary>
    public static SceneObject Part(SceneObject enemy, EnemyFrame frame, string path, Vector3 at, Mesh mesh,
        Quaternion? turn = null)
    {
        var parent = Parent(enemy, path);
        var part = Sculpt.Part(parent, EnemyBones.NameOf(path), at * frame.Size, mesh);
        part.Transform.LocalRotation = turn ?? Quaternion.Identity;
        return part;
    }

    /// <summary>The glowing orb or fire of a part, small until a clip swells it.</summary>
    public static SceneObject GlowPart(SceneObject enemy, EnemyFrame frame, string name, string path, Vector3 at,
        float radius, Color color)
    {
        var mesh = Mesh($"{name} glow", frame.Size, builder =>
        {
            builder.Ball(Vector3.Zero, radius, color, detail: 1);
            builder.Ball(Vector3.Zero, radius * 0.55f, Color.Mix(color, Palette.White, 0.7f), detail: 0);
        });
        var part = Parent(enemy, path).AddChild(EnemyBones.NameOf(path), at * frame.Size);
        part.Add(new ModelRenderer(mesh, Glow));
        return part;
    }

    /// <summary>The transform bullets leave from, on a part, facing the enemy's forward.</summary>
    public static void Muzzle(SceneObject enemy, EnemyFrame frame, string path, Vector3 at) =>
        Parent(enemy, path + "/" + EnemyBones.Muzzle).AddChild(EnemyBones.Muzzle, at * frame.Size);

    private static SceneObject Parent(SceneObject enemy, string path)
    {
        var parent = enemy;
        foreach (var name in EnemyBones.ParentOf(path).Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            parent = parent.Transform.Children.FirstOrDefault(child => child.SceneObject.Name == name)?.SceneObject
                ?? throw new InvalidOperationException($"{enemy} has no part '{name}' for '{path}'.");
        }

        return parent;
    }

    /// <summary>
    /// Two round eyes under brows knitted into a scowl, on a face at depth <paramref name="front"/>.
    /// </summary>
    public static void CrossEyes(ShapeBuilder builder, Vector3 centre, float spacing, float size, float front,
        Color pupil, float brow = 24)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = centre + new Vector3(side * spacing, 0, front);
            builder.Ball(eye, new Vector3(size, size * 1.1f, size * 0.5f), Palette.White, detail: 0);
            builder.Ball(eye + new Vector3(-side * size * 0.15f, -size * 0.1f, size * 0.4f),
                new Vector3(size * 0.55f, size * 0.62f, size * 0.25f), pupil, detail: 0);
            builder.Push(eye + new Vector3(0, size * 1.2f, -size * 0.1f), Sculpt.Turn(z: side * brow));
            builder.BevelledBox(Vector3.Zero, new Vector3(size * 1.8f, size * 0.36f, size * 0.5f), bevel: 0,
                Palette.Outline);
            builder.Pop();
        }
    }

    /// <summary>Dark sockets with a point of light in each, for the dead.</summary>
    public static void Sockets(ShapeBuilder builder, Vector3 centre, float spacing, float size, float front,
        Color light)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var eye = centre + new Vector3(side * spacing, 0, front);
            builder.Ball(eye, new Vector3(size, size * 0.9f, size * 0.4f), Palette.Outline, detail: 0);
            Sculpt.Patch(builder, eye + new Vector3(0, 0, size * 0.42f), new Vector2(size * 0.7f, size * 0.7f), light);
        }
    }

    /// <summary>A boot whose sole meets the ground at the foot of a leg of the length.</summary>
    public static void Boot(ShapeBuilder builder, float length, float width, Color color)
    {
        builder.BevelledBox(new Vector3(0, -length + 0.1f, 0.05f), new Vector3(width, 0.2f, width * 1.35f),
            bevel: 0.06f, color);
    }

    /// <summary>A rounded bar from one point to another, for the jointed legs of spiders and the like.</summary>
    public static void Bar(ShapeBuilder builder, Vector3 from, Vector3 to, float thickness, Color color)
    {
        var along = to - from;
        builder.Push((from + to) / 2, Quaternion.Between(Vector3.UnitY, along.Normalized));
        // Thin bars are plain boxes: their bevels would cost more than they show.
        builder.BevelledBox(Vector3.Zero, new Vector3(thickness, along.Length() + thickness * 0.5f, thickness),
            bevel: thickness < ThinBar ? 0 : thickness * 0.3f, color);
        builder.Pop();
    }

    /// <summary>
    /// A loft that runs forward along z rather than up, for snouts, beaks, blades and tails: each ring is a centre
    /// and its half width and half height, given from back to front.
    /// </summary>
    public static Part Forward(ShapeBuilder builder, int sides, Color color,
        params ReadOnlySpan<(Vector3 At, float Width, float Height)> rings)
    {
        var placed = new LoftRing[rings.Length];
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var (at, width, height) = rings[ring];
            placed[ring] = new LoftRing(new Vector3(at.X, at.Z, -at.Y), new Vector2(width, height));
        }

        builder.Push(Vector3.Zero, Sculpt.Turn(x: 90));
        var part = builder.Loft(Sculpt.Round(sides, startAngle: 45), placed, color);
        builder.Pop();
        return part;
    }
}
