using Quillmoor.Game.Quests.Hints;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Zones;

namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to complete so many of the purchase zones whose product id holds a mask, never more than were still open
/// when the step started. The arrow points at the recommended zone, or at the open one nearest the player.
/// </summary>
public sealed class AnyPurchaseTutorialCondition : IslandTutorialCondition
{
    private readonly List<(LimitedResourceReceiver Zone, Action Full)> _watched = [];
    private List<LimitedResourceReceiver>? _allTargets;
    private List<LimitedResourceReceiver>? _availableTargets;
    private int _availableTargetValue = -1;
    private HintArrow? _hintArrow;

    /// <summary>The product-id mask of the zones that count.</summary>
    public string ProductId { get; init; } = "";

    /// <summary>The zone the arrow and the camera show; none: the open zone nearest the player.</summary>
    public LimitedResourceReceiver? Recomended { get; init; }

    public override int TargetValue
    {
        get => Math.Min(base.TargetValue, AvailableTargetValue);
        set => base.TargetValue = value;
    }

    private List<LimitedResourceReceiver> AllTargets => _allTargets ??= Zones();

    private List<LimitedResourceReceiver> AvailableTargets
    {
        get
        {
            _availableTargets ??= Zones();
            _availableTargets.RemoveAll(zone => zone.IsFull);
            return _availableTargets;
        }
    }

    private int AvailableTargetValue
    {
        get
        {
            if (_availableTargetValue < 0)
            {
                _availableTargetValue = AvailableTargets.Count;
            }

            return Math.Max(0, _availableTargetValue);
        }
    }

    public override Transform? GetCameraFocus()
    {
        if (Recomended is { IsFull: false } recommended)
        {
            return recommended.Transform;
        }

        return RecommendedZone()?.Transform;
    }

    protected override void OnInitialize()
    {
        var restored = CurrentValue;
        var available = AvailableTargets;
        foreach (var zone in AllTargets)
        {
            if (WasPerformed)
            {
                break;
            }

            if (IgnorePreviousReachedTarget)
            {
                if (available.Contains(zone))
                {
                    Watch(zone);
                }
            }
            else if (!zone.IsFull)
            {
                Watch(zone);
            }
            else if (restored == 0)
            {
                CurrentValue += 1;
            }
        }
    }

    protected override void OnDeinitialize()
    {
        foreach (var (zone, full) in _watched)
        {
            zone.Full -= full;
            zone.IsLockedByTutorial = false;
        }

        _watched.Clear();
        HintArrow.Return(ref _hintArrow);
    }

    private void Watch(LimitedResourceReceiver zone)
    {
        Action full = () =>
        {
            HintArrow.Return(ref _hintArrow);
            CurrentValue += 1;
            PointAtNext();
        };
        zone.Full += full;
        zone.IsLockedByTutorial = true;
        _watched.Add((zone, full));
        if (_hintArrow is null && ReferenceEquals(zone, RecommendedZone()))
        {
            _hintArrow = HintArrow.Create(zone.Transform.Position + HintArrowOffset);
        }
    }

    // With no zone named, the arrow moves on to the next open zone, so that it always shows where to go.
    private void PointAtNext()
    {
        if (WasPerformed || Recomended is not null || !IsInitialized)
        {
            return;
        }

        if (RecommendedZone() is { } next)
        {
            _hintArrow = HintArrow.Create(next.Transform.Position + HintArrowOffset);
        }
    }

    private LimitedResourceReceiver? RecommendedZone()
    {
        if (Recomended is not null)
        {
            return Recomended;
        }

        return NearestToPlayer(AvailableTargets);
    }

    private List<LimitedResourceReceiver> Zones() =>
        IslandTutorialSet.Instance?.GetResourceReceivers(ProductId) ?? [];
}
