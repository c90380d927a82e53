using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Screens.Gifts;

/// <summary>
/// A gift drawn by its own camera into a texture that the interface shows. The gift fills from the bottom: under
/// the fill it shows in its colours, above it dimmed to the inactive colour, and the overlay flashes it towards
/// white. The texture exists only while the view is enabled.
/// </summary>
public sealed class UI3DGiftView : Component
{
    private Texture? _renderTexture;
    private float _progress = 1;
    private float _overlayIntensity;

    /// <summary>The whole gift, in the inactive colour.</summary>
    public required UiImage Image { get; init; }

    /// <summary>The gift again in its own colours, under a clip that shows only the part filled.</summary>
    public required UiImage FillImage { get; init; }

    /// <summary>The clip over the filled part, anchored to the view's bottom.</summary>
    public required UiRect FillMask { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>Where the gift's model hangs, far from the island, where only this camera sees it.</summary>
    public required Transform Holder { get; init; }

    /// <summary>The gift's model; the holder's first child when not given.</summary>
    public Transform? GiftObject { get; set; }

    public int TextureSize { get; init; } = 512;

    /// <summary>The camera's view across, in world units, before the camera's own scale.</summary>
    public float CameraSize { get; init; } = 512;

    public Color InactiveFillColor { get; init; } = Color.Black;

    public Color OverlayColor { get; set; } = Color.White;

    /// <summary>The top of the fill, as a share of the gift's height.</summary>
    public float TopBound { get; set; } = 1;

    /// <summary>The bottom of the fill, as a share of the gift's height.</summary>
    public float BottomBound { get; set; }

    public Transform HolderTransform => Holder;

    public Transform? GiftObjectTransform => GiftObject;

    /// <summary>The share filled, 0 to 1.</summary>
    public float Progress
    {
        get => _progress;
        set
        {
            _progress = Math.Clamp(value, 0, 1);
            Apply();
        }
    }

    public float OverlayIntensity
    {
        get => _overlayIntensity;
        set
        {
            _overlayIntensity = value;
            Apply();
        }
    }

    /// <summary>The height of the fill, as a share of the gift's.</summary>
    public float FillProgress => BottomBound + (TopBound - BottomBound) * _progress;

    public Texture? RenderTexture => _renderTexture;

    protected override void OnEnable()
    {
        if (GiftObject is null && Holder.Children.Count > 0)
        {
            GiftObject = Holder.Children[0];
        }

        _renderTexture = new Texture($"Gift view {SceneObject.Name}", TextureSize, TextureSize, isRenderTarget: true);
        Camera.Target = _renderTexture;
        Camera.SceneObject.Active = true;
        Camera.Orthographic = true;
        Camera.OrthographicSize = CameraSize * 0.5f * Camera.Transform.LocalScale.X;
        var sprite = UiSprite.Whole(_renderTexture);
        Image.Sprite = sprite;
        FillImage.Sprite = sprite;
        Apply();
    }

    protected override void OnDisable()
    {
        Image.Sprite = null;
        FillImage.Sprite = null;
        Camera.Target = null;
        Camera.SceneObject.Active = false;
        _renderTexture = null;
    }

    // The clip is anchored to the filled share of the view, and the gift inside it to the whole view again, so
    // that the filled part shows the gift where it stands whatever size layout gives the view.
    private void Fit()
    {
        var filled = Math.Clamp(FillProgress, 0, 1);
        FillMask.AnchorMin = Vector2.Zero;
        FillMask.AnchorMax = new Vector2(1, filled);
        FillMask.SizeDelta = Vector2.Zero;
        var fill = FillImage.SceneObject.Require<UiRect>();
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = new Vector2(1, filled > 0 ? 1 / filled : 1);
        fill.SizeDelta = Vector2.Zero;
    }

    /// <summary>Sets the fill's height, the dimmed colour and the overlay's flash on the gift.</summary>
    private void Apply()
    {
        Fit();

        Image.Color = Color.Mix(InactiveFillColor, OverlayColor, _overlayIntensity) with { A = 1 };
        if (GiftObject is { } gift)
        {
            foreach (var renderer in gift.SceneObject.FindAllBelow<ModelRenderer>(includeInactive: true))
            {
                renderer.Values = renderer.Values with { Flash = _overlayIntensity };
            }
        }
    }
}
