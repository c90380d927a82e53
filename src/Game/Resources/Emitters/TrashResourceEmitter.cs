using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Core.Vfx;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Resources.Emitters;

/// <summary>
/// A pile of rubbish to clear by hand: each hit puffs and makes its pieces bounce, the second clears it, and it
/// shrinks away for good, dropping nothing. Whoever stands by it hits it, whatever way they face.
/// </summary>
public sealed class TrashResourceEmitter : BaseResourceEmitter
{
    private const float TrashHealth = 49;
    private const float TrashReviveTime = 10;
    private const float BounceScale = 1.2f;
    private const float BounceTime = 0.1f;
    private const float VanishTime = 0.5f;

    private readonly GameSettings.ResourceEmitterSettings _settings = GameSettings.ResourceEmitterSettings.Create(
        ResourceType.None, TrashHealth, TrashReviveTime, ignorePose: true, collectOnSite: false);

    private readonly List<(Transform Piece, Vector3 Scale)> _defaultPartScales = [];

    public override GameSettings.ResourceEmitterSettings ResourceEmitterSettings => _settings;

    public override float InitialHealth => TrashHealth;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Root is { } root)
        {
            foreach (var piece in root.Children)
            {
                _defaultPartScales.Add((piece, piece.LocalScale));
            }
        }

        ResourceCollected += Bounce;
        Collected += Vanish;
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // One cleared in an earlier run stays cleared.
        if (DontRevive && IsDepleted)
        {
            SceneObject.Active = false;
        }
    }

    protected override void DropContents(Vector3 position, int count, string placement, IResourceHarvester collector,
        List<IBaseResource> made)
    {
    }

    private void Bounce()
    {
        CustomVfx.Create(CustomVfxType.FxTidyUpPoof, Transform.Position);
        foreach (var (piece, scale) in _defaultPartScales)
        {
            Tween.Sequence()
                .Append(piece.ScaleTo(scale * BounceScale, BounceTime).WithEase(Ease.OutCubic))
                .Append(piece.ScaleTo(scale, BounceTime).WithEase(Ease.OutCubic))
                .WithEase(Ease.InCubic)
                .WithId(this);
        }
    }

    private void Vanish() => ScaleRoot(0, VanishTime, Ease.InQuint, () => SceneObject.Active = false);
}
