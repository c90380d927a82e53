using Quillmoor.Engine.Particles;
using Quillmoor.Engine.Tweens;
using Quillmoor.Game.Core.Settings;
using Quillmoor.Game.Resources.Offers;
using Quillmoor.Game.Resources.Pickups;

namespace Quillmoor.Game.Resources.Chests;

/// <summary>
/// How a coin chest is taken: it stays where it lies and opens its lid, pours out its contents, then shrinks and
/// goes back to its pool. Every few coin chests first offer to multiply the coins, and the lid waits for the answer.
/// </summary>
public sealed class ChestResourceCollectAction : BaseResourceCollectAction
{
    public const float LidAngle = 100;
    public const float LidTime = 0.5f;
    public const float ShrinkScale = 0.3f;
    public const float ShrinkTime = 0.2f;

    private const int DefaultFactor = 3;
    private const int DefaultCoins = 50;

    private ChestOfferResourceAction? _chestOfferResourceAction;
    private bool _isCollectBlocked;

    /// <summary>The chest's body, shrunk at the end.</summary>
    public required Transform Mesh { get; init; }

    /// <summary>The lid, hinged at the back along the chest's right axis.</summary>
    public required Transform Cover { get; init; }

    /// <summary>What lies in the chest, shown only while its lid is off it: shut, nobody sees it.</summary>
    public SceneObject? Hoard { get; init; }

    /// <summary>Whether the opened chest goes back to its pool; otherwise it stays open where it lies.</summary>
    public bool DestroyAfterOpening { get; init; } = true;

    /// <summary>The glow of the closed chest, stopped as it opens.</summary>
    public ParticleEmitter? Vfx { get; init; }

    /// <summary>The lid's rotation when open.</summary>
    public static Quaternion OpenLid => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -LidAngle * MathF.PI / 180);

    public bool IsCollectEnabled() => !_isCollectBlocked;

    public override IEnumerator<Wait> Collect(Transform target, float time, Action<Transform> onCollected,
        Action destroy)
    {
        Tween.Kill(Mesh);
        ResetChest();
        Vfx?.Stop();
        var action = _chestOfferResourceAction;
        if (action is { CoinsOffer: true } && IsMultiplierChest())
        {
            OfferMultiplier(action);
            yield return Wait.Until(IsCollectEnabled);
        }

        Hoard?.Active = true;
        yield return Wait.For(Cover.LocalRotateTo(OpenLid, LidTime).WithEase(Ease.OutCubic));
        onCollected(target);
        if (!DestroyAfterOpening)
        {
            yield break;
        }

        yield return Wait.Seconds(SpillTime(action));

        // A slow frame rate stretches the spill past its time, and the chest's pool would cut it short.
        if (action is not null)
        {
            yield return Wait.While(() => action.IsSpilling);
        }

        yield return Wait.For(Mesh.ScaleTo(ShrinkScale, ShrinkTime).WithEase(Ease.InCubic).WithId(Mesh));
        destroy();
    }

    protected override void OnEnable()
    {
        _isCollectBlocked = false;
        ResetChest();
        _chestOfferResourceAction = Get<ChestOfferResourceAction>();
        _chestOfferResourceAction?.UseFactor = false;
    }

    /// <summary>The seconds the contents take to come out, as the settings have them at their plain pace.</summary>
    private static float SpillTime(ChestOfferResourceAction? action)
    {
        var settings = GameSettings.Instance;
        var factor = settings?.ChestMoneyXFactor ?? DefaultFactor;
        var time = ChestOfferResourceAction.CoinSpillPeriod * (settings?.ChestMoneyAmount ?? DefaultCoins);
        return action is { UseFactor: true } ? time * factor : time;
    }

    // Counted over the whole save, so that every third coin chest offers the multiplier wherever it was found.
    private static bool IsMultiplierChest()
    {
        if (GameSaveData.Instance is not { } save)
        {
            return false;
        }

        save.ChestCollectStep++;
        var period = Math.Max(GameSettings.Instance?.ChestMoneyXPeriod ?? DefaultFactor, 1);
        return save.ChestCollectStep % period == 0 || save.ForcedChestMoneyXFactor;
    }

    private void OfferMultiplier(ChestOfferResourceAction action)
    {
        _isCollectBlocked = true;
        GameSaveData.Instance!.ForcedChestMoneyXFactor = false;
        var settings = GameSettings.Instance;
        var offer = new CoinOffer
        {
            XFactor = settings?.ChestMoneyXFactor ?? DefaultFactor,
            Coins = settings?.ChestMoneyAmount ?? DefaultCoins,
        };
        ChestOfferScreen.Show(offer, result =>
        {
            action.UseFactor = result?.Earned ?? false;
            _isCollectBlocked = false;
        });
    }

    private void ResetChest()
    {
        Mesh.LocalScale = Vector3.One;
        Cover.LocalRotation = Quaternion.Identity;
        Hoard?.Active = false;
    }
}
