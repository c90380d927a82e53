using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Hero;

/// <summary>
/// The hero drawn into the interface by a camera of its own, which looks at a stage far from the island. The
/// texture it draws into exists only while the view is enabled.
/// </summary>
public sealed class UI3DHero : Component
{
    private Texture? _renderTexture;

    public required UiImage Image { get; init; }

    /// <summary>An orthographic camera that sees only the stage.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Where the shown model stands.</summary>
    public required Transform Holder { get; init; }

    /// <summary>The model shown; the holder's first child when not given.</summary>
    public Transform? GiftObject { get; set; }

    public int TextureSize { get; init; } = 512;

    /// <summary>The camera's view across, in world units, before the camera's own scale.</summary>
    public float CameraSize { get; init; } = 512;

    /// <summary>The top of the framed figure, as a share of the view, for framing the model.</summary>
    public float TopBound { get; init; } = 1;

    public float BottomBound { get; init; }

    public Transform HolderTransform => Holder;

    public Transform? GiftObjectTransform => GiftObject;

    public Texture? RenderTexture => _renderTexture;

    public void UpdateCamera() =>
        Camera.OrthographicSize = CameraSize * 0.5f * Camera.Transform.LocalScale.X;

    protected override void OnEnable()
    {
        if (GiftObject is null && Holder.Children.Count > 0)
        {
            GiftObject = Holder.Children[0];
        }

        _renderTexture = new Texture($"Hero view {SceneObject.Name}", TextureSize, TextureSize, isRenderTarget: true);
        Camera.Target = _renderTexture;
        Camera.Orthographic = true;
        Camera.SceneObject.Active = true;
        Image.Sprite = UiSprite.Whole(_renderTexture);
        UpdateCamera();
    }

    protected override void OnDisable()
    {
        Image.Sprite = null;
        Camera.Target = null;
        Camera.SceneObject.Active = false;
        _renderTexture = null;
    }
}
