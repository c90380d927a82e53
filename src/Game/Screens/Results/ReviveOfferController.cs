using Quillmoor.Game.Characters.Player;

namespace Quillmoor.Game.Screens.Results;

/// <summary>
/// Answers the fallen hero's call for an extra life with the offer screen: a watched video brings the hero back
/// where it fell, anything else lets the location start again. It lives in the boot scene, so every location's hero
/// is heard.
/// </summary>
public sealed class ReviveOfferController : Component
{
    private static readonly Action<PlayerCharacter, int> OfferHandler = Offer;

    protected override void OnEnable() => PlayerCharacter.ReviveOffered += OfferHandler;

    protected override void OnDisable() => PlayerCharacter.ReviveOffered -= OfferHandler;

    private static void Offer(PlayerCharacter player, int seconds) =>
        RevivePlayerScreen.Show(new RevivePlayerScreen.Parameters { ShowTime = seconds }, result =>
        {
            // A hero whose location went meanwhile has nothing left to answer.
            if (!player.IsAlive)
            {
                return;
            }

            if (result.OfferTaken)
            {
                player.Revive();
            }
            else
            {
                player.Die();
            }
        });
}
