using Corvane.Ioc;
using PlumoTools;
using PlumoTools.Ui.Images;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;

namespace Quillmoor.Game.Quests.Tutorial;

/// <summary>
/// The darkness of the tutorial overlay, with a hole round what the player should tap. Taps inside the hole reach
/// what lies below and taps outside it are swallowed; while shown it also swallows the back button. It draws
/// nothing itself: it stands over the shade image and decides which taps pass.
/// </summary>
public sealed partial class TutorialShade : UiGraphic, IBackButtonHandler
{
    private const float FadeTime = 0.4f;

    private Params? _params;
    private bool _isInited;
    private bool _isHandlingBack;

    // Whether the shade means to hold the back button: it does only while it is shown in the picture, so that an
    // overlay hidden under a popup (the settings, say) lets the back button close what is on top.
    private bool _holdsBack;
    private float _defaultAlpha;
    private float _defaultMargin;
    private float _defaultPadding;

    public required RectHoleImage Image { get; init; }

    /// <summary>The record being shown, also while an animated hide plays; null once hidden.</summary>
    public Params? CurrentParams => _params;

    public void Show(Params? parameters)
    {
        if (!_isInited)
        {
            _isInited = true;
            _defaultAlpha = Image.Color.A;
            _defaultMargin = Image.Margin;
            _defaultPadding = Image.Padding;
            Image.RectLerp = 0;
            SetOpacity(0);
        }

        HideImmediate();
        if (parameters is null)
        {
            return;
        }

        _params = parameters;
        _holdsBack = true;
        SceneObject.Active = true;
        HandleBack(SceneObject.IsActive);
        Image.Padding = parameters.Padding >= 0 ? parameters.Padding : _defaultPadding;
        Image.Margin = parameters.Margin >= 0 ? parameters.Margin : _defaultMargin;
        UpdateHole();
        if (!parameters.Animate)
        {
            Image.RectLerp = 1;
            SetOpacity(_defaultAlpha);
            return;
        }

        Fade(_defaultAlpha).WithEase(Ease.OutQuad).WithDelay(parameters.Delay);
        Image.DoLerpRect(1, FadeTime).WithEase(Ease.OutExpo).WithDelay(parameters.Delay).Unscaled().WithId(this);
    }

    /// <summary>Opens the darkness away from the hole; it keeps blocking taps until it has gone.</summary>
    public void Hide()
    {
        if (_params is null)
        {
            return;
        }

        if (!_params.Animate)
        {
            HideImmediate();
            return;
        }

        Tween.Kill(this);
        _holdsBack = false;
        HandleBack(false);
        Fade(0).WithEase(Ease.OutExpo);
        Image.DoLerpRect(0, FadeTime).WithEase(Ease.OutQuad).Unscaled().WithId(this).OnComplete(HideImmediate);
    }

    public void HideImmediate()
    {
        _holdsBack = false;
        HandleBack(false);
        Tween.Kill(this);
        SceneObject.Active = false;
        _params = null;
        Image.RectLerp = 0;
        SetOpacity(0);
    }

    /// <summary>Whether a canvas point is taken by the shade: only while shown, and only outside the hole.</summary>
    public bool AcceptsPointerAt(Vector2 canvasPoint) =>
        _params is not null && Rect.TryToLocal(canvasPoint, out var local) && !Image.FocusedRect.Contains(local);

    public override bool Hits(Vector2 local) => _params is not null && !Image.FocusedRect.Contains(local);

    public void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void BuildMesh(UiMeshBuilder mesh, UiCanvas canvas)
    {
    }

    protected override void OnFrame()
    {
        if (_params is { IsTrackingEnabled: true })
        {
            UpdateHole();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        HandleBack(_holdsBack);
    }

    protected override void OnDisable() => HandleBack(false);

    protected override void OnDestroy()
    {
        HandleBack(false);
        Tween.Kill(this);
        _params = null;
    }

    /// <summary>Carries the target's rectangle from the world into the shade's own space, as the hole.</summary>
    private void UpdateHole()
    {
        if (_params is null)
        {
            return;
        }

        // Layout catches up on its own only as the frame is drawn, after this: the target must stand where it will.
        UiLayout.RebuildIfDirty();
        var world = _params.GetTargetWorldRect();
        var transform = Image.Transform;
        var min = transform.ToLocal(new Vector3(world.Min, 0));
        var max = transform.ToLocal(new Vector3(world.Max, 0));
        var hole = Quillmoor.Engine.Geometry.Rect.FromCorners(
            Vector2.Min(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)),
            Vector2.Max(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y)));

        // The image is drawn again whenever its hole is set, so a hole that stands still is left alone.
        if (hole != Image.FocusedRect)
        {
            Image.FocusedRect = hole;
        }
    }

    private Tween<float> Fade(float alpha) => Tween.Fade(Image, static image => image.Color,
        static (image, color) => image.Color = color, alpha, FadeTime).Unscaled().WithId(this);

    private void SetOpacity(float alpha) => Image.Color = Image.Color with { A = alpha };

    private void HandleBack(bool handle)
    {
        if (_isHandlingBack == handle)
        {
            return;
        }

        _isHandlingBack = handle;
        if (ServiceNullableSingleton<IUserInputService>.Instance is { } input)
        {
            if (handle)
            {
                input.AddBackButtonHandler(this);
            }
            else
            {
                input.RemoveBackButtonHandler(this);
            }
        }
    }
}
