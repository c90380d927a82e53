namespace Quillmoor.Engine.Graphics;

// The figures: each group of a character's parts goes into a pass as one draw with its pose, culled by the box
// around the parts it shows this frame. They always move, so their shadows are drawn every frame.
public sealed partial class FrameCollector
{
    private static void PrepareFigures()
    {
        foreach (var figure in FigureRenderer.All)
        {
            figure.Prepare();
        }
    }

    private void OfferFigures(int layerMask, Texture? target)
    {
        foreach (var figure in FigureRenderer.All)
        {
            foreach (var group in figure.Groups)
            {
                if (group.Shown == 0 || !Layers.Contains(layerMask, group.Layer)
                    || (target is not null && group.Material.Texture == target) || !_frustum.Overlaps(group.Bounds))
                {
                    continue;
                }

                _sorter.Add(Draw(group), Vector3.Dot(group.Bounds.Center - _eye, _forward));
                if (_findingFloor && group.Material.ReceivesShadows && group.Material.Shader == ShaderKind.Lit)
                {
                    _floor = MathF.Min(_floor, group.Bounds.Min.Y);
                }
            }
        }
    }

    private void OfferFigureCasters(int layerMask)
    {
        foreach (var figure in FigureRenderer.All)
        {
            foreach (var group in figure.Groups)
            {
                var bounds = group.Bounds;
                if (group.Shown != 0 && Layers.Contains(layerMask, group.Layer) && Casts(group.Material)
                    && _frustum.Overlaps(bounds) && ShadowSeen(bounds))
                {
                    _sorter.Add(Draw(group), Vector3.Dot(bounds.Center - _eye, _forward));
                }
            }
        }
    }

    // Every part shown is the whole mesh, drawn as one run.
    private static DrawCall Draw(FigureGroup group) => new(group.Mesh, group.Material, Matrix4x4.Identity,
        ShaderValues.None, group.Shown == group.All ? 0 : group.Shown, group.Pose);
}
