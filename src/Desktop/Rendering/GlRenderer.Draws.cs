using Quillmoor.Engine.Graphics;
using Silk.NET.OpenGL;
using Texture = Quillmoor.Engine.Graphics.Texture;

namespace Quillmoor.Desktop.Rendering;

/// <summary>The passes: shadow casters, a camera's lists, and the interface.</summary>
public sealed partial class GlRenderer
{
    /// <summary>How many shadow-map pixels a receiving point moves along its normal before its look-up.</summary>
    private const float ShadowNormalOffset = 1.5f;

    /// <summary>
    /// How many triangles are sent before the driver is told to get on with them. A software renderer sets up and
    /// sorts triangles on the drawing thread and fills their pixels on threads of its own only once it is flushed, so
    /// without this the pixel threads would wait for the whole pass to be set up and the drawing thread for them to
    /// fill it. Flushed in batches, the two work side by side; too small a batch costs more in flushes than it saves.
    /// </summary>
    private const int FlushTriangles = 12000;

    /// <summary>How far before and behind the canvas an interface vertex may lie and still be drawn.</summary>
    private const float Depth = 1000;

    /// <summary>From clip space, -1 to 1, to the shadow map's texture space, 0 to 1, depth included.</summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Draws the casters into a shadow map. The shadows of the still casters are kept in maps of their own, drawn
    /// again only when they or the sun's box change (and those that sway, as often as their moment moves on), and
    /// copied in before the rest are drawn over them. Says whether the casters are those of the frame before: as many,
    /// and the same still ones.
    /// </summary>
    private bool DrawShadows(RenderFrame frame, ShadowMap target, in Matrix4x4 shadowMatrix)
    {
        _gl.DepthMask(true);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.Disable(EnableCap.Blend);
        _gl.CullFace(TriangleFace.Back);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(factor: 1.5f, units: 2);
        _casterMatrix = shadowMatrix;
        _depthInUse = null;
        UseDepth(_depth, frame.Time);
        var draws = frame.Casters;
        var fromSun = new Vector4(-frame.Sun.Direction.Normalized, 0);
        Fill(draws);
        var still = Math.Clamp(frame.StillCasters, 0, draws.Count);
        var unmoving = still - Math.Clamp(frame.SwayingCasters, 0, still);
        // A caster that came or went, or a still one that changed, makes it another world than the frame before's.
        var same = unmoving == _unmovingBefore && draws.Count == _castersBefore
            && (unmoving == 0 || _stillShadows.HoldsDraws(draws, unmoving));
        (_unmovingBefore, _castersBefore) = (unmoving, draws.Count);
        var resolution = target.Resolution;
        if (still > 0)
        {
            // The unmoving casters are drawn again only when they or the sun's box change; the swaying ones, a few
            // times a second, over a copy of them.
            _stillShadowMap.Ensure(resolution);
            if (!_stillShadows.Holds(draws, unmoving, shadowMatrix, resolution, time: 0))
            {
                BindShadowMap(_stillShadowMap);
                DrawCasters(draws, 0, unmoving, fromSun);
                _stillShadows.Keep(draws, unmoving, shadowMatrix, resolution, time: 0);
            }

            var kept = _stillShadowMap;
            if (unmoving < still)
            {
                var time = frame.StillShadowTime;
                _swayingShadowMap.Ensure(resolution);
                if (!_swayingShadows.Holds(draws, still, shadowMatrix, resolution, time))
                {
                    CopyShadows(_stillShadowMap, _swayingShadowMap);
                    UseDepth(_depth, time);
                    DrawCasters(draws, unmoving, still, fromSun);
                    _swayingShadows.Keep(draws, still, shadowMatrix, resolution, time);
                }

                kept = _swayingShadowMap;
            }

            CopyShadows(kept, target);
        }
        else
        {
            BindShadowMap(target);
        }

        UseDepth(_depth, frame.Time);
        DrawCasters(draws, still, draws.Count, fromSun);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        return same;
    }

