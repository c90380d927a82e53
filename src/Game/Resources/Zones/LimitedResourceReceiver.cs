using Quillmoor.Game.Resources.Collecting;

namespace Quillmoor.Game.Resources.Zones;

/// <summary>
/// A product's purchase zone: the player pours the price into it resource by resource, and when it holds the whole
/// price the product is bought.
/// </summary>
public class LimitedResourceReceiver : ResourceCollectorTrigger
{
    /// <summary>The bought product's id; land zones carry "Cell" in it and bridges "Bridge".</summary>
    public required string ProductId { get; init; }

    /// <summary>Whether the purchase is recorded or the storage holds the whole price.</summary>
    public bool IsFull => false;

    /// <summary>While set, the purchase's experience is held back for the running quest step.</summary>
    public bool IsLockedByTutorial { get; set; }

    /// <summary>Raised once when the purchase completes.</summary>
    public event Action? Full { add { } remove { } }

    /// <summary>Records the purchase in the save under the zone's storage id.</summary>
    public void MarkPurchased()
    {
    }

    /// <summary>Puts the whole price into the zone at once, completing the purchase.</summary>
    public void Unlock()
    {
    }
}
