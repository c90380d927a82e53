using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Hints;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to part with so many of a set of resources: every fall of their sum in the bag counts, whatever took them.
/// The mark it counts from is saved, so what goes while the player is away counts on return.
/// </summary>
public sealed class SellResourceSetTutorialCondition : BagCondition
{
    private HintArrow? _hintArrow;

    public IReadOnlyList<ResourceType> ResourceTypes { get; init; } = [];

    /// <summary>The shop to sell at.</summary>
    public Transform? Shop { get; init; }

    /// <summary>The shop to sell at on an island without a home.</summary>
    public Transform? Shop2 { get; init; }

    private Transform? CurrentShop => Shop2.Exists() && !Settings.UseHome ? Shop2 : Shop;

    public override Transform? GetCameraFocus() => CurrentShop;

    protected override void OnInitialize()
    {
        if (CurrentShop is { } shop && shop.Exists())
        {
            _hintArrow = HintArrow.Create(shop.Position + HintArrowOffset);
        }

        var saved = Save.GetTutorialAdditionalStateValue(TutorialId);
        Total = saved > 0 ? saved : BagAmount(ResourceTypes);
        ListenToBag();
        Check();
    }

    protected override void OnBagUpdated(ResourceType type, int amount, int previous, string? placement) => Check();

    protected override void OnDeinitialize()
    {
        base.OnDeinitialize();
        HintArrow.Return(ref _hintArrow);
    }

    private void Check()
    {
        var amount = BagAmount(ResourceTypes);
        if (IgnorePreviousReachedTarget)
        {
            if (amount < Total)
            {
                CurrentValue += Total - amount;
            }
        }
        else if (!UseCachedState)
        {
            CurrentValue = amount;
        }

        Total = amount;
        Save.SetTutorialAdditionalStateValue(TutorialId, amount);
        if (CurrentValue >= TargetValue)
        {
            HintArrow.Return(ref _hintArrow);
        }
    }
}
