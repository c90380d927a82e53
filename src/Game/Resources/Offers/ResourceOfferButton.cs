using PlumoTools;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Resources.Pickups;
using Quillmoor.Game.Resources.Placements;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>
/// The button over a resource offer spot. A watched video has the spot spill the offer's pickups and starts the
/// resource's rest, which makes every spot of that resource put its button away.
/// </summary>
public sealed class ResourceOfferButton : OfferButton
{
    /// <summary>What a button shows and gives for a resource that the settings offer nothing of.</summary>
    public const int FallbackAmount = 30;

    private OfferCallbackHandler? _handler;

    protected override string AdsPlacement => Placements.AdPlacements.ResourceOffer;

    /// <summary>A pooled button over the anchor; none while no button factory is loaded.</summary>
    public static ResourceOfferButton? Create(OfferCallbackHandler? handler, ResourceType type, Transform? anchor)
    {
        var button = ResourceOfferButtonFactory.Instance?.Create();
        button?.Initialize(handler, type, anchor);
        return button;
    }

    public void Initialize(OfferCallbackHandler? handler, ResourceType type, Transform? anchor)
    {
        _handler = handler;
        var amount = GameSettings.Instance?.GetResourceOfferConfig(type)?.ResourceOfferAmount ?? FallbackAmount;
        Setup(type, amount, anchor);
    }

    protected override void OnVideoAnswered(IAdsImpressionResult result)
    {
        if (!result.IsWatched)
        {
            return;
        }

        if (_handler is not null)
        {
            _handler.GiveOffer(OfferAmount);
        }
        else
        {
            Resource.CreateSet(ResourceType, Anchor.Exists() ? Anchor.Position : Vector3.Zero, OfferAmount,
                ResourceBehaviourType.DontDestroy, ResourcePlacements.ResourceOffer);
        }

        GameSaveData.Instance?.SetLastResourceOfferTime(ResourceType, Clock.UtcNow);
    }
}
