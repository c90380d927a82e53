using Quillmoor.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Quillmoor.Engine.Graphics.Texture;

namespace Quillmoor.Desktop.Rendering;

/// <summary>
/// Draws the engine's frames with OpenGL 3.3: the sun's shadow map, then each camera's opaque and blended draws,
/// repeats as one instanced draw, into a multisampled framebuffer that is resolved into the window (or, offscreen,
/// into a framebuffer of its own), with the interface on top. Interface and sprite textures are blended with
/// straight alpha, as <see cref="Texture"/> holds them. Quality settings are read every frame.
/// </summary>
public sealed partial class GlRenderer : IRenderer, IDisposable
{
    /// <summary>How many frames a mesh or texture may go undrawn before the card lets it go.</summary>
    private const int KeepFrames = 300;

    private readonly GL _gl;
    private readonly ShaderProgram _lit;
    private readonly ShaderProgram _sea;
    private readonly ShaderProgram _flat;
    private readonly ShaderProgram _depth;
    private readonly ShaderProgram _litParts;
    private readonly ShaderProgram _flatParts;
    private readonly ShaderProgram _depthParts;
    private readonly ShaderProgram _steadyLit;
    private readonly ShaderProgram _steadyDepth;
    private readonly ShaderProgram _steadyLitParts;
    private readonly ShaderProgram _steadyDepthParts;
    private readonly InstanceStream _instances;
    private readonly FacingIndices _facing;
    private readonly Framebuffer _scene;
    private readonly Framebuffer? _output;
    private readonly SharedDepths _targetDepths;
    private readonly ShadowTurns _shadowMaps;
    private readonly ShadowMap _stillShadowMap;
    private readonly KeptShadows _stillShadows = new();
    private readonly ShadowMap _swayingShadowMap;
    private readonly KeptShadows _swayingShadows = new();
    private int _unmovingBefore;
    private int _castersBefore;
    private readonly uint _white;
    private readonly Dictionary<Mesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture, GpuTexture> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture, Framebuffer> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _unusedMeshes = [];
    private readonly List<Texture> _unusedTextures = [];
    private int _frame;

    /// <summary>The triangles of this frame sent when the driver was last flushed.</summary>
    private long _flushedAt;

