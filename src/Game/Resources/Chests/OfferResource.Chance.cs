using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Core.Types;
using Quillmoor.Game.Quests.Steps;
using Quillmoor.Game.Resources.Emitters;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Offers.Timed;

namespace Quillmoor.Game.Resources.Chests;

// Whether a hit may drop a chest by chance.
public sealed partial class OfferResource
{
    /// <summary>Draws run from this up to one below a hundred, so that a chance of 100 always drops.</summary>
    public const int SmallestDraw = 1;

    private const int DrawsEnd = 100;

    // Each kind draws from its own generator, so that one kind's luck does not move another's.
    private static readonly Dictionary<OfferResourceType, RandomSource> Randoms = [];

    /// <summary>Whether a chance drop of the kind may make a chest now, drawing from the kind's own generator.</summary>
    public static bool CanCreate(IResourceHarvester collector, OfferResourceType type, bool force) =>
        CanCreate(collector, type, force, () => Draw(type));

    /// <summary>As the other, with the draw given: a whole number from 1 to 99, asked for only when needed.</summary>
    public static bool CanCreate(IResourceHarvester collector, OfferResourceType type, bool force, Func<int> draw)
    {
        if (!collector.IsPlayer)
        {
            return false;
        }

        if (IslandTutorial.HasActive && !force)
        {
            return false;
        }

        // One offer at a time, however it is asked for.
        if (!HasNoInstances)
        {
            return false;
        }

        if (type == OfferResourceType.Tool && !ToolOfferAllowed())
        {
            return false;
        }

        // None while an offer's screen is up, and no tool or gold chest where no screen could show its offer.
        if (OfferScreenConroller.Instance is not { } offers)
        {
            if (type is OfferResourceType.Tool or OfferResourceType.Gold)
            {
                return false;
            }
        }
        else if (offers.HasActiveOfferScreen)
        {
            return false;
        }

        return force || draw() < (GameSettings.Instance?.GetOfferDropChance(type) ?? 0);
    }

    // No tool chest while a tool offer is on display, or while a boost or its cooldown runs; none without the
    // boost controllers, which could not give what it offers.
    private static bool ToolOfferAllowed() =>
        PlayerActiveBoostController.Instance is { } display && PlayerBoostController.Instance is { } boosts
        && !display.HasActive() && boosts.CanCreate();

    private static int Draw(OfferResourceType type)
    {
        if (!Randoms.TryGetValue(type, out var random))
        {
            random = new RandomSource(Rng.Range(int.MinValue, int.MaxValue));
            Randoms.Add(type, random);
        }

        return random.Range(SmallestDraw, DrawsEnd);
    }
}
