using PlumoTools;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>The button by a resource pack's cart. A watched video stamps the pack's cooldown, then the cart gives.</summary>
public sealed class ResourcePackOfferButton : OfferButton
{
    private ResourcePackOfferCallbackHandler? _handler;

    protected override string AdsPlacement => Placements.AdPlacements.ResourcePackOffer;

    /// <summary>A pooled button over the anchor; none while no button factory is loaded.</summary>
    public static ResourcePackOfferButton? Create(ResourcePackOfferCallbackHandler? handler, ResourceType type,
        int amount, Transform? anchor)
    {
        var button = ResourcePackOfferButtonFactory.Instance?.Create();
        button?.Initialize(handler, type, amount, anchor);
        return button;
    }

    public void Initialize(ResourcePackOfferCallbackHandler? handler, ResourceType type, int amount,
        Transform? anchor)
    {
        _handler = handler;
        Setup(type, amount, anchor);
    }

    protected override void OnVideoAnswered(IAdsImpressionResult result)
    {
        if (!result.IsWatched || _handler is not { } handler)
        {
            return;
        }

        GameSaveData.Instance?.SetLastResourcePackOfferTime(handler.PackOfferID(), Clock.UtcNow);
        handler.GiveOffer();
    }
}