    /// <param name="gl">The current context's functions.</param>
    /// <param name="offscreen">Whether to keep the finished picture in a framebuffer of its own instead of the
    /// window's, for drawing at any size with no window.</param>
    public GlRenderer(GL gl, bool offscreen = false)
    {
        _gl = gl;
        _lit = new ShaderProgram(gl, "lit", ShaderSources.LitVertex, ShaderSources.LitFragment);
        _sea = new ShaderProgram(gl, "sea", ShaderSources.SeaVertex, ShaderSources.SeaFragment);
        _flat = new ShaderProgram(gl, "flat", ShaderSources.FlatVertex, ShaderSources.FlatFragment);
        _depth = new ShaderProgram(gl, "depth", ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        _litParts = new ShaderProgram(
            gl, "lit figure", PartedShaders.Vertex(ShaderSources.LitVertex), ShaderSources.LitFragment);
        _flatParts = new ShaderProgram(
            gl, "flat figure", PartedShaders.Vertex(ShaderSources.FlatVertex), ShaderSources.FlatFragment);
        _depthParts = new ShaderProgram(
            gl, "depth figure", PartedShaders.Vertex(ShaderSources.DepthVertex), ShaderSources.DepthFragment);
        var steadyLit = ShaderSources.Steadied(ShaderSources.LitVertex);
        var steadyDepth = ShaderSources.Steadied(ShaderSources.DepthVertex);
        _steadyLit = new ShaderProgram(gl, "steady lit", steadyLit, ShaderSources.LitFragment);
        _steadyDepth = new ShaderProgram(gl, "steady depth", steadyDepth, ShaderSources.DepthFragment);
        _steadyLitParts = new ShaderProgram(
            gl, "steady lit figure", PartedShaders.Vertex(steadyLit), ShaderSources.LitFragment);
        _steadyDepthParts = new ShaderProgram(
            gl, "steady depth figure", PartedShaders.Vertex(steadyDepth), ShaderSources.DepthFragment);
        _instances = new InstanceStream(gl);
        _facing = new FacingIndices(gl);
        _scene = new Framebuffer(gl, colorTexture: false);
        _output = offscreen ? new Framebuffer(gl, colorTexture: false, depth: false) : null;
        _targetDepths = new SharedDepths(gl);
        _shadowMaps = new ShadowTurns(gl);
        _stillShadowMap = new ShadowMap(gl);
        _swayingShadowMap = new ShadowMap(gl);
        _white = WhiteTexture();
        gl.GetInteger(GLEnum.MaxSamples, out var maxSamples);
        MaxSamples = maxSamples;
    }

    /// <summary>The most samples per pixel the driver offers; more asked for are held to this.</summary>
    public int MaxSamples { get; }

    /// <summary>Draw calls in the last frame, shadows and interface included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles drawn in the last frame, shadows included.</summary>
    public long Triangles { get; private set; }

    /// <summary>Triangles of the last frame drawn into the shadow maps, kept or not.</summary>
    public long ShadowTriangles { get; private set; }

    public void Render(RenderFrame frame, int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        _frame++;
        DrawCalls = 0;
        Triangles = 0;
        _flushedAt = 0;
        _gl.FrontFace(FrontFaceDirection.Ccw);
        _gl.Disable(EnableCap.ScissorTest);

        var shadowMatrix = frame.Sun.ShadowMatrix(Quality.ShadowResolution);
        ShadowMap? shadows = null;
        if (Quality.Shadows && frame.Sun.ShadowBox.Size != Vector3.Zero)
        {
            var resolution = Quality.ShadowResolution;
            var sameCasters = DrawShadows(frame, _shadowMaps.Drawing(resolution), shadowMatrix);
            (shadows, shadowMatrix) = _shadowMaps.Drawn(
                new ShadowTurn(_frame, resolution, frame.Sun.ShadowBox.Center, shadowMatrix), sameCasters);
        }
        else
        {
            _shadowMaps.Forget();
        }

        ShadowTriangles = Triangles;

        _scene.Ensure(width, height, Math.Min(Quality.Multisampling, MaxSamples));
        if (!WindowIsCleared(frame))
        {
            Bind(_scene.Handle, new Rect(0, 0, width, height));
            Clear(Color.Black, new Rect(0, 0, width, height), new Vector2(width, height));
        }

        // The interface over the last world drawn to the window goes on after the resolve: it is flat and smooth at
        // its edges already, and blending it into one sample a pixel instead of several costs a fraction.
        var lastInWindow = LastInWindow(frame);
        foreach (var view in frame.Views)
        {
            var pass = new Pass(frame, view, shadows, shadowMatrix);
            var size = view.Target is { } texture
                ? new Vector2(texture.Width, texture.Height)
                : new Vector2(width, height);
            var pixels = new Rect(view.Viewport.Min * size, view.Viewport.Size * size);
            Bind(view.Target is null ? _scene.Handle : TargetFor(view.Target).Handle, pixels);
            Clear(view.Clear, pixels, size);
            DrawList(view.Opaque, pass, blended: false);
            DrawList(view.Transparent, pass, blended: true);
            if (view != lastInWindow)
            {
                DrawOverlay(view.Overlay, frame.CanvasSize, size);
            }
        }

        Resolve(width, height);
        var picture = new Vector2(width, height);
        if (lastInWindow is not null)
        {
            DrawOverlay(lastInWindow.Overlay, frame.CanvasSize, picture);
        }

        DrawOverlay(frame.Overlay, frame.CanvasSize, picture);
        ForgetUnused();

        // What is left goes to the driver now, to be filled while the caller gets on with the next frame.
        _gl.Flush();
    }

    public byte[] ReadPixels(int width, int height) => Read(_output?.Handle ?? 0, width, height);

    /// <summary>
    /// What a camera last drew into a render texture, rows from the top, four bytes each, alpha straight as the
    /// camera's background and the draws left it; icons are made this way.
    /// </summary>
    public byte[] ReadPixels(Texture target)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(target.IsRenderTarget, false);
        return Read(TargetFor(target).Handle, target.Width, target.Height);
    }

