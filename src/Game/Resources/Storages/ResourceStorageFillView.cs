using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>
/// Shows how full a storage is on an animator, and puts its carrier in the full-backpack pose while it is full.
/// </summary>
public sealed class ResourceStorageFillView : ResourceStorageView
{
    public const string FillingValue = "Value";
    public const string FullBackpackId = "FullBackpack";

    /// <summary>Just short of full, so that a filling clip never wraps round to empty.</summary>
    public const float MaxFilling = 0.999f;

    private bool _fullBackpack;

    public Animator? FillingAnimator { get; init; }

    public CharacterAnimator? CharacterAnimator { get; init; }

    protected override void UpdateFilling()
    {
        var limit = ResourceStorage.GetResourceLimit();
        if (limit <= 0)
        {
            return;
        }

        var total = ResourceStorage.GetResourcesTotal();
        FillingAnimator?.SetFloat(FillingValue, Math.Clamp((float)total / limit, 0, MaxFilling));
        UpdateBackpack(total == limit);
    }

    private void UpdateBackpack(bool full)
    {
        if (full == _fullBackpack || CharacterAnimator is null)
        {
            return;
        }

        CharacterAnimator.SetFloat(FullBackpackId, full ? 1 : 0);
        _fullBackpack = full;
    }
}
