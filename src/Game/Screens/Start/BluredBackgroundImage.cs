using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Platform;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Start;

/// <summary>
/// A soft picture of what a camera sees, behind a screen: the camera is drawn once, at a fraction of the canvas's
/// pixels, into a texture that the image stretches back over the screen, so that its smoothing blurs it. The
/// texture is kept while the size holds.
/// </summary>
public sealed class BluredBackgroundImage : Component
{
    private const int SmallestSide = 8;

    private Texture? _renderTexture;
    private SceneObject? _shot;
    private bool _isShooting;

    /// <summary>The camera whose view is pictured.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Halvings of the canvas's pixels: the more, the softer.</summary>
    public int Downsample { get; init; } = 3;

    public required UiImage OutputImage { get; init; }

    public Texture? Picture => _renderTexture;

    /// <summary>Draws the camera's view once into the picture and shows it.</summary>
    public void UpdateImage()
    {
        if (Camera is not { } source)
        {
            return;
        }

        var width = Math.Max(SmallestSide, (int)Screen.CanvasArea.Width >> Downsample);
        var height = Math.Max(SmallestSide, (int)Screen.CanvasArea.Height >> Downsample);
        if (_renderTexture is null || _renderTexture.Width != width || _renderTexture.Height != height)
        {
            _renderTexture = new Texture("Blurred background", width, height, isRenderTarget: true);
        }

        var shot = Shot();
        shot.Transform.Position = source.Transform.Position;
        shot.Transform.Rotation = source.Transform.Rotation;
        var camera = shot.Require<Camera>();
        camera.FieldOfView = source.FieldOfView;
        camera.Near = source.Near;
        camera.Far = source.Far;
        camera.LayerMask = source.LayerMask;
        camera.Background = source.Background;
        camera.Target = _renderTexture;
        shot.Active = true;
        _isShooting = true;
        OutputImage.Sprite = UiSprite.Whole(_renderTexture);
        OutputImage.Enabled = true;
    }

    protected override void OnLateFrame()
    {
        // Drawn with the frame that followed the request; from then on the texture keeps the picture.
        if (_isShooting)
        {
            _isShooting = false;
            return;
        }

        _shot?.Active = false;
    }

    protected override void OnDestroy() => _shot?.Destroy();

    private SceneObject Shot()
    {
        if (_shot is null)
        {
            // Beside the interface rather than in it: a canvas's tree holds only what it draws.
            var camera = new SceneObject("Background camera").With(new Camera { Shadows = false });
            _shot = SceneObject.Scene is { } scene ? scene.Add(camera) : SceneObject.AddChild(camera);
            _shot.Active = false;
        }

        return _shot;
    }
}
