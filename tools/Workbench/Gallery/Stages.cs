/*
 * Builds whole scenes out of simple meshes for the renderer's sheet, and lends its parts to other
 * sheets. Yard, Coast, Glass and Mirror are the scenes; Glass and Mirror start from a Yard without
 * fog and add to it. All of them place meshes through Put and share AddCamera and AddSun, so the
 * view and the light stay the same from scene to scene. The ground's top lies at height 0, and
 * whatever stands on it is placed from there.
 */
using Quillmoor.Engine.Graphics;

namespace Quillmoor.Workbench.Gallery;

/// <summary>The scenes of the renderer's sheet, seen through the game's camera.</summary>
internal static class Stages
{
    /// <summary>
    /// Degrees the camera looks down; TradeSheet uses it too, so a change shows there as well.
    /// </summary>
    public const float Pitch = 52;
    /// <summary>
    /// How far the camera stands from the point it looks at, also used by TradeSheet to find that
    /// point again.
    /// </summary>
    public const float Distance = 24;

    private static readonly Color Grass = Color.Hex(0x8FD653);
    private static readonly Color Earth = Color.Hex(0xB97A45);
    private static readonly Color Sand = Color.Hex(0xFBE3A2);

    /// <summary>The game's camera, looking down at <paramref name="focus"/> from behind.</summary>
    public static Camera AddCamera(Scene scene, Vector3 focus)
    {
        var camera = scene.Add(new Camera());
        camera.Transform.Rotation = Quaternion.FromAngles(Pitch, 0, 0);
        // Stepping back along the view direction keeps the focus in the middle of the picture. At
        // 52 degrees and 24 units the camera ends up about 18.9 above the focus and 14.8 behind
        // it. The rotation must be set first, since Forward is read from it.
        camera.Transform.Position = focus - camera.Transform.Forward * Distance;
        return camera;
    }

    /// <summary>The look's sun: high, to the left and behind the camera.</summary>
    public static Sun AddSun(Scene scene)
    {
        var sun = scene.Add(new Sun());
        sun.Transform.Forward = SunLight.Default.Direction;
        return sun;
    }

    /// <summary>
    /// Adds a mesh to the scene at a position, turned by yaw degrees about the vertical. The
    /// renderer is returned so that callers can go on to set its layer, scale or tilt.
    /// </summary>
    public static ModelRenderer Put(Scene scene, Mesh mesh, Material material, Vector3 position, float yaw = 0)
    {
        var renderer = scene.Add(new ModelRenderer(mesh, material));
        renderer.Transform.Place(position, Quaternion.FromYaw(yaw));
        return renderer;
    }

    /// <summary>A grass slab with an earth band, and boxes of the palette on it.</summary>
    public static void Yard(Scene scene, bool fog)
    {
        var camera = AddCamera(scene, Vector3.Zero);
        AddSun(scene);
        if (fog)
        {
            // Fog and background share one colour, so what the fog swallows fades into the
            // backdrop without an edge. The fog starts at 24, the camera's distance from its
            // focus, and is complete at twice that.
            var haze = Color.Hex(0xBFE6F2);
            scene.Add(new Scenery { Fog = new Fog(haze, Start: 24, End: 48) });
            camera.Background = haze;
        }

        var lit = new Material("boxes");
        // A slab's mesh rises from 0 to its height, so one 2 high is lowered by 2 to bring the
        // grass to height 0.
        Put(scene, Slab(new Vector3(30, 2, 44)), lit, new Vector3(0, -2, 0));
        var crate = GalleryShapes.Box("crate", new Vector3(2, 2, 2), Color.Hex(0x9A6238), Color.Hex(0xDDA35F));
        var rock = GalleryShapes.Box("rock", new Vector3(2.6f, 1.8f, 2.2f), Color.Hex(0x7C86A3), Color.Hex(0xD0D8E6));
        var wall = GalleryShapes.Box("wall", new Vector3(5, 3.2f, 4), Color.Hex(0xE8D8B8), Color.Hex(0xFFF3D9));
        var roof = GalleryShapes.Box("roof", new Vector3(5.8f, 1, 4.8f), Color.Hex(0xC9503A), Color.Hex(0xEE6A4D));
        var trunk = GalleryShapes.Box("trunk", new Vector3(0.7f, 1.6f, 0.7f), Color.Hex(0x7A4A2A), Color.Hex(0x9A6238));
        var crown = GalleryShapes.Box("crown", new Vector3(2.6f, 2.4f, 2.6f), Color.Hex(0x2F9E4F), Color.Hex(0x9BE04F));
        Put(scene, wall, lit, new Vector3(-3, 0, 6), yaw: 10);
        // The roof sits at 3.2, the wall's height, and shares its place and yaw so that the two
        // stay aligned.
        Put(scene, roof, lit, new Vector3(-3, 3.2f, 6), yaw: 10);
        for (var i = 0; i < 6; i++)
        {
            // Six trees run from x = -9 to 8 in steps of 3.4, their depth alternating between -6
            // and -3.5.
            var place = new Vector3(-9 + i * 3.4f, 0, -6 + (i % 2) * 2.5f);
            Put(scene, trunk, lit, place);
            // Raised by the trunk's height of 1.6 to rest on it. The yaw grows by 17 degrees a
            // tree, from 0 to 85, so no two crowns are turned alike.
            Put(scene, crown, lit, place + new Vector3(0, 1.6f, 0), yaw: i * 17);
        }

        Put(scene, crate, lit, new Vector3(5, 0, 4), yaw: 30);
        Put(scene, crate, lit, new Vector3(6.5f, 0, 1.5f), yaw: -12);
        Put(scene, rock, lit, new Vector3(3, 0, -1), yaw: 45);
        Put(scene, rock, lit, new Vector3(8, 0, 9), yaw: 5);
        for (var i = 0; i < 5; i++)
        {
            // The crates run diagonally, from x = -8, z = 16 to x = 8, z = 28, which gives the
            // view a range of depths.
            Put(scene, crate, lit, new Vector3(-8 + i * 4, 0, 16 + i * 3), yaw: i * 25);
        }
    }

