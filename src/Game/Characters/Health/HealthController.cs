namespace Quillmoor.Game.Characters.Health;

/// <summary>
/// The health and armor of one character and the bar that shows them. It is a plain record its owner keeps, so
/// that anything with a life, a character or a tentacle of the intro, counts it the same way.
/// </summary>
public class HealthController
{
    private HealthBar? _healthBar;
    private float _health;
    private float _armor;

    // Not 0, so that an armor fill divides by something before any armor is seen.
    private float _maxArmor = float.Epsilon;

    /// <summary>Raised after every change of <see cref="Health"/>; true when it fell.</summary>
    public event Action<bool>? HealthChanged;

    /// <summary>The world point the bar follows; no bar without it.</summary>
    public Transform? HealthBarRoot { get; init; }

    public HealthBarType HealthBarType { get; init; } = HealthBarType.Player;

    /// <summary>The bar while it is shown.</summary>
    public HealthBar? Bar => _healthBar;

    /// <summary>The health now, kept between 0 and the maximum.</summary>
    public float Health
    {
        get => _health;
        set
        {
            var previous = _health;
            _health = Math.Clamp(value, 0, MathF.Max(InitialHealth, 0));
            Log.Guard(HealthChanged, value < previous);
            _healthBar?.UpdateHealthValue(_health, InitialHealth);
        }
    }

    /// <summary>The maximum health.</summary>
    public float InitialHealth { get; set; }

    public float Armor
    {
        get => _armor;
        set
        {
            _maxArmor = MathF.Max(value, _maxArmor);
            _armor = Math.Clamp(value, 0, _maxArmor);
            _healthBar?.ArmorValue = Math.Clamp(_armor / _maxArmor, 0, 1);
        }
    }

    /// <summary>The largest armor seen.</summary>
    public float MaxArmor => _maxArmor;

    public bool IsDead => _health <= 0;

    /// <summary>Full health at a new maximum, the bar shown when asked.</summary>
    public virtual void Initialize(float initialHealth, bool showHealthBar)
    {
        _health = initialHealth;
        InitialHealth = initialHealth;
        if (showHealthBar)
        {
            ShowHealthBar();
        }

        Log.Guard(HealthChanged, false);
        _healthBar?.UpdateHealthValue(_health, InitialHealth);
    }

    /// <summary>Takes a bar from the pool when there is a root for it, and fills it with the values now.</summary>
    public virtual void ShowHealthBar()
    {
        if (HealthBarRoot is { } root && _healthBar is null)
        {
            _healthBar = HealthBar.Create(HealthBarType, root);
        }

        Health = _health;
        Armor = _armor;
    }

    /// <summary>Gives the bar back to its pool.</summary>
    public virtual void Deinitialize()
    {
        _healthBar?.Destroy();
        _healthBar = null;
    }
}
