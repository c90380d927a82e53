using PlumoTools.Data;

namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>
/// The offers of one kind that were made and not taken: while one is on display no new offer of that kind is
/// made. Taking an offer starts its bonus on <typeparamref name="TController"/> and takes it off display.
/// </summary>
public abstract class BaseActiveOfferController<TActiveController, TController, TType> : Singleton<TActiveController>
    where TActiveController : BaseActiveOfferController<TActiveController, TController, TType>
    where TController : BaseOfferController<TController, TType>
    where TType : struct, Enum
{
    private readonly OfferTimeController<TType> _controller = new();

    public event Action<TType, float>? OfferCreated
    {
        add => _controller.Created += value;
        remove => _controller.Created -= value;
    }

    public event Action<TType>? OfferExpired
    {
        add => _controller.Expired += value;
        remove => _controller.Expired -= value;
    }

    /// <summary>Seconds an offer stays on display.</summary>
    public abstract float OfferTime { get; }

    public IReadOnlyDictionary<TType, float> Active => _controller.Active;

    /// <summary>Puts the key's offer on display for <see cref="OfferTime"/>.</summary>
    public void CreateOffer(TType key) => _controller.Create(key, OfferTime);

    /// <summary>
    /// The offer was taken: starts its bonus, whether or not it was on display, and takes it off display without
    /// a report. Without the bonus controller the reward could not be given, which is a fault of the scene.
    /// </summary>
    public virtual void ApplyOfferBonus(TType key)
    {
        var bonuses = Singleton<TController>.Instance
            ?? throw new InvalidOperationException($"No {typeof(TController).Name} is loaded to start the bonus.");
        bonuses.Create(key);
        _controller.Remove(key);
    }

    public bool HasActive() => _controller.Active.Count > 0;

    public bool HasActive(TType key) => _controller.Active.ContainsKey(key);

    public float GetOfferTime(TType key) => _controller.GetTime(key);

    protected override void OnFrame() => _controller.Tick();
}
