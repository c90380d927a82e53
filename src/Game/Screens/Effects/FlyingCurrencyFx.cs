using PlumoTools;
using PlumoTools.Ui.Components;
using Quillmoor.Engine.Tweens;
using Quillmoor.Engine.Ui;
using Quillmoor.Game.Core.Types;

namespace Quillmoor.Game.Screens.Effects;

/// <summary>
/// A burst of currency icons that springs from where a reward came from, scatters, then flies in curves to the
/// currency's HUD counter one after another, in real time. The caller hears when the first icon lands, as each one
/// lands, and when the last has.
/// </summary>
public static partial class FlyingCurrencyFx
{
    public const int FewestForSpread = 15;
    public const int MostParticles = 30;
    public const float ScatterSeconds = 0.2f;
    public const float FlightSeconds = 0.7f;
    public const float StepBetween = 0.03f;

    /// <summary>Seconds from the start of the largest burst to the landing of its last icon.</summary>
    public const float LongestFlight = ScatterSeconds + FlightSeconds + (MostParticles - 1) * StepBetween;

    private const int MoneyPerParticle = 100;
    private const int OtherPerParticle = 10;
    private const float NearestScatter = 30;
    private const float FarthestScatter = 150;
    private const float FadeSeconds = 0.1f;
    private const float VisibleHold = 0.75f;
    private const float ScaleTolerance = 0.01f;
    private const float LeastBend = 0.03f;
    private const float MostBend = 0.3f;

    private static readonly Dictionary<Currency, IParticlesPool> Pools = [];

    static FlyingCurrencyFx() => Statics.OnReset(Pools.Clear);

    /// <summary>How many icons fly for an amount: the amount itself while small, else a share in 15..30.</summary>
    public static int GetParticlesCountFor(int value, Currency currency)
    {
        if (value < FewestForSpread)
        {
            return value;
        }

        var share = currency == Currency.Money ? value / MoneyPerParticle : value / OtherPerParticle;
        return Math.Clamp(share, FewestForSpread, MostParticles);
    }

    /// <summary>Plays the burst; options that cannot play only call <see cref="ShowOptions.Callback"/>.</summary>
    public static void Show(ShowOptions options)
    {
        if (!options.Validate())
        {
            options.Callback?.Invoke();
            return;
        }

        var pool = PoolOf(options.Currency);
        var count = options.ParticlesCount;
        for (var i = 0; i < count; i++)
        {
            if (pool.Get(options.Parent!) is not { } image)
            {
                options.Callback?.Invoke();
                return;
            }

            if (options.SetCurrencyControlOnTop)
            {
                options.CurrencyControl?.SetOnTop(true);
            }

            Launch(image, i, count, options, pool);
        }
    }

    private static IParticlesPool PoolOf(Currency currency)
    {
        if (!Pools.TryGetValue(currency, out var pool))
        {
            pool = new CurrencyDefinitionParticlesPool(currency);
            Pools[currency] = pool;
        }

        return pool;
    }

    private static void Launch(UiImage image, int index, int count, ShowOptions options, IParticlesPool pool)
    {
        var transform = image.Transform;
        var source = options.SourcePosition;
        var target = options.TargetPosition!.Value;
        transform.Position = source;
        var distance = Rng.Cosmetic.Range(NearestScatter, FarthestScatter);
        var angle = Rng.Cosmetic.Range(0, 2 * MathF.PI);
        var offset = new Vector3(distance * MathF.Sin(angle), distance * MathF.Cos(angle), 0);
        var side = offset.X > 0 ? -1 : 1;
        var delay = index * StepBetween;

        Tween.Sequence()
            .Append(transform.MoveTo(source + offset, ScatterSeconds).WithEase(Ease.OutExpo))
            .AppendInterval(delay)
            .AppendCallback(() => transform
                .TweenFlyTo(target, FlightSeconds, side, Flexion(transform.Position, target))
                .WithEase(Ease.InOutQuad)
                .Unscaled()
                .WithId(image)
                .OnComplete(() => Land(image, index, count, options, pool)))
            .Unscaled()
            .WithId(image);

        image.Color = Colors.TransparentWhite;
        Tween.Sequence()
            .Append(Fade(image, 1))
            .AppendInterval(delay + VisibleHold)
            .Append(Fade(image, 0))
            .Unscaled()
            .WithId(image);

        var scale = Rng.Cosmetic.Range(options.StartingScaleMin, options.StartingScaleMax);
        if (MathF.Abs(scale - 1) > ScaleTolerance)
        {
            transform.LocalScale = new Vector3(scale);
            transform.ScaleTo(1, FlightSeconds).WithEase(Ease.InSine).WithDelay(delay + ScatterSeconds).Unscaled()
                .WithId(image);
        }
    }

    private static void Land(UiImage image, int index, int count, ShowOptions options, IParticlesPool pool)
    {
        if (index == 0)
        {
            options.FirstHitCallback?.Invoke();
        }

        Tween.Kill(image);
        pool.Return(image);
        options.FlyEndRepeatFx?.Invoke();
        if (index != count - 1)
        {
            return;
        }

        if (options.SetCurrencyControlOnTop)
        {
            options.CurrencyControl?.SetOnTop(false);
        }

        options.Callback?.Invoke();
    }

    /// <summary>
    /// How far a flight bends, as a share of its length: interface units are small, so a bend of a few units, as
    /// the flight preset draws by itself, would not show.
    /// </summary>
    private static float Flexion(Vector3 from, Vector3 to) =>
        Rng.Cosmetic.Range(LeastBend, MostBend) * Vector3.Distance(from, to);

    private static Tween<float> Fade(UiImage image, float alpha) =>
        Tween.Fade(image, static i => i.Color, static (i, color) => i.Color = color, alpha, FadeSeconds);
}
