using Quillmoor.Engine.Graphics;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Values;
using Quillmoor.Game.Core.Vfx;

namespace Quillmoor.Game.World.Unlocking;

/// <summary>
/// One piece of a building going up: it shows while the fill is within its range, dropping into place from a
/// little above as it grows, with a puff where it lands and a white flash, and takes the place of the pieces it
/// replaces, such as the scaffolding. A piece that stands still is static, so that a finished building is drawn
/// with the landscape rather than piece by piece.
/// </summary>
public sealed class BuildingUnlockProgressPart : Component
{
    public const float GrowTime = 0.5f;
    public const float FlashTime = 1;

    private readonly List<ModelRenderer> _renderers = [];
    private Vector3 _restPosition;
    private bool _placed;

    /// <summary>The effect where the piece lands; none for no effect.</summary>
    public CustomVfxType Vfx { get; init; } = CustomVfxType.None;

    /// <summary>The fills within which the piece shows, both ends included.</summary>
    public required MinMax Limits { get; init; }

    /// <summary>Seconds before it starts to come in, so that pieces shown together come one after another.</summary>
    public float Delay { get; init; }

    /// <summary>How far above its place it starts its drop; 0 only grows it where it stands.</summary>
    public float DropHeight { get; init; }

    /// <summary>The pieces it replaces once it stands.</summary>
    public IReadOnlyList<BuildingUnlockProgressPart> PartsToHide { get; init; } = [];

    public float PartsToHideTime { get; init; } = 0.15f;

    public bool ShowFlash { get; init; }

    /// <summary>Shows or hides the piece for a fill; unanimated, it is put straight in place.</summary>
    public void Check(float amount, bool animate = true)
    {
        if (amount >= Limits.Min && amount <= Limits.Max)
        {
            Show(animate);
        }
        else
        {
            Hide();
        }
    }

    public void Show(bool animate = true)
    {
        if (SceneObject.Active)
        {
            HideReplaced();
            return;
        }

        SceneObject.Active = true;
        if (!animate)
        {
            Transform.LocalScale = Vector3.One;
            Transform.LocalPosition = _restPosition;
            HideReplaced();
            SetStill(true);
            return;
        }

        SetStill(false);
        Transform.LocalScale = Vector3.Zero;
        Transform.LocalPosition = _restPosition + (Vector3.Up * DropHeight);
        var sequence = Tween.Sequence()
            .AppendInterval(Delay)
            .Append(Transform.ScaleTo(1, GrowTime).WithEase(Ease.OutBack));
        if (DropHeight > 0)
        {
            sequence = sequence.Join(Transform.LocalMoveTo(_restPosition, GrowTime * 0.7f).WithEase(Ease.OutBounce));
        }

        sequence = sequence.InsertCallback(Delay + (DropHeight > 0 ? GrowTime * 0.35f : 0), ShowVfx)
            .AppendCallback(() => SetStill(true));
        foreach (var replaced in PartsToHide)
        {
            replaced.SetStill(false);
            sequence = sequence
                .Append(replaced.Transform.ScaleTo(0, PartsToHideTime).WithEase(Ease.OutCubic))
                .AppendCallback(() => replaced.SceneObject.Active = false);
        }

        sequence.WithId(this);
    }

    public void Hide()
    {
        if (SceneObject.Active)
        {
            SceneObject.Active = false;
        }
    }

    /// <summary>Flashes the piece's meshes white, fading over a second.</summary>
    public void Flash()
    {
        if (ShowFlash && _renderers.Count > 0)
        {
            Run(FlashRoutine());
        }
    }

    protected override void OnCreate()
    {
        // A piece is made hidden, so its place is taken from where the scene set it, before any drop moves it.
        if (!_placed)
        {
            _restPosition = Transform.LocalPosition;
            _placed = true;
        }

        SceneObject.Collect(_renderers, includeInactive: true);
    }

    protected override void OnDisable()
    {
        Tween.Kill(this);
        SetFlash(0);
    }

    private void SetStill(bool still)
    {
        foreach (var renderer in _renderers)
        {
            renderer.IsStatic = still;
        }
    }

    private void HideReplaced()
    {
        foreach (var replaced in PartsToHide)
        {
            replaced.Hide();
        }
    }

    private void ShowVfx()
    {
        if (Vfx != CustomVfxType.None)
        {
            CustomVfx.Create(Vfx, Transform.Position);
        }

        Flash();
    }

    private IEnumerator<Wait> FlashRoutine()
    {
        var t = 1f;
        while (t >= 0)
        {
            SetFlash(t);
            t -= Clock.Delta / FlashTime;
            yield return Wait.NextFrame;
        }

        SetFlash(0);
    }

    private void SetFlash(float t)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Values = renderer.Values with { Flash = t };
        }
    }
}