    private unsafe byte[] Read(uint framebuffer, int width, int height)
    {
        var pixels = new byte[width * height * 4];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* data = pixels)
        {
            _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, data);
        }

        // The card's rows run from the bottom.
        var row = width * 4;
        var swap = new byte[row];
        for (var y = 0; y < height / 2; y++)
        {
            var top = pixels.AsSpan(y * row, row);
            var bottom = pixels.AsSpan((height - 1 - y) * row, row);
            top.CopyTo(swap);
            bottom.CopyTo(top);
            swap.CopyTo(bottom);
        }

        return pixels;
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Values)
        {
            mesh.Dispose();
        }

        foreach (var texture in _textures.Values)
        {
            texture.Dispose();
        }

        foreach (var target in _targets.Values)
        {
            target.Dispose();
        }

        _targetDepths.Dispose();

        _lit.Dispose();
        _sea.Dispose();
        _flat.Dispose();
        _depth.Dispose();
        _litParts.Dispose();
        _flatParts.Dispose();
        _depthParts.Dispose();
        _steadyLit.Dispose();
        _steadyDepth.Dispose();
        _steadyLitParts.Dispose();
        _steadyDepthParts.Dispose();
        _instances.Dispose();
        _facing.Dispose();
        _scene.Dispose();
        _output?.Dispose();
        _shadowMaps.Dispose();
        _stillShadowMap.Dispose();
        _swayingShadowMap.Dispose();
        _gl.DeleteTexture(_white);
    }

    private void Bind(uint framebuffer, Rect pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(
            (int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y), (uint)MathF.Round(pixels.Width),
            (uint)MathF.Round(pixels.Height));
    }

    private static CameraView? LastInWindow(RenderFrame frame)
    {
        for (var i = frame.Views.Count - 1; i >= 0; i--)
        {
            if (frame.Views[i].Target is null)
            {
                return frame.Views[i];
            }
        }

        return null;
    }

    /// <summary>Whether some camera that draws to the window clears it; otherwise it starts black.</summary>
    private static bool WindowIsCleared(RenderFrame frame)
    {
        foreach (var view in frame.Views)
        {
            if (view.Target is null && view.Clear is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Clears a camera's part of its target: colour where asked, and depth always, so that each camera sees only
    /// its own world.
    /// </summary>
    private void Clear(Color? color, Rect pixels, Vector2 target)
    {
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);

        // Only a part needs the scissor, which makes a software card clear pixel by pixel.
        if (pixels != new Rect(Vector2.Zero, target))
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(
                (int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y), (uint)MathF.Round(pixels.Width),
                (uint)MathF.Round(pixels.Height));
        }

        if (color is { } clear)
        {
            _gl.ClearColor(clear.R, clear.G, clear.B, clear.A);
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else
        {
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Resolve(int width, int height)
    {
        var output = 0u;
        if (_output is not null)
        {
            _output.Ensure(width, height, samples: 0);
            output = _output.Handle;
        }

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _scene.Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, output);
        _gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
    }

    private Framebuffer TargetFor(Texture texture)
    {
        if (!_targets.TryGetValue(texture, out var target))
        {
            target = new Framebuffer(_gl, colorTexture: true, _targetDepths) { Smooth = texture.Smooth };
            _targets.Add(texture, target);
        }

        target.Ensure(Math.Max(1, texture.Width), Math.Max(1, texture.Height), samples: 0);
        return target;
    }

    private GpuMesh MeshFor(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh(_gl, _instances.Buffer);
            _meshes.Add(mesh, gpu);
        }

        if (gpu.Version != mesh.Version)
        {
            gpu.Upload(mesh);
        }

        gpu.LastUsed = _frame;
        return gpu;
    }

    /// <summary>The texture to sample for a material or an interface draw, and whether its rows run upwards.</summary>
    private (uint Handle, bool FromBelow) TextureFor(Texture? texture)
    {
        if (texture is null)
        {
            return (_white, false);
        }

        if (texture.IsRenderTarget)
        {
            return (TargetFor(texture).Texture, true);
        }

        if (!_textures.TryGetValue(texture, out var gpu))
        {
            gpu = new GpuTexture(_gl);
            _textures.Add(texture, gpu);
        }

        if (gpu.Version != texture.Version)
        {
            gpu.Upload(texture);
        }

        gpu.LastUsed = _frame;
        return (gpu.Handle, false);
    }

    private void ForgetUnused()
    {
        if (_frame % KeepFrames != 0)
        {
            return;
        }

        _unusedMeshes.Clear();
        foreach (var (mesh, gpu) in _meshes)
        {
            if (_frame - gpu.LastUsed > KeepFrames)
            {
                _unusedMeshes.Add(mesh);
            }
        }

        foreach (var mesh in _unusedMeshes)
        {
            _meshes.Remove(mesh, out var gpu);
            gpu!.Dispose();
        }

        _unusedTextures.Clear();
        foreach (var (texture, gpu) in _textures)
        {
            if (_frame - gpu.LastUsed > KeepFrames)
            {
                _unusedTextures.Add(texture);
            }
        }

        foreach (var texture in _unusedTextures)
        {
            _textures.Remove(texture, out var gpu);
            gpu!.Dispose();
        }
    }

    private unsafe uint WhiteTexture()
    {
        var handle = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, handle);
        var white = stackalloc byte[] { 255, 255, 255, 255 };
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, 1, 1, 0, PixelFormat.Rgba, PixelType.UnsignedByte, white);
        GpuTexture.Filter(_gl, smooth: false);
        return handle;
    }
}
