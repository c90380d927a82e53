namespace Quillmoor.Engine.Graphics.Icons;

/// <summary>
/// Keeps the rigs of icons still to be drawn, and puts each away once a frame has been collected with it: being an
/// overlay source, it is asked to paint only while a frame is gathered for drawing, after every camera's view.
/// It lives with the objects that outlive scenes.
/// </summary>
internal sealed class IconDarkroom : OverlaySource
{
    private readonly List<SceneObject> _waiting = [];
    private readonly List<SceneObject> _filmed = [];

    public void Hold(SceneObject rig) => _waiting.Add(rig);

    public override void Paint(List<OverlayDraw> overlay)
    {
        foreach (var rig in _waiting)
        {
            _filmed.Add(rig);
        }

        _waiting.Clear();
    }

    protected override void OnFrame()
    {
        foreach (var rig in _filmed)
        {
            rig.Destroy();
        }

        _filmed.Clear();
    }
}
