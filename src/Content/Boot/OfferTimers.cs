using Quillmoor.Game.Resources.Offers.Timed;

namespace Quillmoor.Content.Boot;

/// <summary>
/// The timers of rewarded bonuses (tool boosts, pet rides, backpacks) and of offers on display. They sit in the
/// boot scene so that a bonus keeps running across travel.
/// </summary>
public static class OfferTimers
{
    public static SceneObject Build() => new SceneObject("OfferTimers").With(
        new PlayerBoostController(),
        new PlayerActiveBoostController(),
        new CharacterPetOfferController(),
        new CharacterPetActiveOfferController(),
        new CharacterBackpackOfferController(),
        new CharacterBackpackActiveOfferController());
}
