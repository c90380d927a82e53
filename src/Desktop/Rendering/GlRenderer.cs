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
    private readonly InstanceStream _instances;
    private readonly Framebuffer _scene;
    private readonly Framebuffer? _output;
    private readonly ShadowMap _shadowMap;
    private readonly uint _white;
    private readonly Dictionary<Mesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture, GpuTexture> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Texture, Framebuffer> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _unused = [];
    private int _frame;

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
        _instances = new InstanceStream(gl);
        _scene = new Framebuffer(gl, colorTexture: false);
        _output = offscreen ? new Framebuffer(gl, colorTexture: false) : null;
        _shadowMap = new ShadowMap(gl);
        _white = WhiteTexture();
    }

    /// <summary>Draw calls in the last frame, shadows and interface included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles drawn in the last frame, shadows included.</summary>
    public long Triangles { get; private set; }

    public void Render(RenderFrame frame, int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        _frame++;
        DrawCalls = 0;
        Triangles = 0;
        _gl.FrontFace(FrontFaceDirection.Ccw);
        _gl.Disable(EnableCap.ScissorTest);

        var shadowed = Quality.Shadows && frame.Sun.ShadowBox.Size != Vector3.Zero;
        var shadowMatrix = frame.Sun.ShadowMatrix(Quality.ShadowResolution);
        if (shadowed)
        {
            DrawShadows(frame, shadowMatrix);
        }

        _scene.Ensure(width, height, Quality.Multisampling);
        var sceneCleared = false;
        foreach (var view in frame.Views)
        {
            var pass = new Pass(frame, view, shadowed, shadowMatrix);
            if (view.Target is { } texture)
            {
                var target = TargetFor(texture);
                Bind(target.Handle, new Rect(0, 0, texture.Width, texture.Height));
            }
            else
            {
                var area = view.Viewport;
                var size = new Vector2(width, height);
                Bind(_scene.Handle, new Rect(area.Min * size, area.Size * size));
                sceneCleared |= view.Clear is not null;
            }

            Clear(view.Clear);
            DrawList(view.Opaque, pass, blended: false);
            DrawList(view.Transparent, pass, blended: true);
            DrawOverlay(view.Overlay, frame.CanvasSize, view.Target is { } t ? new Vector2(t.Width, t.Height)
                : new Vector2(width, height));
        }

        Bind(_scene.Handle, new Rect(0, 0, width, height));
        if (!sceneCleared)
        {
            Clear(Color.Black);
        }

        DrawOverlay(frame.Overlay, frame.CanvasSize, new Vector2(width, height));
        Resolve(width, height);
        ForgetUnused();
    }

    public unsafe byte[] ReadPixels(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _output?.Handle ?? 0);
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

        _lit.Dispose();
        _sea.Dispose();
        _flat.Dispose();
        _depth.Dispose();
        _instances.Dispose();
        _scene.Dispose();
        _output?.Dispose();
        _shadowMap.Dispose();
        _gl.DeleteTexture(_white);
    }

    private void Bind(uint framebuffer, Rect pixels)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(
            (int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y), (uint)MathF.Round(pixels.Width),
            (uint)MathF.Round(pixels.Height));
    }

    /// <summary>Clears colour where asked, and depth always, so that each camera sees only its own world.</summary>
    private void Clear(Color? color)
    {
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        if (color is { } clear)
        {
            _gl.ClearColor(clear.R, clear.G, clear.B, clear.A);
            _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else
        {
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        }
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
            target = new Framebuffer(_gl, colorTexture: true) { Smooth = texture.Smooth };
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

        _unused.Clear();
        foreach (var (mesh, gpu) in _meshes)
        {
            if (_frame - gpu.LastUsed > KeepFrames)
            {
                _unused.Add(mesh);
            }
        }

        foreach (var mesh in _unused)
        {
            _meshes.Remove(mesh, out var gpu);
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
