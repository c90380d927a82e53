namespace Quillmoor.Game.Resources.Offers;

/// <summary>The cart that gives its whole pack once its video has been watched, known by its pack id.</summary>
public interface ResourcePackOfferCallbackHandler
{
    void GiveOffer();

    string PackOfferID();
}
