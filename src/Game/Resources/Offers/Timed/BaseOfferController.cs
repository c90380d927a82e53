using PlumoTools.Data;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Screens.Bars;

namespace Quillmoor.Game.Resources.Offers.Timed;

/// <summary>
/// The running bonuses of one kind of rewarded offer, one per key, and the cooldown each leaves when it runs out,
/// during which that kind is not offered again. A bonus can show a HUD timer icon while it runs. The timers live in
/// memory only, count in game time and survive travel, as the controller stays loaded for the whole run.
/// </summary>
public abstract class BaseOfferController<TController, TType> : Singleton<TController>
    where TController : BaseOfferController<TController, TType>
    where TType : struct, Enum
{
    private readonly OfferTimeController<TType> _controller = new();
    private readonly OfferTimeController<TType> _cooldownController = new();

    // Subscribed first, so that the cooldown already runs when anyone else hears that a bonus ran out.
    protected BaseOfferController() => _controller.Expired += StartCooldown;

    /// <summary>Reports bonuses starting, with their seconds.</summary>
    public event Action<TType, float>? Created
    {
        add => _controller.Created += value;
        remove => _controller.Created -= value;
    }

    /// <summary>Reports bonuses running out; cooldowns end silently.</summary>
    public event Action<TType>? Expired
    {
        add => _controller.Expired += value;
        remove => _controller.Expired -= value;
    }

    /// <summary>Whether starting a bonus shows its HUD timer icon.</summary>
    public bool UseIcon { get; init; } = true;

    /// <summary>Seconds a bonus runs.</summary>
    public abstract float Time { get; }

    public virtual TimerIconType TimerIconType => TimerIconType.None;

    public IReadOnlyDictionary<TType, float> Active => _controller.Active;

    public IReadOnlyDictionary<TType, float> ActiveCooldown => _cooldownController.Active;

    /// <summary>Seconds of the cooldown that follows a bonus.</summary>
    protected abstract float CooldownTime { get; }

    /// <summary>Starts the key's bonus from its full time, or starts a running one again.</summary>
    public virtual void Create(TType key)
    {
        _controller.Create(key, Time);
        if (UseIcon)
        {
            CreateTimerIcon(key);
        }
    }

    /// <summary>Shows a HUD timer icon for the key's bonus, filled to the seconds it has left.</summary>
    public void CreateTimerIcon(TType key) => TimerIcon.Create(TimerIconType, GetIcon(key), Time, GetOfferTime(key));

    /// <summary>True only when no bonus and no cooldown of any key runs.</summary>
    public bool CanCreate() => _controller.Active.Count == 0 && _cooldownController.Active.Count == 0;

    public bool HasActive() => _controller.Active.Count > 0;

    public bool HasActive(TType key) => _controller.Active.ContainsKey(key);

    public bool HasActiveCooldown(TType key) => _cooldownController.Active.ContainsKey(key);

    public float GetOfferTime(TType key) => _controller.GetTime(key);

    public float GetActiveCooldown(TType key) => _cooldownController.GetTime(key);

    /// <summary>Ends the key's bonus at once, with no report and no cooldown.</summary>
    public void Remove(TType key) => _controller.Remove(key);

    /// <summary>Ends every bonus and cooldown at once, reporting nothing; icons already shown run down alone.</summary>
    public void RemoveAllOffers()
    {
        _controller.Clear();
        _cooldownController.Clear();
    }

    protected abstract UiSprite? GetIcon(TType key);

    protected override void OnFrame()
    {
        _controller.Tick();
        _cooldownController.Tick();
    }

    private void StartCooldown(TType key) => _cooldownController.Create(key, CooldownTime);
}
