using Quillmoor.Engine.Animation;
using Quillmoor.Game.Characters.Animation;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Storages;

/// <summary>
/// Shows how full a storage is on an animator, and puts its carrier in the full-backpack pose while it is full.
/// </summary>
public sealed class ResourceStorageFillView : Component
{
    public const string FillingValue = "Value";
    public const string FullBackpackId = "FullBackpack";

    /// <summary>Just short of full, so that a filling clip never wraps round to empty.</summary>
    public const float MaxFilling = 0.999f;

    private readonly Action<ResourceType, int, int, string?> _resourceUpdated;
    private string? _subscribedId;
    private bool _fullBackpack;

    public ResourceStorageFillView() => _resourceUpdated = (_, _, _, _) => UpdateFilling();

    public required ResourceStorage ResourceStorage { get; init; }

    public Animator? FillingAnimator { get; init; }

    public CharacterAnimator? CharacterAnimator { get; init; }

    protected override void OnEnable()
    {
        if (GameSaveData.Instance is { } save)
        {
            _subscribedId = ResourceStorage.Id;
            save.SubscribeResourceUpdatedEvent(_subscribedId, _resourceUpdated);
        }

        UpdateFilling();
    }

    protected override void OnDisable()
    {
        if (_subscribedId is { } id && GameSaveData.Instance is { } save)
        {
            save.UnsubscribeResourceUpdatedEvent(id, _resourceUpdated);
        }

        _subscribedId = null;
    }

    private void UpdateFilling()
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
