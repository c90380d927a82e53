/*
 * Checks the purchase once as the step starts and again on each purchase event from the save, and
 * ends through Done, which also takes the arrow away.
 */
namespace Quillmoor.Game.Quests.Conditions;

/// <summary>
/// Asks to buy a home product: the one named, or any when none is. A product the settings do not know is counted
/// as bought.
/// </summary>
public sealed class PurchaseHomeProductTutorialCondition : PointingCondition
{
    private readonly Action<string> _purchased;
    private bool _listening;

    /// <summary>
    /// The event's argument is ignored: a named product is looked up in the save, so it must be
    /// recorded there before the event is raised.
    /// </summary>
    public PurchaseHomeProductTutorialCondition() => _purchased = _ => Evaluate(initial: false);

    public string ProductId { get; init; } = "";

    public required Transform HomeStore { get; init; }

    public override Transform? GetCameraFocus() => HomeStore;

    public void PerformCondition() => Done();

    protected override void OnInitialize()
    {
        PointAt(HomeStore);
        Evaluate(initial: true);
        Save.HomeProductWasPurchased += _purchased;
        _listening = true;
    }

    protected override void OnDeinitialize()
    {
        RemoveArrow();
        if (_listening)
        {
            _listening = false;
            Save.HomeProductWasPurchased -= _purchased;
        }
    }

    private void Evaluate(bool initial)
    {
        if (string.IsNullOrWhiteSpace(ProductId))
        {
            // With no product named, the check at the start proves nothing; the next purchase of
            // any product finishes the step.
            if (!initial)
            {
                Done();
            }

            return;
        }

        var known = Settings.HomePartContentDescriptors.Any(descriptor => descriptor.Id == ProductId);
        if (Save.WasHomeProductPurchased(ProductId) || !known)
        {
            Done();
        }
    }
}
