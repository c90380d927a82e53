using PlumoTools.Data;
using Quillmoor.Game.Core.Settings;

namespace Quillmoor.Game.Resources.Offers;

/// <summary>A clock that ticks once per chest period of game time, for whatever offers chests on a schedule.</summary>
public sealed class ChestOfferController : Singleton<ChestOfferController>
{
    private float _cooldownTime = 120;
    private float _timer;

    /// <summary>Raised once per period.</summary>
    public event Action? Created;

    public float CooldownTime => _cooldownTime;

    protected override void OnCreate() => _cooldownTime = GameSettings.Instance?.ChestCooldownTime ?? _cooldownTime;

    protected override void OnFrame()
    {
        _timer += Clock.Delta;
        if (_timer > _cooldownTime)
        {
            Created?.Invoke();
            _timer -= _cooldownTime;
        }
    }
}
