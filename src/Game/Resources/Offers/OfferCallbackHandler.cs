namespace Quillmoor.Game.Resources.Offers;

/// <summary>The spot that gives a resource offer's reward once its video has been watched.</summary>
public interface OfferCallbackHandler
{
    void GiveOffer(int amount);
}
