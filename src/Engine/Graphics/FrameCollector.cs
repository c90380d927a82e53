namespace Quillmoor.Engine.Graphics;

/// <summary>
/// Fills a <see cref="RenderFrame"/> from the running cameras, renderers, sun and scenery: matrices, culling,
/// sorting, static batches and shadow casters. Cameras that draw into textures come first, so that the window's
/// cameras can show what they drew. In a steady frame it allocates nothing.
/// </summary>
public sealed partial class FrameCollector
{
    /// <summary>How far ahead a camera that looks at no ground is taken to look, for the shadow box.</summary>
    private const float FocusDistance = 24;

    /// <summary>How far beyond the focus the shadow box is centred, as a share of its size.</summary>
    private const float ShadowLead = 0.125f;

    /// <summary>How many times a second the swaying of still casters moves on in the shadow map.</summary>
    private const float StillSwayRate = 15;

    /// <summary>How steeply the sunlight must fall for shadows to be traced to where they land.</summary>
    private const float ShadowSlope = 0.05f;

    /// <summary>In how many stretches a caster's sweep along the sunlight is tested against the view.</summary>
    private const int ShadowStretches = 4;

    private static readonly Comparison<Camera> DrawOrder = (a, b) =>
        (a.Target is null) != (b.Target is null) ? (a.Target is null ? 1 : -1) : a.Order.CompareTo(b.Order);

    private readonly StaticMerger _merger = new();
    private readonly DrawSorter _sorter = new();
    private readonly DrawSorter _stillSorter = new();
    private readonly DrawSorter _swayingSorter = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<CameraView> _views = [];

    // What the pass being collected culls against and sorts by.
    private Frustum _frustum;
    private Vector3 _eye;
    private Vector3 _forward;

    // What the main camera sees, so that only casters whose shadow can fall into its view go into the shadow map:
    // its frustum, and the lowest point of what it sees that takes shadows.
    private Frustum _mainFrustum;
    private bool _mainSeen;
    private bool _findingFloor;
    private float _floor;
    private float _shadowReach;