    /// <summary>Copies one map's depths into another, which is left bound for drawing over them.</summary>
    private void CopyShadows(ShadowMap from, ShadowMap to)
    {
        var size = to.Resolution;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Handle);
        _gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, to.Handle);
        _gl.Viewport(0, 0, (uint)size, (uint)size);
    }

    private void BindShadowMap(ShadowMap map)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Handle);
        _gl.Viewport(0, 0, (uint)map.Resolution, (uint)map.Resolution);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    private void DrawCasters(List<DrawCall> draws, int first, int end, Vector4 fromSun)
    {
        CutRuns(draws, first, end, fromSun);
        for (var start = first; start < end;)
        {
            var runEnd = RunEnd(draws, start, end);
            var draw = draws[start];
            Cull(!draw.Material.TwoSided);
            var sways = Sways(draws, start, runEnd);
            if (draw.Pose is { } pose)
            {
                var program = sways ? _depthParts : _steadyDepthParts;
                UseDepth(program, _casterTime);
                SetPose(program, pose);
                DrawRunOrCut(draws, start, runEnd - start, draw.Sections);
            }
            else
            {
                UseDepth(sways ? _depth : _steadyDepth, _casterTime);
                DrawRunOrCut(draws, start, runEnd - start, sections: 0);
            }

            start = runEnd;
            FlushIfDue();
        }
    }

    private void DrawList(List<DrawCall> draws, in Pass pass, bool blended)
    {
        if (draws.Count == 0)
        {
            return;
        }

        Fill(draws);
        CutRuns(draws, 0, draws.Count, pass.Viewer);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(!blended);
        ShaderProgram? current = null;
        for (var start = 0; start < draws.Count;)
        {
            var end = RunEnd(draws, start);
            var material = draws[start].Material;
            var pose = draws[start].Pose;
            var program = ProgramFor(material.Shader, parted: pose is not null, Sways(draws, start, end));
            if (program != current)
            {
                current = program;
                Prepare(program, pass);
            }

            Configure(program, material, pass, blended);
            if (pose is not null)
            {
                SetPose(program, pose);
            }

            DrawRunOrCut(draws, start, end - start, draws[start].Sections);
            start = end;
            FlushIfDue();
        }
    }

    private void FlushIfDue()
    {
        if (Triangles - _flushedAt >= FlushTriangles)
        {
            _gl.Flush();
            _flushedAt = Triangles;
        }
    }

    private void Cull(bool backFaces)
    {
        if (backFaces)
        {
            _gl.Enable(EnableCap.CullFace);
            _gl.CullFace(TriangleFace.Back);
        }
        else
        {
            _gl.Disable(EnableCap.CullFace);
        }
    }

    private void Fill(List<DrawCall> draws)
    {
        _instances.Begin();
        foreach (var draw in draws)
        {
            _instances.Add(draw.World, draw.Values);
        }

        _instances.Upload();
    }

    private static int RunEnd(List<DrawCall> draws, int start) => RunEnd(draws, start, draws.Count);

    private static int RunEnd(List<DrawCall> draws, int start, int limit)
    {
        var end = start + 1;
        while (end < limit && draws[end].Mesh == draws[start].Mesh
            && draws[end].Material == draws[start].Material && draws[end].Sections == draws[start].Sections
            && draws[end].Pose == draws[start].Pose)
        {
            end++;
        }

        return end;
    }

    private void DrawRun(Mesh mesh, int first, int count, ulong sections = 0)
    {
        var gpu = MeshFor(mesh);
        _gl.BindVertexArray(gpu.Vao);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances.Buffer);
        InstanceStream.Point(_gl, first);
        if (sections != 0 && count == 1)
        {
            DrawSections(mesh, gpu, sections);
        }
        else
        {
            unsafe
            {
                _gl.DrawElementsInstanced(
                    PrimitiveType.Triangles, (uint)gpu.IndexCount, DrawElementsType.UnsignedInt, null, (uint)count);
            }

            Triangles += gpu.IndexCount / 3 * (long)count;
        }

        DrawCalls++;
    }

    /// <summary>
    /// Draws the sections of a mesh whose bits are set in one call, each run of neighbouring ones as one stretch.
    /// </summary>
    private unsafe void DrawSections(Mesh mesh, GpuMesh gpu, ulong sections)
    {
        var table = mesh.Sections;
        var counts = stackalloc uint[Mesh.MaxSections];
        var offsets = stackalloc void*[Mesh.MaxSections];
        var runs = 0;
        var runEnd = -1;
        for (var i = 0; i < table.Length && i < Mesh.MaxSections; i++)
        {
            var start = table[i].FirstIndex;
            var end = Math.Min(start + table[i].IndexCount, gpu.IndexCount);
            if ((sections & (1UL << i)) == 0 || end <= start)
            {
                continue;
            }

            if (start != runEnd)
            {
                offsets[runs] = (void*)(start * (nint)sizeof(int));
                counts[runs++] = 0;
            }

            counts[runs - 1] += (uint)(end - start);
            Triangles += (end - start) / 3;
            runEnd = end;
        }

        if (runs > 0)
        {
            _gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)runs);
        }
    }

    private ShaderProgram ProgramFor(ShaderKind shader, bool parted, bool sways) => shader switch
    {
        ShaderKind.Lit when sways => parted ? _litParts : _lit,
        ShaderKind.Lit => parted ? _steadyLitParts : _steadyLit,
        ShaderKind.Sea => _sea,
        _ => parted ? _flatParts : _flat,
    };

    /// <summary>
    /// Whether any draw of a run waves in the wind, or for a figure any of its parts: the others are drawn by the
    /// programs that leave the sway out.
    /// </summary>
    private static bool Sways(List<DrawCall> draws, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            var draw = draws[i];
            if (draw.Pose is { } pose)
            {
                for (var part = 0; part < pose.Count; part++)
                {
                    if (pose.Values[part].Wave != 0)
                    {
                        return true;
                    }
                }
            }
            else if (draw.Values.Wave != 0)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsLit(ShaderProgram program) =>
        program == _lit || program == _litParts || program == _steadyLit || program == _steadyLitParts;

    /// <summary>Sets what a program shares over the whole camera.</summary>
    private void Prepare(ShaderProgram program, in Pass pass)
    {
        var frame = pass.Frame;
        program.Use();
        program.Set("uViewProjection", pass.ViewProjection);
        program.Set("uEye", pass.View.Position);
        program.Set("uForward", pass.Forward);
        var fog = pass.View.Fog ? frame.Fog : Fog.None;
        var reach = fog.End - fog.Start;
        var fogScale = fog.Start >= float.MaxValue / 2 || reach <= 0 ? 0 : 1 / reach;
        program.Set("uFog", new Vector2(fogScale == 0 ? 0 : fog.Start, fogScale));
        program.Set("uFogColor", fog.Color);
        if (program == _flat || program == _flatParts)
        {
            program.Set("uTexture", 0);
            return;
        }

        if (program == _sea)
        {
            PrepareSea(frame);
            return;
        }

        program.Set("uShadowMatrix", pass.ShadowMatrix * ClipToTexture);
        program.Set("uShadowMap", 1);
        _gl.ActiveTexture(TextureUnit.Texture1);
        _gl.BindTexture(TextureTarget.Texture2D, pass.Shadows?.Texture ?? 0);
        _gl.ActiveTexture(TextureUnit.Texture0);
        var sun = frame.Sun;
        program.Set("uShadowOffset", ShadowNormalOffset * sun.ShadowTexel(Quality.ShadowResolution));
        program.Set("uToSun", -sun.Direction.Normalized);
        program.Set("uSunColor", sun.Color);
        program.Set("uSky", sun.Ambient);
        program.Set("uGround", sun.Ground);
        program.Set("uFacing", sun.Facing);
        program.Set("uTime", frame.Time);
    }

    /// <summary>The sea's colours and waves, and where its foam and running ring are at this moment.</summary>
    private void PrepareSea(RenderFrame frame)
    {
        var sea = frame.Sea;
        var breath = 0.5f + 0.5f * MathF.Sin(frame.Time * 1.7f);
        var ripple = Maths.Wrap(frame.Time * 0.35f, 1);
        _sea.Set("uTime", frame.Time);
        _sea.Set("uWave", new Vector2(sea.WaveHeight, sea.WaveLength));
        _sea.Set("uShallow", sea.Shallow);
        _sea.Set("uDeep", sea.Deep);
        _sea.Set("uFoam", sea.Foam);
        _sea.Set("uReach", sea.Reach);
        _sea.Set("uSurf", new Vector3(
            sea.FoamWidth * (0.7f + 0.3f * breath), sea.FoamWidth * (1.1f + 1.3f * ripple), 0.7f * (1 - ripple)));
    }

    /// <summary>Sets what one material changes: tint, texture, faces, blending and shadows.</summary>
    private void Configure(ShaderProgram program, Material material, in Pass pass, bool blended)
    {
        program.SetRgba("uMaterialTint", material.Tint);
        Cull(!material.TwoSided && material.Shader != ShaderKind.Sprite);

        if (blended)
        {
            _gl.Enable(EnableCap.Blend);
            if (material.Additive)
            {
                _gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.One);
            }
            else
            {
                _gl.BlendFuncSeparate(
                    BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One,
                    BlendingFactor.OneMinusSrcAlpha);
            }
        }
        else
        {
            _gl.Disable(EnableCap.Blend);
        }

        if (program == _flat || program == _flatParts)
        {
            var (texture, fromBelow) = TextureFor(material.Texture);
            _gl.BindTexture(TextureTarget.Texture2D, texture);
            program.Set("uFlipV", fromBelow ? new Vector2(1, -1) : new Vector2(0, 1));
        }
        else if (IsLit(program))
        {
            program.Set("uShadowed", pass.ReceivesShadows && material.ReceivesShadows ? 1 : 0);
        }
    }

    /// <summary>
    /// Draws interface meshes in canvas units, the canvas centred and letterboxed into the picture, each cut to its
    /// clip rectangle. An empty clip rectangle shows nothing.
    /// </summary>
    private void DrawOverlay(List<OverlayDraw> draws, Vector2 canvas, Vector2 picture)
    {
        if (draws.Count == 0)
        {
            return;
        }

        var scale = MathF.Min(picture.X / canvas.X, picture.Y / canvas.Y);
        var origin = (picture - canvas * scale) / 2;
        _gl.Viewport(
            (int)MathF.Round(origin.X), (int)MathF.Round(origin.Y), (uint)MathF.Round(canvas.X * scale),
            (uint)MathF.Round(canvas.Y * scale));
        _instances.Begin();
        foreach (var draw in draws)
        {
            _instances.Add(draw.World, ShaderValues.None, draw.Opacity);
        }

        _instances.Upload();
        _gl.Disable(EnableCap.DepthTest);
        _gl.DepthMask(false);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha);
        _gl.Enable(EnableCap.ScissorTest);
        _flat.Use();
        _flat.Set("uViewProjection", Projections.Orthographic(0, canvas.X, 0, canvas.Y, near: -Depth, far: Depth));
        _flat.Set("uFog", Vector2.Zero);
        _flat.Set("uForward", Vector3.Zero);
        _flat.Set("uTexture", 0);
        _flat.SetRgba("uMaterialTint", Color.White);
        for (var i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (draw.Clip.IsEmpty || draw.Mesh.IndexCount == 0)
            {
                continue;
            }

            var min = origin + draw.Clip.Min * scale;
            var max = origin + draw.Clip.Max * scale;
            var (left, bottom) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
            var (right, top) = ((int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
            _gl.Scissor(left, bottom, (uint)Math.Max(0, right - left), (uint)Math.Max(0, top - bottom));
            var (texture, fromBelow) = TextureFor(draw.Texture);
            _gl.BindTexture(TextureTarget.Texture2D, texture);
            _flat.Set("uFlipV", fromBelow ? new Vector2(1, -1) : new Vector2(0, 1));
            DrawRun(draw.Mesh, i, count: 1);
        }

        _gl.Disable(EnableCap.ScissorTest);
    }
}
