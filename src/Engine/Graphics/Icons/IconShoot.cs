using Quillmoor.Engine.Graphics.Shapes;

namespace Quillmoor.Engine.Graphics.Icons;

/// <summary>
/// Sets up the drawing of one icon, in two steps that the frame's render-texture cameras take in turn. First the
/// model, lit as the world is, is drawn at twice the icon's size with copies of it in the outline colour behind it,
/// shifted round a ring across the view, so that they stand out beyond its silhouette as the outline. Then a square
/// showing that picture is drawn into the icon at its own size, each pixel the blend of four, which smooths the
/// edges; both steps keep the background clear, in the outline's colour, so that the smoothing stays true to it.
/// </summary>
internal static class IconShoot
{
    public const int SmallestSize = 8;

    /// <summary>The first drawing step runs at this many times the icon's size.</summary>
    private const int Supersampling = 2;

    /// <summary>Ahead of every other render-texture camera, two per icon.</summary>
    private const int FirstOrder = -1_000_000;

    /// <summary>
    /// How many rigs may stand at once, in rows of <see cref="SlotsInRow"/>: far more than one frame asks for, even
    /// the first, which asks for every icon the settings name.
    /// </summary>
    private const int Slots = 1024;

    private const int SlotsInRow = 64;

    private const float SlotSpacing = 200;

    /// <summary>How far back from the model's front the camera stands, so that it sees nearly along one axis.</summary>
    private const float Standoff = 8;

    private const int RingCopies = 24;
    private const int InnerCopies = 12;

    /// <summary>Far below the world, where no camera of the game looks.</summary>
    private static readonly Vector3 Below = new(0, -4000, 0);

    private static readonly Dictionary<int, Texture> Scratch = [];
    private static Material? _lit;
    private static Material? _outline;
    private static Mesh? _sheet;
    private static IconDarkroom? _darkroom;
    private static int _shots;

    static IconShoot() => Statics.OnReset(() =>
    {
        Scratch.Clear();
        (_lit, _outline, _sheet, _darkroom, _shots) = (null, null, null, null, 0);
    });

    public static int Layer => Layers.Define("Icon");

    public static int SheetLayer => Layers.Define("Icon sheet");

    /// <summary>Builds the rig that draws a model into an icon with the next frame, and removes it after.</summary>
    public static void Stage(string name, Texture icon, SceneObject model, IconPose pose)
    {
        var turn = Matrix4x4.CreateFromQuaternion(pose.Turn);
        var parts = model.FindAllBelow<ModelRenderer>(includeInactive: true)
            .Select(part => (part.Mesh, part.Transform.WorldMatrix * turn));
        var mesh = Merge.Meshes($"Icon {name}", parts);
        var view = Quaternion.FromAngles(pose.Pitch, 0, 0);
        var outlineShare = IconStudio.OutlineShare;
        var margin = outlineShare + 1.5f / icon.Width;
        var frame = IconFrame.Fit(mesh.Positions, view, margin);

        var slot = _shots % Slots;
        var order = FirstOrder + 2 * _shots;
        _shots++;
        // Rows lie one behind another, each beyond the reach of the cameras of the row before it.
        var place = Below + new Vector3(slot % SlotsInRow * SlotSpacing, 0, slot / SlotsInRow * SlotSpacing);
        var rig = new SceneObject($"Icon {name} {icon.Width}");
        var scratch = ScratchFor(icon.Width * Supersampling);

        Child(rig, "Subject", new ModelRenderer(mesh, Lit), Layer, place);
        AddOutline(rig, mesh, place, view, frame, outlineShare * 2 * frame.HalfHeight);

        var forward = view * Vector3.Forward;
        var reach = frame.Depth * 2 + frame.HalfHeight;
        var film = Child(rig, "Film", new Camera
        {
            Orthographic = true,
            OrthographicSize = frame.HalfHeight,
            Near = Standoff / 2,
            Far = Standoff + reach + 1,
            LayerMask = Layers.Mask(Layer),
            Background = Outline with { A = 0 },
            Target = scratch,
            Shadows = false,
            Order = order,
        }, Layer, place + frame.Centre - forward * Standoff);
        film.Transform.Rotation = view;

        var sheetPlace = place + new Vector3(0, SlotSpacing / 2, 0);
        Child(rig, "Sheet", new ModelRenderer(Sheet, new Material("Icon sheet", ShaderKind.Unlit)
        {
            Texture = scratch,
            CastsShadows = false,
            ReceivesShadows = false,
            TwoSided = true,
        }), SheetLayer, sheetPlace + Vector3.Forward);
        Child(rig, "Print", new Camera
        {
            Orthographic = true,
            OrthographicSize = 0.5f,
            Near = 0.5f,
            Far = 2,
            LayerMask = Layers.Mask(SheetLayer),
            Background = Outline with { A = 0 },
            Target = icon,
            Shadows = false,
            Order = order + 1,
        }, SheetLayer, sheetPlace);

        Darkroom().Hold(Lasting(rig));
    }