    /// <summary>A square island in the sea, with foam along its coast.</summary>
    public static void Coast(Scene scene)
    {
        AddCamera(scene, new Vector3(2, 0, 2));
        AddSun(scene);
        var lit = new Material("land");
        // Must match the slab below, 12 by 12 about the origin, because the sea mesh is built
        // around this outline.
        var coast = new Rect(-6, -6, 12, 12);
        Put(scene, Slab(new Vector3(12, 3, 12)), lit, new Vector3(0, -3, 0));
        var crown = GalleryShapes.Box("crown", new Vector3(2.6f, 2.4f, 2.6f), Color.Hex(0x2F9E4F), Color.Hex(0x9BE04F));
        Put(scene, crown, lit, new Vector3(-2, 0, 1), yaw: 20);
        Put(scene, crown, lit, new Vector3(2, 0, -2), yaw: 50);
        var sea = new Material("sea", ShaderKind.Sea);
        // The level of -1 leaves 1 unit of the 3-high slab above the water and 2 below. The reach
        // comes from the sea's look, so the mesh follows when the look changes.
        Put(scene, GalleryShapes.Sea(coast, extent: 40, step: 0.5f, level: -1, reach: SeaLook.Default.Reach), sea,
            Vector3.Zero);
    }

    /// <summary>See-through panes over boxes, and an interface panel clipped to a rectangle.</summary>
    public static void Glass(Scene scene)
    {
        Yard(scene, fog: false);
        var glass = new Material("glass") { Transparent = true, Tint = new Color(0.6f, 0.85f, 1, 0.45f) };
        // White, so that the glass takes its colour from the material's tint.
        var pane = GalleryShapes.Box("pane", new Vector3(6, 4, 0.3f), Color.White, Color.White);
        Put(scene, pane, glass, new Vector3(2, 0, -3), yaw: -15);
        // Set 4 units deeper than the first pane and 1 to the side, so the two overlap in the view
        // and glass is seen through glass.
        Put(scene, pane, glass, new Vector3(3, 0, 1), yaw: 20);
        scene.Add(new PanelSource());
    }

    /// <summary>A camera films a pair of boxes into a texture that a screen in the yard shows.</summary>
    public static void Mirror(Scene scene)
    {
        Yard(scene, fog: false);
        var studio = Layers.Define("Studio");
        var film = new Texture("film", width: 256, height: 256, isRenderTarget: true);
        // Films the studio layer only, so the yard stays out of the picture. The order of -1
        // places it ahead of a camera at 0, so that the texture is filled before the screen
        // showing it is drawn.
        var filming = scene.Add(new Camera { Target = film, LayerMask = Layers.Mask(studio), Order = -1 });
        filming.Background = Color.Hex(0xFF7A66);
        // The studio lies about 100 units to the side, far off the yard's slab, which reaches only
        // 15 from the middle.
        filming.Transform.Position = new Vector3(100, 3, 94);
        filming.Transform.Face(new Vector3(100, 1, 100));
        var lit = new Material("studio");
        var subject = GalleryShapes.Box("subject", new Vector3(2, 2, 2), Color.Hex(0x3D9DF2), Color.Hex(0x6CC8FF));
        // Without this layer the filming camera's mask would leave the box out.
        Put(scene, subject, lit, new Vector3(99, 0, 100), yaw: 30).SceneObject.Layer = studio;
        Put(scene, subject, lit, new Vector3(101.5f, 0, 101), yaw: -10).SceneObject.Layer = studio;
        // Unlit, so the film's colours are not shaded a second time by the yard's sun.
        var screen = new Material("screen", ShaderKind.Unlit) { Texture = film, CastsShadows = false };
        var shown = Put(scene, GalleryShapes.Screen(new Vector2(6, 6)), screen, new Vector3(1, 4, 2));
        // Replaces the rotation Put has set, as Put can only turn a mesh about the vertical.
        shown.Transform.Rotation = Quaternion.FromAngles(-20, 0, 0);
    }

    /// <summary>Grass, or sand for a beach, over an earth band over sand, as the look's cells are.</summary>
    public static Mesh Slab(Vector3 size, bool beach = false)
    {
        var builder = new MeshBuilder(beach ? "beach" : "slab");
        var half = size / 2;
        // Half a unit of grass, or a third of the height for slabs lower than 1.5: a height of 2
        // gives 0.5, one of 0.9 gives 0.3.
        var lip = MathF.Min(0.5f, size.Y / 3);
        var top = beach ? Sand : Grass;
        // Centred half a lip below the top, so the grass fills the heights from size.Y - lip to
        // size.Y.
        builder.Box(new Vector3(0, size.Y - lip / 2, 0), half with { Y = lip / 2 }, top.Shaded(0.92f), top);
        // The band fills the height from 0 up to the lip and is drawn in by 0.05 on each side, so
        // the grass overhangs it. For the yard's slab the half size is 14.95, 0.75, 21.95.
        var band = half with { Y = (size.Y - lip) / 2 } - new Vector3(0.05f, 0, 0.05f);
        builder.Box(new Vector3(0, (size.Y - lip) / 2, 0), band, Sand, Earth);
        return builder.Build();
    }
}