    /// <summary>
    /// Replaces what the frame held with what the scene shows now, for a window of this many pixels. The frame's
    /// overlay is refilled by the running <see cref="OverlaySource"/>s; more may be added after this call.
    /// </summary>
    public void Collect(RenderFrame frame, int width, int height)
    {
        _merger.Update();
        PrepareFigures();
        frame.Views.Clear();
        frame.Casters.Clear();
        frame.StillCasters = 0;
        frame.SwayingCasters = 0;
        frame.Overlay.Clear();
        frame.Time = Clock.Time;
        frame.StillShadowTime = MathF.Floor(frame.Time * StillSwayRate) / StillSwayRate;
        frame.CanvasSize = Platform.Screen.CanvasSize;

        _cameras.Clear();
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null or { IsRenderTarget: true })
            {
                _cameras.Add(camera);
            }
        }

        _cameras.Sort(DrawOrder);
        _mainSeen = false;
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (i == _views.Count)
            {
                _views.Add(new CameraView());
            }

            var view = _views[i];
            Fill(view, _cameras[i], width, height);
            Ui.UiCollector.CollectWorld(_cameras[i], view);
            frame.Views.Add(view);
        }

        Light(frame, Camera.Main);
        foreach (var source in OverlaySource.All)
        {
            source.Paint(frame.Overlay);
        }

        Ui.UiCollector.Collect(frame);
    }

    private void Fill(CameraView view, Camera camera, int width, int height)
    {
        view.ClearDraws();
        var target = camera.Target;
        var aspect = target is null
            ? width / (float)Math.Max(1, height)
            : target.Width / (float)Math.Max(1, target.Height);
        view.Position = camera.Transform.Position;
        view.View = camera.ViewMatrix;
        view.Projection = camera.ProjectionMatrix(aspect);
        view.Clear = camera.Background;
        view.Target = target;
        view.Shadows = camera.Shadows;
        view.Fog = camera.Fog;

        _frustum = new Frustum(view.View * view.Projection);
        _eye = view.Position;
        _forward = camera.Transform.Forward;
        _findingFloor = camera == Camera.Main && target is null;
        if (_findingFloor)
        {
            _mainFrustum = _frustum;
            _mainSeen = true;
            _floor = float.MaxValue;
        }
        foreach (var renderer in ModelRenderer.All)
        {
            var material = renderer.Material;
            if (material.Texture is { } texture && texture == target)
            {
                continue;
            }

            if (Layers.Contains(camera.LayerMask, renderer.SceneObject.Layer) && !_merger.IsMerged(renderer)
                && renderer.Figure?.Holds(renderer) != true)
            {
                Offer(renderer.Mesh, material, renderer.Transform.WorldMatrix, renderer.Values);
            }
        }

        foreach (var batch in _merger.Batches)
        {
            if (Layers.Contains(camera.LayerMask, batch.Layer))
            {
                Offer(batch.Mesh, batch.Material, Matrix4x4.Identity, ShaderValues.None, sectioned: true);
            }
        }

        OfferFigures(camera.LayerMask, target);
        _sorter.Finish(view.Opaque, view.Transparent);
    }

    /// <param name="sectioned">Whether a mesh cut into sections, which lie in world space, may be drawn in only
    /// those in view.</param>
    private void Offer(Mesh mesh, Material material, in Matrix4x4 world, ShaderValues values, bool sectioned = false)
    {
        if (mesh.IndexCount == 0)
        {
            return;
        }

        var bounds = mesh.Bounds.Transformed(world);
        if (_frustum.Overlaps(bounds))
        {
            var sections = 0UL;
            if (sectioned && mesh.Sections.Length > 0)
            {
                sections = SectionsInView(mesh, out var all);
                if (sections == 0)
                {
                    return;
                }

                // Every section is the whole mesh, drawn as one run.
                sections = sections == all ? 0 : sections;
            }

            _sorter.Add(
                new DrawCall(mesh, material, world, values, sections), Vector3.Dot(bounds.Center - _eye, _forward));
            if (_findingFloor && material.ReceivesShadows && material.Shader == ShaderKind.Lit)
            {
                _floor = MathF.Min(_floor, bounds.Min.Y);
            }
        }
    }

    /// <summary>The sections of a mesh in view, bit by bit, and the bits of all of them.</summary>
    private ulong SectionsInView(Mesh mesh, out ulong all)
    {
        var sections = mesh.Sections;
        var seen = 0UL;
        for (var i = 0; i < sections.Length; i++)
        {
            if (_frustum.Overlaps(sections[i].Bounds))
            {
                seen |= 1UL << i;
            }
        }

        all = sections.Length == Mesh.MaxSections ? ulong.MaxValue : (1UL << sections.Length) - 1;
        return seen;
    }

    /// <summary>Offers a shadow caster: it must lie in the sun's box, and its shadow must reach the main view.</summary>
    private void OfferCaster(DrawSorter sorter, Mesh mesh, Material material, in Matrix4x4 world, ShaderValues values)
    {
        if (mesh.IndexCount == 0)
        {
            return;
        }

        var bounds = mesh.Bounds.Transformed(world);
        if (_frustum.Overlaps(bounds) && ShadowSeen(bounds))
        {
            sorter.Add(new DrawCall(mesh, material, world, values), Vector3.Dot(bounds.Center - _eye, _forward));
        }
    }

    /// <summary>
    /// Whether a caster's shadow can fall into the main view: the caster swept along the sunlight down to the lowest
    /// point seen that takes shadows, and no further than the shadow box reaches. The sweep is tested a stretch at a
    /// time, as the one box round a long slanting sweep holds much ground that the shadow never reaches: a figure
    /// beyond the top of the picture whose shadow falls away from it is then left out.
    /// </summary>
    private bool ShadowSeen(in Bounds caster)
    {
        if (!_mainSeen)
        {
            return true;
        }

        var toGround = _forward;
        if (toGround.Y >= -ShadowSlope)
        {
            return _mainFrustum.Overlaps(caster.Grown(_shadowReach));
        }

        var fall = MathF.Max(caster.Max.Y - _floor, 0) / -toGround.Y;
        var step = toGround * (MathF.Min(fall, _shadowReach) / ShadowStretches);
        var stretch = caster;
        for (var i = 0; i < ShadowStretches; i++)
        {
            var next = new Bounds(stretch.Min + step, stretch.Max + step);
            if (_mainFrustum.Overlaps(stretch.Including(next)))
            {
                return true;
            }

            stretch = next;
        }

        return false;
    }

    /// <summary>
    /// Takes the sun and scenery, puts the shadow box around the main camera's focus, and finds casters.
    /// </summary>
    private void Light(RenderFrame frame, Camera? main)
    {
        Sun? sun = null;
        foreach (var running in Sun.All)
        {
            sun ??= running;
        }

        Scenery? scenery = null;
        foreach (var running in Scenery.All)
        {
            scenery ??= running;
        }

        var light = SunLight.Default;
        if (scenery is not null)
        {
            light = light with { Ambient = scenery.Sky, Ground = scenery.Ground, Facing = scenery.Facing };
        }

        frame.Fog = scenery?.Fog ?? Fog.None;
        frame.Sea = scenery?.Sea ?? SeaLook.Default;
        if (sun is null)
        {
            frame.Sun = light with { Color = Color.Black, ShadowBox = default };
            return;
        }

        light = light with { Direction = sun.Transform.Forward, Color = sun.Color };
        var shadowed = Quality.Shadows && main is { Shadows: true };
        light.ShadowBox = shadowed
            ? Bounds.Around(ShadowCenter(main!, sun), new Vector3(sun.ShadowSize, 2 * sun.ShadowHeight, sun.ShadowSize))
            : default;
        frame.Sun = light;
        if (shadowed)
        {
            CollectCasters(frame, main!.LayerMask);
        }
    }

    private static Vector3 ShadowCenter(Camera camera, Sun sun)
    {
        var ray = new Ray(camera.Transform.Position, camera.Transform.Forward);
        var focus = ray.HitsPlane(Vector3.Zero, Vector3.Up, out var ground) ? ground : ray.At(FocusDistance);
        return focus with { Y = 0 } + camera.Transform.Forward.Flat.Normalized * (sun.ShadowSize * ShadowLead);
    }

    /// <summary>
    /// Finds the casters, those drawn as on the last frame first (static batches, and renderers that neither moved
    /// nor changed), so that the renderer may keep their shadows from frame to frame.
    /// </summary>
    private void CollectCasters(RenderFrame frame, int layerMask)
    {
        _frustum = new Frustum(frame.Sun.ShadowMatrix(Quality.ShadowResolution));
        _eye = Vector3.Zero;
        _forward = frame.Sun.Direction.Normalized;
        _shadowReach = frame.Sun.ShadowBox.Size.Length();
        // A caster goes over from the moving ones to the still ones when it settles, and back when it moves: room in
        // each for as many as the frame has held means that neither grows as they do.
        _stillSorter.Reserve(frame.Casters.Capacity);
        _swayingSorter.Reserve(frame.Casters.Capacity);
        _sorter.Reserve(frame.Casters.Capacity);
        foreach (var renderer in ModelRenderer.All)
        {
            if (Casts(renderer.Material) && Layers.Contains(layerMask, renderer.SceneObject.Layer)
                && !_merger.IsMerged(renderer) && renderer.Values.Opacity >= 1
                && renderer.Figure?.Holds(renderer) != true)
            {
                var sorter = !renderer.StaysStill() ? _sorter
                    : renderer.Values.Wave != 0 ? _swayingSorter
                    : _stillSorter;
                OfferCaster(
                    sorter, renderer.Mesh, renderer.Material, renderer.Transform.WorldMatrix,
                    renderer.Values);
            }
        }

        foreach (var batch in _merger.Batches)
        {
            if (Casts(batch.Material) && Layers.Contains(layerMask, batch.Layer))
            {
                OfferCaster(_stillSorter, batch.Mesh, batch.Material, Matrix4x4.Identity, ShaderValues.None);
            }
        }

        OfferFigureCasters(layerMask);

        _stillSorter.Finish(frame.Casters, frame.Casters);
        var unmoving = frame.Casters.Count;
        _swayingSorter.Finish(frame.Casters, frame.Casters);
        frame.StillCasters = frame.Casters.Count;
        frame.SwayingCasters = frame.Casters.Count - unmoving;
        _sorter.Finish(frame.Casters, frame.Casters);
    }

    private static bool Casts(Material material) =>
        material.CastsShadows && !material.Transparent && material.Shader is ShaderKind.Lit or ShaderKind.Unlit;
}