    private static Color Outline => IconStudio.Outline;

    private static Material Lit => _lit ??= new Material("Icon") { CastsShadows = false, ReceivesShadows = false };

    private static Material OutlineMaterial => _outline ??=
        new Material("Icon outline", ShaderKind.Unlit) { CastsShadows = false, ReceivesShadows = false };

    /// <summary>A unit square facing back along z, showing a whole texture upright.</summary>
    private static Mesh Sheet => _sheet ??= SheetMesh();

    /// <summary>
    /// Copies of the model in the outline colour, pushed back behind all of it and shifted across the view: a ring
    /// as wide as the outline, and a smaller one between, so that no thin part leaves a gap in the ring.
    /// </summary>
    private static void AddOutline(SceneObject rig, Mesh mesh, Vector3 place, Quaternion view, IconFrame frame,
        float width)
    {
        var flat = new Mesh($"{mesh.Name} outline")
        {
            Positions = mesh.Positions,
            Normals = mesh.Normals,
            Colors = [.. mesh.Colors.Select(_ => (Color32)Outline)],
            Indices = mesh.Indices,
        };
        flat.Changed();
        var (right, up, forward) = (view * Vector3.Right, view * Vector3.Up, view * Vector3.Forward);
        var behind = forward * (frame.Depth + frame.HalfHeight * 0.05f);
        for (var copy = 0; copy < RingCopies + InnerCopies; copy++)
        {
            var inner = copy >= RingCopies;
            var angle = inner ? (copy - RingCopies + 0.5f) * 360f / InnerCopies : copy * 360f / RingCopies;
            var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
            var shift = (right * cos + up * sin) * (inner ? width * 0.5f : width);
            Child(rig, "Outline", new ModelRenderer(flat, OutlineMaterial), Layer, place + shift + behind);
        }
    }

    private static T Child<T>(SceneObject rig, string name, T component, int layer, Vector3 position)
        where T : Component
    {
        rig.AddChild(name, position).With(component).Layer = layer;
        return component;
    }

    private static Texture ScratchFor(int size)
    {
        if (!Scratch.TryGetValue(size, out var scratch))
        {
            scratch = new Texture($"Icon scratch {size}", size, size, isRenderTarget: true);
            Scratch.Add(size, scratch);
        }

        return scratch;
    }

    private static Mesh SheetMesh()
    {
        var mesh = new Mesh("Icon sheet")
        {
            Positions = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
            Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)],
            Indices = [0, 2, 1, 0, 3, 2],
        };
        mesh.Changed();
        return mesh;
    }

    private static SceneObject Lasting(SceneObject rig)
    {
        Scenes.Stage.Lasting.Add(rig);
        return rig;
    }

    private static IconDarkroom Darkroom() =>
        _darkroom is { IsAlive: true } ? _darkroom : _darkroom = Scenes.Stage.Lasting.Add(new IconDarkroom());
}
